using System.Text.Json;
using Ringfall.Engine.Assets;

namespace Ringfall.Game.Core.Json;

/// <summary>Words the JSON reader's errors for whoever edited the file; its own speak of the program's types.</summary>
internal static class JsonFaults
{
    public const string NotAnObject = "the file must hold one object, in braces.";

    public static ContentException Explain(this JsonException fault, string file)
    {
        var place = fault.LineNumber is { } line ? $"{file}, line {line + 1}" : file;
        var problem = fault switch
        {
            RefusedJsonException => fault.Message,
            { InnerException: JsonException } => "this is not valid JSON.",
            { Path: null or "$" } => NotAnObject,
            _ => $"\"{fault.Path.TrimStart('$', '.')}\" does not belong there, or has the wrong kind of value.",
        };

        return new ContentException($"{place}: {problem}", fault);
    }
}
