/*
 * Hides a reward tile behind a back until TurnOver is called, then plays a short flash and swell
 * that OnFrame drives from _turnLeft.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>A reward tile that leaves the box face down and is then turned over.</summary>
public sealed class LootboxCard(LootboxInfoElementView tile, LayoutBox back) : Widget, IFrameListener
{
    private const float TurnSeconds = 0.24f;
    private const float Swell = 0.18f;

    private float _turnLeft;

    public LootboxInfoElementView Tile { get; } = tile;

    public void TurnOver()
    {
        back.SetActive(false);
        _turnLeft = 1f;
    }

    public void OnFrame(float deltaTime)
    {
        _turnLeft = Scalars.MoveTowards(_turnLeft, 0f, deltaTime / TurnSeconds);
        // The sine is 0 at both ends of the turn, so the scale goes from 1 to 1.18 halfway and
        // back to 1.
        Tile.Box.Scale = 1f + Swell * MathF.Sin(_turnLeft * MathF.PI);
        Tile.Box.Brightness = _turnLeft;
    }

    /// <summary>
    /// A card that is switched on again starts face down.
    /// </summary>
    protected override void OnEnabled() => back.SetActive(true);
}
