using Ringfall.Engine.Graphics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>All that one picture may show. It is filled anew for each frame, without allocating.</summary>
internal sealed class DrawList
{
    /// <summary>How far a limb may reach beyond its mesh at rest.</summary>
    public const float LimbReach = 1.5f;

    private const float GroundLevel = 0.06f;

    private Matrix4x4[] _poses = new Matrix4x4[1024];
    private int _poseCount;
    private Vector4[] _tints = new Vector4[256];
    private int _tintCount;

    public List<DrawItem> Items { get; } = [];

    public List<OutlinedItem> Outlined { get; } = [];

    /// <summary>Blob shadows, stains and rings, which lie under all that is translucent.</summary>
    public List<Quad> GroundQuads { get; } = [];

    public List<Quad> AirQuads { get; } = [];

    public void Clear()
    {
        _poseCount = 0;
        _tintCount = 0;
        Items.Clear();
        Outlined.Clear();
        GroundQuads.Clear();
        AirQuads.Clear();
    }

    public DrawItem ItemOf(MeshRenderer renderer, float blend)
    {
        var pose = ReservePose(renderer.PoseLength);
        renderer.GetPose(pose.Span, blend);
        return Create(renderer.Mesh!, renderer.Material, renderer.Tint, pose, renderer.CastsShadow);
    }

    public DrawItem ItemOf(Mesh mesh, Material material, Rgba tint, in Matrix4x4 matrix, bool castsShadow)
    {
        var pose = ReservePose(1);
        pose.Span[0] = matrix;
        return Create(mesh, material, tint, pose, castsShadow);
    }

    /// <summary>Copies of one mesh in one call, each placed and tinted apart; they cast no shadow.</summary>
    /// <param name="copies">A mesh of at least as many copies as there are matrices.</param>
    /// <param name="bounds">Where the copies lie, all together.</param>
    public DrawItem ItemOf(
        Mesh copies, Material material, ReadOnlySpan<Matrix4x4> matrices, ReadOnlySpan<Rgba> tints, Bounds bounds)
    {
        var pose = ReservePose(matrices.Length);
        matrices.CopyTo(pose.Span);
        if (_tintCount + tints.Length > _tints.Length)
            _tints = new Vector4[_tints.Length * 2];

        var tinted = _tints.AsMemory(_tintCount, tints.Length);
        _tintCount += tints.Length;
        var each = tinted.Span;
        for (var i = 0; i < tints.Length; i++)
            each[i] = (material.Tint * tints[i]).ToVector();

        return new DrawItem(copies, material, material.Tint, pose, bounds, CastsShadow: false) { Tints = tinted };
    }

    public static DrawItem ItemOf(PlacedMesh placed) =>
        Create(placed.Mesh, placed.Material, placed.Tint, placed.Pose, placed.CastsShadow);

    private static DrawItem Create(Mesh mesh, Material material, Rgba tint, Memory<Matrix4x4> pose, bool castsShadow)
    {
        var bounds = mesh.Bounds.Transformed(pose.Span[0]).Grown(pose.Length > 1 ? LimbReach : 0f);
        castsShadow &= material.Shading == Shading.Lit && bounds.Max.Y > GroundLevel;
        return new DrawItem(mesh, material, material.Tint * tint, pose, bounds, castsShadow);
    }

    private Memory<Matrix4x4> ReservePose(int length)
    {
        // Earlier items keep the old array, so nothing has to be copied.
        if (_poseCount + length > _poses.Length)
            _poses = new Matrix4x4[_poses.Length * 2];

        _poseCount += length;
        return _poses.AsMemory(_poseCount - length, length);
    }
}
