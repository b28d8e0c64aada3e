using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Match.Maps;

namespace Ringfall.Game.Hud.Maps;

/// <summary>The whole map in a window, which is also where a Battleroyale's drop point is chosen.</summary>
public sealed class MiniMapFullView(MiniMapFullView.Parts parts, MapMarks marks) : MapView(marks)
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
        parts.Clouds.SetActive(miniMapInfo.EnableSky);

        var picture = parts.MapImage;
        picture.Sprite = miniMapInfo.MapSprite;
        picture.Box.Size = _mapSize = picture.Box.Size * new Vector2(1f, 1f / miniMapInfo.MapSprite.Aspect);

        parts.MapHandler.OnClick += OnClickToMap;
        parts.OpenButton.OnClick += () => Show(false);
        parts.CloseButton.OnClick += Close;
    }

    /// <param name="backgroundVisible">True for the choice of the drop point, which the player cannot close.</param>
    public void Show(bool backgroundVisible)
    {
        OnChangeVisible?.Invoke(true);
        SetActive(true);
        parts.Background.SetActive(backgroundVisible);
        parts.DropPoint.SetActive(backgroundVisible);
        parts.TopText.SetActive(backgroundVisible);
        parts.CloseButton.SetActive(!backgroundVisible);
        parts.OpenButton.Interactable = false;
        MoveDropPoint(Engine.Random.InsideUnitCircle() * RandomDropShare * _mapSize.Y);
    }

    public void Close()
    {
        OnChangeVisible?.Invoke(false);
        SetActive(false);
        parts.OpenButton.Interactable = true;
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
        if (!parts.DropPoint.IsActive)
            return;

        MoveDropPoint(parts.MapImage.Box.ScreenToLocal(pointer.Position));
        Engine.Sound.PlayInterface(parts.ClickSound);
    }

    // Maps are centred on the origin, so an offset from the picture's centre is an offset from the origin.
    private void MoveDropPoint(Vector2 offset)
    {
        parts.DropPoint.Offset = offset;
        PreferPosition = (offset / _mapSize * World.Size).OnGround() - Vector3.One;
    }

    /// <summary>The widgets of the window.</summary>
    public sealed record Parts(
        Button OpenButton,
        Button CloseButton,
        Image MapImage,
        UiEventsHandler MapHandler,
        LayoutBox Background,
        LayoutBox Clouds,
        LayoutBox TopText,
        LayoutBox DropPoint,
        SoundClip ClickSound);
}
