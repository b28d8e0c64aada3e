/*
 * Poses a lootbox for a given moment of its opening. Pose keeps no state and works everything out
 * from the time, so the caller owns the clock and may pass any moment.
 */
using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>The opening of a box: it drops in, shakes ever harder, and throws its lid open.</summary>
internal static class LootboxAnimation
{
    public const float LandsAt = 0.2f;
    public const float BurstsAt = 1.1f;

    private const float DropHeight = 3f;
    private const float ShakeDegrees = 9f;
    private const float RattleDegrees = 10f;
    private const float OpenDegrees = 104f;

    public static void Pose(LootboxModel box, float time)
    {
        // The fall is squared below, so the box speeds up: at 0.1 seconds fall is 0.5 and the
        // height still 2.25 of 3.
        var fall = Scalars.Clamp01(time / LandsAt);
        // Rises from 0 at landing to 1 at the burst, then drops to 0, which ends the shaking as
        // the lid springs.
        var strain = time < BurstsAt ? Scalars.InverseLerp(LandsAt, BurstsAt, time) : 0f;
        var shake = strain * MathF.Sin(time * (22f + 14f * strain));
        var stretch = 0.3f * Wobble(time - BurstsAt) - 0.3f * Wobble(time - LandsAt) - 0.16f * MathF.Pow(strain, 6f);

        box.Root.LocalPosition = Vector3.UnitY * (DropHeight * (1f - fall * fall) + 0.1f * MathF.Abs(shake));
        box.Root.LocalRotation = Rotations.Euler(0f, 0.6f * ShakeDegrees * shake, ShakeDegrees * shake);
        // The sides shrink by half of what the height gains, and swell when it is squashed.
        box.Root.LocalScale = new Vector3(1f - stretch / 2f, 1f + stretch, 1f - stretch / 2f);

        var lid = RattleDegrees * MathF.Abs(shake) + OpenDegrees * Spring(time - BurstsAt);
        box.Lid.LocalRotation = Rotations.Euler(-lid, 0f, 0f);
    }

    /// <summary>A swing about 0 that dies away.</summary>
    private static float Wobble(float time) => time <= 0f ? 0f : MathF.Exp(-8f * time) * MathF.Sin(26f * time);

    /// <summary>A leap from 0 to 1 that overshoots and settles.</summary>
    private static float Spring(float time) => time <= 0f ? 0f : 1f - MathF.Exp(-10f * time) * MathF.Cos(20f * time);
}
