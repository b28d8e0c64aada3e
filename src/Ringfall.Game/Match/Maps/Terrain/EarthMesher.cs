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

    /// <summary>Covers a square in detail, and all round it plainly as far as the eye can see.</summary>
    public void Write(Vector2 center, float reach)
    {
        var (first, last) = ((center - new Vector2(reach)) / CellSize, (center + new Vector2(reach)) / CellSize);
        mesh.Mottle = FacetShade;
        for (var z = (int)first.Y; z < last.Y; z++)
        {
            for (var x = (int)first.X; x < last.X; x++)
                WriteCell(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
        }

        mesh.Mottle = 0f;
        WriteHorizon(center, reach - 2f * CellSize);
    }

    private static Vector2 Corner(int x, int z) =>
        (new Vector2(x, z) + GroundNoise.Jitter(x, z, CornerStream) * Unevenness) * CellSize;

    /// <summary>Parts a face where a distance, taken at its corners, passes through 0.</summary>
    private static (Vector2[] Within, Vector2[] Beyond) Cut(Vector2[] face, Func<Vector2, float> distanceTo)
    {
        var distances = Array.ConvertAll(face, corner => distanceTo(corner));
        List<Vector2> within = [], beyond = [];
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

        return ([.. within], [.. beyond]);
    }

    private void WriteCell(params Vector2[] corners)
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

    private void WriteFace(Vector2[] face, Surface beneath)
    {
        foreach (var paint in _crossing)
        {
            (var painted, face) = Cut(face, paint.DistanceTo);
            WriteBlotched(painted, paint.Surface);
        }

        WriteBlotched(face, beneath);
    }

    private void WriteBlotched(Vector2[] face, Surface surface)
    {
        if (face.Length == 0)
            return;

        var (plain, blotch) = Cut(face, at => GroundNoise.Rolling(at, BlotchSize, BlotchStream) - BlotchThreshold);
        mesh.FlatFace(plain, ground.EarthHeight, surface.Tone);
        mesh.FlatFace(blotch, ground.EarthHeight, surface.OtherTone);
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
