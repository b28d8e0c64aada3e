/*
 * Puts the characters present under the truce, starts the 15 second countdown and leaves its
 * completion to the end stage, which lets the player fight again and starts the drop.
 */
using Ringfall.Game.Core;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Game.Match.Battleroyale;

/// <summary>The wait before the drop of a local Battleroyale.</summary>
public sealed class BattleroyaleBeginLangingStage(
    GameEntitiesContainer entities,
    SharedContainer shared,
    IGameTimer gameTimer,
    BattleroyaleEndLangingStage endLangingStage)
{
    public const float WaitSeconds = 15f;

    public void BeginLanging()
    {
        Truce.Begin(entities);
        gameTimer.StartWithPips(shared.Engine, WaitSeconds, Truce.PipSeconds);
        gameTimer.OnComplete += endLangingStage.EndLanging;
    }
}
