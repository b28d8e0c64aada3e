/*
 * Builds the emitter that plays when a box opens, with seven layers made from six shared styles.
 * The shared styles hold shape, timing and motion; Create copies each with the colours of the box
 * and leaves the shared one as it was. Charge sets no delay, the others wait for the lid, and Halo
 * and Motes loop.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Particles;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>The light that gathers in a box, the burst as its lid flies open, and the sparkle that stays.</summary>
internal static class LootboxParticles
{
    private const float HaloAlpha = 0.16f;
    private const float LidOpensAfter = 0.2f;

    /// <summary>
    /// The base of the styles that rise from the box. Static fields are set from top to bottom, so
    /// it must stay above the styles that copy it.
    /// </summary>
    private static readonly ParticleStyle Upward = new(ParticleShape.Glow, 1)
    {
        Direction = Vector3.UnitY, Delay = (LidOpensAfter, LidOpensAfter),
    };

    // The big lights hang halfway to the camera, where the floor cannot cut them off.
    private static readonly ParticleStyle Charge = new(ParticleShape.Glow, 2)
    {
        Direction = new Vector3(0f, 0.15f, -1f), Spread = 0f, Offset = (3.5f, 3.5f), Lifetime = (0.4f, 0.4f),
        Size = (0.3f, 0.3f), Growth = 5f,
    };

    /// <summary>
    /// Keeps Charge's direction and offset, but waits 0.2 seconds for the lid.
    /// </summary>
    private static readonly ParticleStyle Flash = Charge with
    {
        Count = 1, Delay = Upward.Delay, Lifetime = (0.3f, 0.3f), Size = (1.4f, 1.4f), Growth = 2.5f,
    };

    private static readonly ParticleStyle Sparks = Upward with
    {
        Shape = ParticleShape.Streak, Count = 46, Spread = 85f, Lifetime = (0.35f, 0.8f), Speed = (7f, 15f), Drag = 4f,
        Size = (0.05f, 0.09f), Stretch = 9f,
    };

    /// <summary>
    /// Create uses this twice, so 60 pieces fly: 30 in the box's colour and 30 in gold.
    /// </summary>
    private static readonly ParticleStyle Confetti = Upward with
    {
        Shape = ParticleShape.Chunk, Count = 30, Spread = 62f, Lifetime = (1.2f, 2.2f), Speed = (5f, 10f), Drag = 2.6f,
        Gravity = 4.5f, Size = (0.06f, 0.12f),
    };

    private static readonly ParticleStyle Halo = Upward with
    {
        Count = 5, Delay = (LidOpensAfter, 1.6f), Lifetime = (1.6f, 1.6f), Spread = 20f, Speed = (0.2f, 0.4f),
        Size = (1.2f, 1.5f), Growth = 1.5f, Loops = true,
    };

    /// <summary>
    /// Takes its delay and looping from Halo, so a change there reaches the motes too.
    /// </summary>
    private static readonly ParticleStyle Motes = Halo with
    {
        Count = 28, Lifetime = (1.2f, 2f), Spread = 75f, Offset = (0.1f, 0.5f), Speed = (0.5f, 1.2f),
        Size = (0.07f, 0.15f), Growth = 0.5f,
    };

    public static ParticleEmitter Create(Rgba color) => new(
        Charge with { Color = color.Lighter(0.4f) },
        Flash with { EndColor = color },
        Sparks with { EndColor = color },
        Confetti with { Color = color },
        Confetti with { Color = Theme.Gold.Lighter(0.3f) },
        Halo with { Color = color.WithAlpha(HaloAlpha) },
        Motes with { Color = color.Lighter(0.6f) })
    {
        PlaysOnEnable = true,
    };
}
