using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Hud.Maps;

/// <summary>The marks that lie on a map's picture; marker i serves the match's i-th character.</summary>
public sealed record MapMarks(
    LayoutBox PlayerPoint,
    LayoutBox DeathArea,
    IReadOnlyList<Image> Indicators,
    Sprite AliveSprite,
    Sprite DeathSprite);
