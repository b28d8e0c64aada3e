using System.Globalization;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Hud.Kills;

/// <summary>A "+N" that rises from a point of the world, fades, and goes back to the pool.</summary>
public sealed class KillRewardDecalView(AlphaGroup canvasGroup, Label valueText, SoundClip sound)
    : Widget, ILateFrameListener
{
    private const float UpSpeed = 2.2f;
    private const float FadeSpeed = 0.45f;
    private const float LifeTime = 1.6f;
    private const float EdgeRoom = 8f;

    private Canvas? _canvas;
    private Vector3 _position;
    private float _yOffset;
    private float _despawnTimer;

    public void Spawn(Canvas canvas, Vector3 position, int value)
    {
        (_canvas, _position, _yOffset, _despawnTimer) = (canvas, position, 0f, LifeTime);
        canvasGroup.Alpha = 1f;
        valueText.Text = "+" + value.ToString(CultureInfo.InvariantCulture);
        Engine.Sound.PlayInterface(sound);
    }

    public void OnLateFrame(float deltaTime)
    {
        if (_canvas is null)
            return;

        // Over a victim at the edge of the screen the reward still reads in full.
        _yOffset += deltaTime * UpSpeed;
        var place = _canvas.WorldToScreenPoision(_position + Vector3.UnitY * _yOffset);
        var half = Box.ScreenRect.Size / 2f + new Vector2(EdgeRoom);
        Box.GlideToScreen(Vector2.Clamp(place, half, Vector2.Max(half, Engine.Viewport.Size - half)));
        canvasGroup.Alpha -= FadeSpeed * deltaTime;

        _despawnTimer -= deltaTime;
        if (_despawnTimer <= 0f)
            Engine.Pool.Despawn(Owner);
    }
}
