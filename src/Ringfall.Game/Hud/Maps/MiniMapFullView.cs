using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Match.Maps;

namespace Ringfall.Game.Hud.Maps;

/// <summary>The whole map in a window, which is also where a Battleroyale's drop point is chosen.</summary>
public sealed class MiniMapFullView(MiniMapFullWidgets widgets, MapMarks marks) : MapView(marks)
{
    private const float RandomDropShare = 0.3f;

    private Vector2 _mapSize;

    public event Action<bool>? OnChangeVisible;

    /// <summary>The chosen drop point in the world. It keeps its value after the window has closed.</summary>
    public Vector3 PreferPosition { get; private set; }

    public override void Initialization(
        ICharacter player,
        ICharacterMediator characterMediator,
        MiniMapInfo miniMapInfo,
        bool drawDeathEmemies)
    {
        base.Initialization(player, characterMediator, miniMapInfo, drawDeathEmemies);
        widgets.Clouds.SetActive(miniMapInfo.EnableSky);

        var picture = widgets.MapImage;
        picture.Sprite = miniMapInfo.MapSprite;
        picture.Box.Size = _mapSize = picture.Box.Size * new Vector2(1f, 1f / miniMapInfo.MapSprite.Aspect);

        widgets.MapHandler.OnClick += OnClickToMap;
        widgets.OpenButton.OnClick += () => Show(false);
        widgets.CloseButton.OnClick += Close;
    }

    /// <param name="backgroundVisible">True for the choice of the drop point, which the player cannot close.</param>
    public void Show(bool backgroundVisible)
    {
        OnChangeVisible?.Invoke(true);
        SetActive(true);
        widgets.Background.SetActive(backgroundVisible);
        widgets.DropPoint.SetActive(backgroundVisible);
        widgets.TopText.SetActive(backgroundVisible);
        widgets.CloseButton.SetActive(!backgroundVisible);
        widgets.OpenButton.Interactable = false;
        MoveDropPoint(Engine.Random.InsideUnitCircle() * RandomDropShare * _mapSize.Y);
    }

    public void Close()
    {
        OnChangeVisible?.Invoke(false);
        SetActive(false);
        widgets.OpenButton.Interactable = true;
    }

    public override void Dispose()
    {
        base.Dispose();
        OnChangeVisible = null;
    }

    protected override MapFrame Frame(Vector2 player) => new(World.Center, _mapSize / World.Size);

    protected override (Vector2 Place, Rgba Color) MarkDead(Vector2 place, bool isNear) => (place, Rgba.White);

    private void OnClickToMap(PointerEvent pointer)
    {
        if (!widgets.DropPoint.IsActive)
            return;

        MoveDropPoint(widgets.MapImage.Box.ScreenToLocal(pointer.Position));
        Engine.Sound.PlayInterface(widgets.ClickSound);
    }

    // Maps are centred on the origin, so an offset from the picture's centre is an offset from the origin.
    private void MoveDropPoint(Vector2 offset)
    {
        widgets.DropPoint.Offset = offset;
        PreferPosition = (offset / _mapSize * World.Size).OnGround() - Vector3.One;
    }
}
