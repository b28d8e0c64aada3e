using Ringfall.Engine.Ui;

namespace Ringfall.Game.Hud.Kills;

/// <summary>One marker of an off-screen kill, and the place in the world that it points at.</summary>
public sealed class DeathScreenIndicator(AlphaGroup group)
{
    public AlphaGroup Group { get; } = group;

    public Vector3 Position { get; set; }
}
