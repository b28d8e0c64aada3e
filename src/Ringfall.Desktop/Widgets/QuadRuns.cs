using System.Runtime.InteropServices;
using Ringfall.Engine.Ui;

namespace Ringfall.Desktop.Widgets;

/// <summary>
/// Sorts a frame's corners into runs that share a shader, a clip and a texture, each run drawn with one call. A piece
/// that would start a run may join an earlier one instead when nothing drawn after that run touches its pixels:
/// blending meets only where pieces overlap, so the picture stays the same.
/// </summary>
internal sealed class QuadRuns<TCorner>
    where TCorner : unmanaged
{
    /// <summary>How many runs a piece looks back over for one it may join; each costs it a test of rectangles.</summary>
    private const int LookBack = 8;

    private readonly List<TCorner> _corners = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<Run> _runs = [];
    private TCorner[] _ordered = [];

    public int Count => _runs.Count;

    /// <summary>The corners in the order that they are drawn, once <see cref="Order"/> has put them so.</summary>
    public ReadOnlySpan<TCorner> Ordered => _ordered.AsSpan(0, _corners.Count);

    /// <summary>The capacity that a vertex buffer needs for every corner so far.</summary>
    public int Capacity => _ordered.Length;

    public Run this[int index] => _runs[index];

    public void Clear()
    {
        _corners.Clear();
        _pieces.Clear();
        _runs.Clear();
    }

    /// <summary>Starts a piece, whose corners follow.</summary>
    /// <param name="pixels">Holds every corner of the piece, in pixels.</param>
    public void Begin(uint texture, Rect clip, ShaderParts parts, Rect pixels)
    {
        var covered = Outward(pixels).Intersect(Scissor(clip));
        var run = Find(texture, clip, parts, covered);
        if (run < 0)
        {
            run = _runs.Count;
            _runs.Add(new Run(texture, clip, parts, covered));
        }
        else
        {
            var joined = _runs[run];
            _runs[run] = joined with
            {
                Texture = joined.Texture == 0 ? texture : joined.Texture,
                Covered = Union(joined.Covered, covered),
            };
        }

        if (_pieces is [.., var last] && last.Run == run)
            return;

        _pieces.Add(new Piece(_corners.Count, run));
    }

    public void Add(in TCorner corner) => _corners.Add(corner);

    /// <summary>Puts the corners of each run together, runs in drawing order and pieces in the order they came.</summary>
    public void Order()
    {
        if (_ordered.Length < _corners.Count)
            _ordered = new TCorner[_corners.Capacity];

        var corners = CollectionsMarshal.AsSpan(_corners);
        var pieces = CollectionsMarshal.AsSpan(_pieces);
        var runs = CollectionsMarshal.AsSpan(_runs);
        foreach (ref var run in runs)
            run.Length = 0;
        for (var i = 0; i < pieces.Length; i++)
            runs[pieces[i].Run].Length += PieceLength(i);

        var start = 0;
        foreach (ref var run in runs)
        {
            run.Start = start;
            start += run.Length;
            run.Length = 0;
        }

        for (var i = 0; i < pieces.Length; i++)
        {
            ref var run = ref runs[pieces[i].Run];
            var length = PieceLength(i);
            corners.Slice(pieces[i].Start, length).CopyTo(_ordered.AsSpan(run.Start + run.Length));
            run.Length += length;
        }
    }

    /// <summary>The scissor rectangle that a clip is drawn with.</summary>
    public static Rect Scissor(Rect clip) => Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max));

    /// <summary>The whole pixels that a rasteriser may fill for a shape within this rectangle.</summary>
    private static Rect Outward(Rect area) =>
        Rect.Between(
            new Vector2(MathF.Floor(area.Min.X), MathF.Floor(area.Min.Y)),
            new Vector2(MathF.Ceiling(area.Max.X), MathF.Ceiling(area.Max.Y)));

    private static bool Overlap(Rect a, Rect b) =>
        !a.IsEmpty && !b.IsEmpty && a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static Rect Union(Rect a, Rect b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The latest run that the piece may join, or -1.</summary>
    private int Find(uint texture, Rect clip, ShaderParts parts, Rect covered)
    {
        for (var i = _runs.Count - 1; i >= Math.Max(0, _runs.Count - LookBack); i--)
        {
            var run = _runs[i];
            if (run.Clip == clip && run.Parts == parts &&
                (run.Texture == 0 || texture == 0 || run.Texture == texture))
                return i;

            // What this run draws would then lie under the piece, where it lay over it.
            if (Overlap(run.Covered, covered))
                return -1;
        }

        return -1;
    }

    private int PieceLength(int index) =>
        (index + 1 < _pieces.Count ? _pieces[index + 1].Start : _corners.Count) - _pieces[index].Start;

    /// <summary>Corners drawn with one call.</summary>
    /// <param name="Covered">The whole pixels that its pieces may fill.</param>
    public record struct Run(uint Texture, Rect Clip, ShaderParts Parts, Rect Covered)
    {
        public int Start { get; set; }

        public int Length { get; set; }
    }

    private readonly record struct Piece(int Start, int Run);
}
