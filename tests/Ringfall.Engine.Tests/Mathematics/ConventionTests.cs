/*
 * Pins down the signs and angle ranges of the rotation helpers, and how the vector helpers treat
 * zero lengths.
 */
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Tests.Mathematics;

public sealed class ConventionTests
{
    [Fact]
    public void Positive_yaw_turns_forward_to_the_right_and_positive_pitch_looks_down()
    {
        Assert.Equal(1f, Rotations.Yaw(90f).Rotate(Vector3.UnitZ).X, 1e-5f);
        Assert.Equal(-1f, Rotations.Euler(90f, 0f, 0f).Rotate(Vector3.UnitZ).Y, 1e-5f);
    }

    /// <summary>
    /// Compares the numbers and not just the rotation they describe: 330 must come back as 330, not
    /// as -30.
    /// </summary>
    [Theory]
    [InlineData(68f, 10f, 5f)]
    [InlineData(330f, 270f, 200f)]
    public void Angles_come_back_from_a_rotation(float pitch, float yaw, float roll) =>
        Assert.True(Vector3.Distance(new(pitch, yaw, roll), Rotations.Euler(pitch, yaw, roll).ToEuler()) < 0.01f);

    [Fact]
    public void Zero_vectors_give_no_NaN_and_a_move_lands_exactly()
    {
        // Floats cannot hold these fractions exactly, so an exact match needs the goal itself, not
        // a sum that comes close to it.
        var goal = new Vector3(0.1f, 0.2f, 0.3f);

        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Assert.Equal(goal, Vectors.MoveTowards(Vector3.One, goal, 5f));
        // With no distance left, dividing by it would give NaN.
        Assert.Equal(goal, Vectors.MoveTowards(goal, goal, 0f));
    }
}
