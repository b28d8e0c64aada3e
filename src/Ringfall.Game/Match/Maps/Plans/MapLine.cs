using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Match.Maps.Terrain;

namespace Ringfall.Game.Match.Maps.Plans;

/// <summary>A line of a map file, read in the space of the site that it is part of.</summary>
internal sealed class MapLine(ContentLine line, Matrix4x4 space, IReadOnlyDictionary<string, Surface> surfaces)
{
    public ContentLine Text => line;

    /// <summary>The words that are not places.</summary>
    public IEnumerable<string> Names => line.Words.Where(word => !IsPlace(word));

    /// <summary>Every <c>x,z</c> or <c>x,z,yaw</c> of the line, as a matrix into the map's space.</summary>
    public Matrix4x4[] Places => field ??= [.. line.Words.Where(IsPlace).Select(ToPlace)];

    public Vector2[] Points(int atLeast) => Places.Length >= atLeast
        ? [.. Places.Select(place => place.Translation.FromAbove())]
        : throw line.Error($"{line.Keyword} needs at least {atLeast} places.");

    /// <summary>The rectangles that the line's places span, two by two.</summary>
    public IEnumerable<Footprint> Rectangles()
    {
        var right = space.X.AsVector3().FromAbove();
        foreach (var pair in Points(atLeast: 2).Chunk(2))
        {
            var span = pair is [var from, var to] ? to - from : throw line.Error("a rectangle needs two corners.");
            var size = Vector2.Abs(new Vector2(Vector2.Dot(span, right), Vector2.Cross(right, span)));
            yield return new Footprint(pair[0] + span / 2f, size, right);
        }
    }

    public Surface Surface(string name) =>
        surfaces.GetValueOrDefault(name) ?? throw line.Error($"there is no surface \"{name}\".");

    /// <summary>A colour by its value, or the first tone of a surface by its name.</summary>
    public Rgba Color(string word) => Rgba.TryParse(word, out var color) ? color : Surface(word).Tone;

    public Rgba? ColorOption(string name) => line.Option(name) is { } word ? Color(word) : null;

    /// <summary>An option of two numbers; a single one stands for both.</summary>
    public (float First, float Second)? Pair(string name) => line.Option(name)?.Split(',') is { } numbers
        ? (line.ToNumber(numbers[0]), line.ToNumber(numbers[^1]))
        : null;

    private static bool IsPlace(string word) => word.Contains(',');

    private Matrix4x4 ToPlace(string word)
    {
        float[] numbers = [.. word.Split(',').Select(line.ToNumber)];
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Yaw(numbers.ElementAtOrDefault(2)));
        return (turn with { Translation = new Vector3(numbers[0], 0f, numbers[1]) }) * space;
    }
}
