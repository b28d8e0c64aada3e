using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>The colours and patterns of a rank's two tiles, by the rank's state.</summary>
public sealed record RankLook(
    Rgba SelectColor,
    Rgba NormalFreeColor,
    Rgba NormalPremiumColor,
    Rgba DisableFreeColor,
    Rgba DisablePremiumColor,
    Sprite NormalSprite,
    Sprite DisableSprite);
