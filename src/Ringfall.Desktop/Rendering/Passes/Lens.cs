using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>
/// A point of view. This is the one place where the world's axes (x right, y up, z away) meet those of OpenGL:
/// the projection is left-handed, so nothing is mirrored and faces are seen clockwise.
/// </summary>
internal readonly struct Lens
{
    private const float LowestGround = -0.5f;
    private const float LowestSun = 0.1f;

    // The framework's projections give depths from 0 to 1; OpenGL wants them from -1.
    private static readonly Matrix4x4 DepthRange = Matrix4x4.Identity with { M33 = 2f, M43 = -1f };

    /// <summary>The planes of the picture's four sides, one in each column.</summary>
    private readonly Matrix4x4 _sides;

    private Lens(Matrix4x4 pose, Matrix4x4 projection)
    {
        Matrix4x4.Invert(pose, out var view);
        Pose = pose;
        WorldToClip = view * projection * DepthRange;

        var clip = Matrix4x4.Transpose(WorldToClip);
        _sides = Matrix4x4.Transpose(
            Matrix4x4.Create(clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y));
    }

    public Matrix4x4 Pose { get; }

    public Matrix4x4 WorldToClip { get; }

    public Vector3 Eye => Pose.Translation;

    public static Lens Of(Camera camera, float aspect, float blend) => new(
        camera.GetPose(blend),
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(camera.FieldOfView), aspect, camera.Near, camera.Far));

    /// <summary>Sees a box, given in the axes of a rotation, without perspective.</summary>
    public static Lens Parallel(Quaternion rotation, Bounds box)
    {
        var eye = Matrix4x4.CreateTranslation(box.Center with { Z = box.Min.Z });
        return new Lens(
            eye * Matrix4x4.CreateFromQuaternion(rotation),
            Matrix4x4.CreateOrthographicLeftHanded(box.Size.X, box.Size.Y, 0f, box.Size.Z));
    }

    /// <summary>False when a box lies wholly beyond one of the four sides of the picture.</summary>
    public bool MaySee(Bounds box)
    {
        var half = box.Size / 2f;
        var reach = Vector4.Abs(_sides.X) * half.X + Vector4.Abs(_sides.Y) * half.Y + Vector4.Abs(_sides.Z) * half.Z;
        return Vector4.GreaterThanOrEqualAll(Vector4.Transform(box.Center, _sides) + reach, Vector4.Zero);
    }

    /// <summary>False when neither a box nor the shadow that it throws on the ground can be in the picture.</summary>
    public bool MaySeeWithShadow(Bounds box, Vector3 sunDirection)
    {
        var thrown = sunDirection * (MathF.Max(box.Max.Y - LowestGround, 0f) / MathF.Max(-sunDirection.Y, LowestSun));
        var swept = box.Including(box.Min + thrown).Including(box.Max + thrown);
        return MaySee(swept with { Min = swept.Min.WithY(MathF.Min(box.Min.Y, LowestGround)) });
    }

    /// <summary>The point in the world at a place in the picture; each coordinate runs from -1 to 1.</summary>
    public Vector3 Unproject(Vector3 clip)
    {
        Matrix4x4.Invert(WorldToClip, out var clipToWorld);
        var point = Vector4.Transform(clip, clipToWorld);
        return point.AsVector3() / point.W;
    }
}
