/*
 * Builds matrices from the options of one parsed line. Orientation gives scale and turn, Of adds
 * the position, and Copies gives the matrices for repeating and mirroring. In each product the
 * left factor acts first, so the order of factors matters.
 */
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Graphics.Models;

/// <summary>Turns the options that place, repeat and mirror a line into matrices.</summary>
internal static class Placement
{
    public static readonly Matrix4x4 FlipX = Matrix4x4.CreateScale(-1f, 1f, 1f);

    /// <summary>Scale and turn, without the position.</summary>
    public static Matrix4x4 Orientation(Statement line)
    {
        // Lays the shape's y axis along x or z before the scale acts, so the scale counts along
        // the axes as the shape then lies.
        var along = line.Along switch
        {
            { X: 1f } => Rotations.Euler(0f, 0f, -90f),
            { Z: 1f } => Rotations.Euler(90f, 0f, 0f),
            _ => Quaternion.Identity,
        };
        return Matrix4x4.CreateFromQuaternion(along)
            * Matrix4x4.CreateScale(line.Vector("scale") ?? Vector3.One)
            * Turn(line, "turn", 1f);
    }

    public static Matrix4x4 Of(Statement line) =>
        Orientation(line) with { Translation = line.Vector("at") ?? line.Vector("on") ?? Vector3.Zero };

    /// <summary>One matrix for each copy that the line asks for, to be applied after its own placement.</summary>
    public static List<Matrix4x4> Copies(Statement line)
    {
        if (line.Number("repeat") is < 1f || line.Has("repeat") != (line.Has("step") || line.Has("spin")))
            throw line.Error("\"repeat\" needs a count of 1 or more, and goes together with \"step\" or \"spin\".");

        var step = line.Vector("step") ?? Vector3.Zero;
        // Copy i is spun i times and moved i steps, so 3 copies with a step of 2 in x stand at 0,
        // 2 and 4. A fraction in the count is cut off.
        List<Matrix4x4> copies =
        [
            .. Enumerable.Range(0, (int)(line.Number("repeat") ?? 1f))
                .Select(i => Turn(line, "spin", i) with { Translation = step * i }),
        ];
        // Each axis doubles the list: 3 copies mirrored in x and z make 12. The inner list is
        // complete before AddRange changes the one it reads.
        foreach (var axis in line.MirrorAxes)
            copies.AddRange([.. copies.Select(copy => copy * Matrix4x4.CreateScale(Vector3.One - 2f * axis))]);

        return copies;
    }

    public static bool IsMirrored(Matrix4x4 matrix) => matrix.GetDeterminant() < 0f;

    /// <summary>The turn in a matrix, without its scale and its mirroring.</summary>
    public static Quaternion RotationOf(Matrix4x4 matrix)
    {
        // CreateWorld normalises the axes and rebuilds x from the other two, which drops scale and
        // mirroring. It points z against the given forward, hence the minus.
        var (forward, up) = (matrix.Z.AsVector3(), matrix.Y.AsVector3());
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }

    private static Matrix4x4 Turn(Statement line, string option, float times) => Matrix4x4.CreateFromQuaternion(
        line.Numbers(option) switch
        {
            null => Quaternion.Identity,
            [var yaw] => Rotations.Yaw(yaw * times),
            var angles => Rotations.Euler(new Vector3(angles) * times),
        });
}
