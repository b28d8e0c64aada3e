using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Match.Maps;

namespace Ringfall.Game.Hud.Maps;

/// <summary>The radar: the square of the map round the player.</summary>
public sealed class MiniMapView(Image mapImage, MapMarks marks) : MapView(marks)
{
    private const float BorderShare = 0.9f;

    private static readonly Rgba Grey = Rgba.Hex(0xB4BACA);

    public override void Initialization(
        ICharacter player,
        ICharacterMediator characterMediator,
        MiniMapInfo miniMapInfo,
        bool drawDeathEmemies)
    {
        base.Initialization(player, characterMediator, miniMapInfo, drawDeathEmemies);
        mapImage.Sprite = miniMapInfo.MapSprite;
    }

    protected override MapFrame Frame(Vector2 player)
    {
        var shown = new Vector2(2f * Radius);
        mapImage.Uv = Rect.Around((player - World.Min) / World.Size, shown / World.Size);
        return new MapFrame(player, mapImage.Box.Extent / shown);
    }

    protected override (Vector2 Place, Rgba Color) MarkDead(Vector2 place, bool isNear) =>
        isNear ? (place, Grey) : (HudKit.OnBorder(place, mapImage.Box.Extent / 2f * BorderShare), Rgba.White);
}
