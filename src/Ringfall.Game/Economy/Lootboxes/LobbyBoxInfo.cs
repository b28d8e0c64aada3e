/*
 * Tracks where a hangar box appears on the screen. After each frame it projects the box's bounds
 * through the main camera, moves the label there and publishes ScreenRect, which LobbyBoxesView
 * uses to lay a button over the box.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>A box on show in the hangar, with a label that floats over it and an outline.</summary>
public sealed class LobbyBoxInfo(string key, Label text, Outline outline) : Component, ILateFrameListener
{
    private const float Height = 1.42f;
    private const float Width = 1.3f;

    public string Key { get; } = key;

    /// <summary>What the box covers on the screen.</summary>
    public Rect ScreenRect { get; private set; }

    public void SetText(string value) => text.Text = value;

    public void SetEnable(bool enable)
    {
        text.SetActive(enable);
        outline.Enabled = enable;
    }

    public void SetHighlighted(bool highlighted) => outline.OutlineWidth = highlighted ? 4f : 2f;

    public void OnLateFrame(float deltaTime)
    {
        // While the label is off, ScreenRect keeps its last value.
        if (!text.IsRunning || Engine.Graphics.MainCamera is not { } camera)
            return;

        // Taken along the world's X axis, so the box's yaw doesn't matter. At a scale of 0.5 it is
        // 0.325.
        var halfWidth = Vector3.UnitX * (Width / 2f * Owner.LocalScale.X);
        var top = Owner.ToWorld(Vector3.UnitY * Height);
        ScreenRect = Rect.Between(Project(Owner.Position - halfWidth), Project(top + halfWidth));
        text.Box.MoveToScreen(Project(top));

        Vector2 Project(Vector3 point) => camera.WorldToScreen(point).AsVector2();
    }
}
