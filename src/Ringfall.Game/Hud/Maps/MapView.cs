using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Hud.Maps;

/// <summary>What the radar and the full map share: the player, the others nearby, the dead and the zone.</summary>
public abstract class MapView(MapMarks marks) : Widget, ILateFrameListener, IDisposable
{
    /// <summary>Half the side of the square round the player in which the living are shown.</summary>
    protected const float Radius = 26f;

    private ICharacter? _player;
    private ICharacterMediator _characterMediator = null!;
    private IDeathZoneController? _deathZoneController;
    private bool _drawDeathEmemies;

    /// <summary>The part of the world that the picture covers, seen from above.</summary>
    protected Rect World { get; private set; }

    public virtual void Initialization(
        ICharacter player,
        ICharacterMediator characterMediator,
        MiniMapInfo miniMapInfo,
        bool drawDeathEmemies)
    {
        (_player, _characterMediator, _drawDeathEmemies) = (player, characterMediator, drawDeathEmemies);
        World = Rect.Between(miniMapInfo.SouthWest.Position.FromAbove(), miniMapInfo.NorthEast.Position.FromAbove());
    }

    public void SetDeathArea(IDeathZoneController deathZoneController) => _deathZoneController = deathZoneController;

    public void OnLateFrame(float deltaTime)
    {
        if (_player is null)
            return;

        var player = _player.Position.FromAbove();
        var frame = Frame(player);
        UpdatePlayerPosition(_player, frame, player);
        UpdateEnemiesPoints(frame, player);
        UpdateDeathArea(frame);
    }

    public virtual void Dispose() => (_player, _deathZoneController) = (null, null);

    /// <summary>Chooses the part of the world to show in this frame.</summary>
    protected abstract MapFrame Frame(Vector2 player);

    /// <summary>Where a dead character's marker lies, given its true place, and in which colour.</summary>
    protected abstract (Vector2 Place, Rgba Color) MarkDead(Vector2 place, bool isNear);

    private static float Heading(ICharacter character) =>
        -character.CharacterModel.Rotation.Rotate(Vector3.UnitZ).Yaw();

    private static void Draw(Image marker, Sprite sprite, Vector2 place, float angle, Rgba color)
    {
        marker.SetActive(true);
        (marker.Sprite, marker.Color, marker.Box.Offset, marker.Box.Angle) = (sprite, color, place, angle);
    }

    private void UpdatePlayerPosition(ICharacter character, MapFrame frame, Vector2 place)
    {
        marks.PlayerPoint.Offset = frame.Place(place);
        marks.PlayerPoint.Angle = Heading(character);
    }

    private void UpdateEnemiesPoints(MapFrame frame, Vector2 player)
    {
        var characters = _characterMediator.GetCharacters();
        for (var i = 0; i < marks.Indicators.Count; i++)
        {
            if (i < characters.Count && characters[i] != _player)
                DrawEnemy(marks.Indicators[i], characters[i], frame, player);
            else
                marks.Indicators[i].SetActive(false);
        }
    }

    private void DrawEnemy(Image marker, ICharacter enemy, MapFrame frame, Vector2 player)
    {
        var position = enemy.Position.FromAbove();
        var isNear = Vector2.Abs(position - player) is { X: < Radius, Y: < Radius };
        if (enemy.IsLive)
            DrawAliveEnemy(marker, enemy, frame.Place(position), isNear);
        else if (_drawDeathEmemies)
            DrawDeathEnemy(marker, frame.Place(position), isNear);
        else
            marker.SetActive(false);
    }

    private void DrawAliveEnemy(Image marker, ICharacter enemy, Vector2 place, bool isNear)
    {
        if (isNear)
            Draw(marker, marks.AliveSprite, place, Heading(enemy), Theme.Red);
        else
            marker.SetActive(false);
    }

    private void DrawDeathEnemy(Image marker, Vector2 place, bool isNear)
    {
        var (markPlace, color) = MarkDead(place, isNear);
        Draw(marker, marks.DeathSprite, markPlace, angle: 0f, color);
    }

    private void UpdateDeathArea(MapFrame frame)
    {
        marks.DeathArea.SetActive(_deathZoneController is { ZoneIsActive: true });
        if (_deathZoneController is not { ZoneIsActive: true } zone)
            return;

        // Whole units: a new size costs a layout, and a finer one could not be seen.
        marks.DeathArea.Offset = frame.Place(zone.Position.FromAbove());
        marks.DeathArea.Size = new Vector2(MathF.Max(1f, MathF.Round(zone.Diameter * frame.Scale.X)));
    }

    /// <summary>The point of the world in the middle of the picture, and the picture's units to a world unit.</summary>
    protected readonly record struct MapFrame(Vector2 Center, Vector2 Scale)
    {
        public Vector2 Place(Vector2 position) => (position - Center) * Scale;
    }
}
