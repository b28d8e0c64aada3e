/*
 * Turns a file's text into a tree of statements in one pass. Lines strips comments and joins
 * continued lines, and Parse hangs each result under the nearest earlier line that is indented
 * less.
 */
using System.Text.RegularExpressions;
using Ringfall.Engine.Assets;

namespace Ringfall.Engine.Graphics.Models;

/// <summary>Splits a model file into statements and nests them by their indentation.</summary>
internal static partial class ModelParser
{
    /// <summary>
    /// The # needs a space or line end on both sides, so a colour written as #9FD4F5 is kept.
    /// </summary>
    [GeneratedRegex(@"(^|\s)#(\s.*)?$")]
    private static partial Regex Comment { get; }

    public static List<Statement> Parse(ContentFile file)
    {
        List<Statement> topLevel = [];
        Stack<(int Indent, Statement Statement)> open = [];
        foreach (var (number, text) in Lines(file))
        {
            var indent = text.Length - text.TrimStart().Length;
            // Closes siblings and deeper lines: after indents 0, 2, 4, a line at 2 leaves only the
            // one at 0 open.
            while (open.TryPeek(out var above) && above.Indent >= indent)
                open.Pop();

            var statement = new Statement(file, number, text);
            if (!open.TryPeek(out var parent))
                topLevel.Add(statement);
            else if (parent.Statement.Keyword is "group" or "part")
                parent.Statement.Children.Add(statement);
            else
                throw statement.Error("only a group or a part can have lines indented under it.");

            open.Push((indent, statement));
        }

        return topLevel;
    }

    /// <summary>The lines that say something; one that ends in a comma goes on in the next.</summary>
    private static IEnumerable<(int Number, string Text)> Lines(ContentFile file)
    {
        string[] lines = [.. file.ReadText().Split('\n').Select(line => Comment.Replace(line, "").TrimEnd())];
        for (var i = 0; i < lines.Length; i++)
        {
            // A joined statement keeps the number of its first line for errors. Blank lines after
            // a comma don't end it.
            var (number, text) = (i + 1, lines[i]);
            while (text.EndsWith(',') && i + 1 < lines.Length)
                text += lines[++i];

            if (text.Any(char.IsLetterOrDigit))
                yield return (number, text);
        }
    }
}
