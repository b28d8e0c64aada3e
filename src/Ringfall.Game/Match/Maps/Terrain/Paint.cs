namespace Ringfall.Game.Match.Maps.Terrain;

/// <summary>A surface that reaches some way out from a region, with a ragged edge.</summary>
public sealed record Paint(Surface Surface, Region Region, float Reach, float Raggedness)
{
    private const float RagSize = 4.3f;
    private const int RagStream = 1;

    /// <summary>The two corners of a box round it.</summary>
    public Vector2[] Extent =>
        [Region.Min - new Vector2(Reach + Raggedness), Region.Max + new Vector2(Reach + Raggedness)];

    /// <summary>How far a point lies beyond the edge; it is negative on the paint.</summary>
    public float DistanceTo(Vector2 point) =>
        Region.DistanceTo(point) - Reach + Raggedness * GroundNoise.Rolling(point, RagSize, RagStream);

    public bool MayBeWithin(Vector2 point, float distance) =>
        Region.MayBeWithin(point, distance + Reach + Raggedness);
}
