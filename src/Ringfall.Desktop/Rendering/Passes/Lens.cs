using Ringfall.Engine.Graphics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>
/// A point of view. This is the one place where the world's axes (x right, y up, z away) meet those of OpenGL:
/// the projection is left-handed, so nothing is mirrored and faces are seen clockwise.
/// </summary>
internal readonly struct Lens
{
    // The framework's projections give depths from 0 to 1; OpenGL wants them from -1.
    private static readonly Matrix4x4 DepthRange = Matrix4x4.Identity with { M33 = 2f, M43 = -1f };

    private Lens(Matrix4x4 pose, Matrix4x4 projection)
    {
        Matrix4x4.Invert(pose, out var view);
        Pose = pose;
        WorldToClip = view * projection * DepthRange;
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
        var rows = Matrix4x4.Transpose(WorldToClip);
        var (center, half) = (new Vector4(box.Center, 1f), new Vector4(box.Size / 2f, 0f));
        ReadOnlySpan<Vector4> sides = [rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y];
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), half) < 0f)
                return false;
        }

        return true;
    }

    /// <summary>The point in the world at a place in the picture; each coordinate runs from -1 to 1.</summary>
    public Vector3 Unproject(Vector3 clip)
    {
        Matrix4x4.Invert(WorldToClip, out var clipToWorld);
        var point = Vector4.Transform(clip, clipToWorld);
        return point.AsVector3() / point.W;
    }
}
