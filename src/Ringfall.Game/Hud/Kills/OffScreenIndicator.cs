using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Hud.Kills;

/// <summary>A ring of markers that fade only while they are shown, and reuse the oldest.</summary>
public sealed class OffScreenIndicator(IReadOnlyList<DeathScreenIndicator> deathIndicators)
    : Widget, IOffScreenIndicator, ILateFrameListener
{
    private const float EdgeBuffer = 50f;
    private const float FadeSpeed = 0.1f;
    private const float SpentAlpha = 0.5f;
    private const float JustInFront = 1.01f;

    private int _currentIndex;
    private Canvas? _canvas;

    /// <summary>The row along the bottom of the screen that the markers keep above while it is shown.</summary>
    public LayoutBox? BottomRow { get; set; }

    public void Initialization(Canvas canvas) => _canvas = canvas;

    public void DrawKillIndicator(ICharacter? killer, EDamageType damageType, ICharacter killed)
    {
        var marker = deathIndicators[_currentIndex];
        marker.Group.Alpha = 1f;
        marker.Position = killed.Position;
        _currentIndex = (_currentIndex + 1) % deathIndicators.Count;
    }

    public void OnLateFrame(float deltaTime)
    {
        if (_canvas is null || Engine.Graphics.MainCamera is not { } camera)
            return;

        for (var i = 0; i < deathIndicators.Count; i++)
        {
            if (deathIndicators[i] is { Group.Alpha: > SpentAlpha } marker)
                Draw(marker.Group, Project(camera, marker.Position), deltaTime);
        }
    }

    // A point behind the camera would come out mirrored, so it is pushed to just in front of it.
    private static Vector2 Project(Camera camera, Vector3 point)
    {
        var forward = camera.Owner.Forward;
        var ahead = Vector3.Dot(forward, point - camera.Owner.Position);
        return camera.WorldToScreen(ahead > 0f ? point : point - forward * ahead * JustInFront).AsVector2();
    }

    private void Draw(AlphaGroup marker, Vector2 point, float deltaTime)
    {
        var screen = new Rect(Vector2.Zero, Engine.Viewport.Size);
        marker.SetActive(!screen.Contains(point));
        if (!marker.IsActive)
            return;

        // A marker behind the weapon slots would read as part of them.
        var floor = BottomRow is { IsActiveInScene: true } row ? row.ScreenRect.Max.Y : 0f;
        var frame = Rect.Between(new Vector2(EdgeBuffer, floor + EdgeBuffer), screen.Max - new Vector2(EdgeBuffer));
        marker.Box.GlideToScreen(frame.Center + HudKit.ScreenPointEdgeClamp(point - frame.Center, frame.Size / 2f));
        marker.Alpha -= FadeSpeed * deltaTime;
        if (marker.Alpha <= SpentAlpha)
            marker.Alpha = 0f;
    }
}
