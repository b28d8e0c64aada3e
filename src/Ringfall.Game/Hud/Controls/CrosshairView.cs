using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Hud.Controls;

/// <summary>Stands in for the system's cursor while the cursor aims a gun.</summary>
public sealed class CrosshairView(LayoutBox crosshair, InputStickView aimStick, KeysAndMouse keysAndMouse)
    : Widget, ILateFrameListener
{
    private const float FiringScale = 1.25f;
    private const float ScalePerSecond = 4f;

    public void OnLateFrame(float deltaTime)
    {
        // Over a button the arrow comes back, unless the cursor only sweeps across it in a burst.
        var isFiring = keysAndMouse.IsFireHeld;
        Show(Engine.Canvas.AcceptsKeys(aimStick) && (isFiring || !Engine.Canvas.IsPointerOverWidget));

        crosshair.Scale = Scalars.MoveTowards(crosshair.Scale, isFiring ? FiringScale : 1f, ScalePerSecond * deltaTime);
        crosshair.MoveToScreen(Engine.Input.Pointer);
    }

    protected override void OnDisabled() => Show(false);

    private void Show(bool visible)
    {
        crosshair.SetActive(visible);
        Engine.Input.IsCursorHidden = visible;
    }
}
