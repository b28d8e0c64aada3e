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
    private static readonly Vector2 Shown = new(2f * Radius);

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
        var scale = UpdateMapSize();
        UpdateMapPosition(player);
        return new MapFrame(player, scale);
    }

    protected override (Vector2 Place, Rgba Color) MarkDead(Vector2 place, bool isNear) =>
        isNear
            ? (place, Grey)
            : (HudKit.ScreenPointEdgeClamp(place, mapImage.Box.Extent / 2f * BorderShare), Rgba.White);

    /// <summary>Fits the square round the player to the picture, and gives the picture's units to a world unit.</summary>
    private Vector2 UpdateMapSize()
    {
        mapImage.Uv = mapImage.Uv with { Size = Shown / World.Size };
        return mapImage.Box.Extent / Shown;
    }

    /// <summary>Centres the picture's square on the player.</summary>
    private void UpdateMapPosition(Vector2 player) =>
        mapImage.Uv = Rect.Around((player - World.Min) / World.Size, mapImage.Uv.Size);
}
