using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Hud.Controls;

/// <summary>A stick on the screen. The pointer drags its knob; otherwise keys or the cursor may steer it.</summary>
public sealed class InputStickView(LayoutBox stickCenter, AlphaGroup canvasGroup, float movementRange)
    : Widget, IPressListener, IDragListener, IDisposable
{
    public const float RestingAlpha = 0.5f;

    private bool _isDragged;

    public event Action<Vector2>? OnChangeAxis;

    /// <summary>Moves the knob on behalf of keys or the cursor, unless the pointer holds it.</summary>
    public void Steer(Vector2 axis)
    {
        if (!_isDragged)
            SetAxis(axis);
    }

    public void Dispose() => OnChangeAxis = null;

    void IPressListener.OnPress(PointerEvent pointer)
    {
        _isDragged = true;
        canvasGroup.Alpha = 1f;
        SetAxis(Vector2.Zero);
    }

    void IDragListener.OnDrag(PointerEvent pointer) =>
        SetAxis((Box.ScreenToLocal(pointer.Position) - Box.Bounds.Center) / movementRange);

    void IPressListener.OnRelease(PointerEvent pointer) => LetGo();

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        _isDragged = false;
        canvasGroup.Alpha = RestingAlpha;
        SetAxis(Vector2.Zero);
    }

    private void SetAxis(Vector2 axis)
    {
        axis = axis.ClampLength(1f);
        stickCenter.Offset = axis * movementRange;
        OnChangeAxis?.Invoke(axis);
    }
}
