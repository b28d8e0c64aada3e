using System.Runtime.InteropServices;
using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Match.Maps.Terrain;

/// <summary>
/// Makes the earth from a mesh of uneven cells, each cut along the edges of the paints that cross it. No face lies
/// over another, so however many paints there are, each pixel is drawn once.
/// </summary>
internal sealed class EarthMesher(Ground ground, MeshBuilder mesh)
{
    private const float CellSize = 2f;
    private const float Unevenness = 0.45f;
    private const float BlotchSize = 5.5f;
    private const float BlotchThreshold = 0.15f;
    private const float FacetShade = 0.014f;
    private const float Horizon = 400f;
    private const float HorizonDrop = 0.05f;
    private const int CornerStream = 2;
    private const int BlotchStream = 3;

    private readonly List<Paint> _crossing = [];

    // The faces in the making are kept from cell to cell: a map's earth has some hundred thousand of them.
    private readonly List<float> _distances = [];
    private readonly List<Vector2> _painted = [];
    private readonly List<Vector2> _plain = [];
    private readonly List<Vector2> _blotch = [];
    private List<Vector2> _face = [];
    private List<Vector2> _rest = [];

    /// <summary>Covers a square in detail, and all round it plainly as far as the eye can see.</summary>
    public void Write(Vector2 center, float reach)
    {
        var (first, last) = ((center - new Vector2(reach)) / CellSize, (center + new Vector2(reach)) / CellSize);
        mesh.Mottle = FacetShade;
        for (var z = (int)first.Y; z < last.Y; z++)
        {
            for (var x = (int)first.X; x < last.X; x++)
                WriteCell([Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z)]);
        }

        mesh.Mottle = 0f;
        WriteHorizon(center, reach - 2f * CellSize);
    }

    private static Vector2 Corner(int x, int z) =>
        (new Vector2(x, z) + GroundNoise.Jitter(x, z, CornerStream) * Unevenness) * CellSize;

    /// <summary>Parts a face where a distance, taken at its corners, passes through 0.</summary>
    private static void Cut(
        ReadOnlySpan<Vector2> face, ReadOnlySpan<float> distances, List<Vector2> within, List<Vector2> beyond)
    {
        within.Clear();
        beyond.Clear();
        for (int i = face.Length - 1, next = 0; next < face.Length; i = next++)
        {
            if (distances[i] < 0f != distances[next] < 0f)
            {
                var crossing = Vector2.Lerp(face[i], face[next], distances[i] / (distances[i] - distances[next]));
                within.Add(crossing);
                beyond.Add(crossing);
            }

            (distances[next] < 0f ? within : beyond).Add(face[next]);
        }
    }

    private static ReadOnlySpan<T> All<T>(List<T> list) => CollectionsMarshal.AsSpan(list);

    private void WriteCell(ReadOnlySpan<Vector2> corners)
    {
        if (ground.Hides(corners, level: 0))
            return;

        var surface = FindCrossingPaints((corners[0] + corners[2]) / 2f);
        WriteFace([corners[0], corners[1], corners[2]], surface);
        WriteFace([corners[0], corners[2], corners[3]], surface);
    }

    /// <summary>Lists the paints whose edge is near, topmost first, and gives the surface under them.</summary>
    private Surface FindCrossingPaints(Vector2 center)
    {
        _crossing.Clear();
        for (var i = ground.Paints.Count - 1; i >= 0; i--)
        {
            var paint = ground.Paints[i];
            var near = CellSize + 2f * paint.Raggedness;
            var distance = paint.MayBeWithin(center, near) ? paint.DistanceTo(center) : near;
            if (distance <= -near)
                return paint.Surface;

            if (distance < near)
                _crossing.Add(paint);
        }

        return ground.Earth;
    }

    private void WriteFace(ReadOnlySpan<Vector2> triangle, Surface beneath)
    {
        _face.Clear();
        _face.AddRange(triangle);
        foreach (var paint in _crossing)
        {
            _distances.Clear();
            foreach (var corner in All(_face))
                _distances.Add(paint.DistanceTo(corner));

            Cut(All(_face), All(_distances), _painted, _rest);
            WriteBlotched(All(_painted), paint.Surface);
            (_face, _rest) = (_rest, _face);
        }

        WriteBlotched(All(_face), beneath);
    }

    private void WriteBlotched(ReadOnlySpan<Vector2> face, Surface surface)
    {
        if (face.Length == 0)
            return;

        _distances.Clear();
        foreach (var corner in face)
            _distances.Add(GroundNoise.Rolling(corner, BlotchSize, BlotchStream) - BlotchThreshold);

        Cut(face, All(_distances), _plain, _blotch);
        mesh.FlatFace(All(_plain), ground.EarthHeight, surface.Tone);
        mesh.FlatFace(All(_blotch), ground.EarthHeight, surface.OtherTone);
    }

    private void WriteHorizon(Vector2 center, float from)
    {
        foreach (var outward in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var side = new Vector2(outward.Y, -outward.X);
            var (left, right) = (outward - side, outward + side);
            Vector2[] face = [left * from, left * Horizon, right * Horizon, right * from];
            mesh.FlatFace([.. face.Select(at => center + at)], ground.EarthHeight - HorizonDrop, ground.Earth.Tone);
        }
    }
}
