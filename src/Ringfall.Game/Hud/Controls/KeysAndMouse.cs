using Ringfall.Engine;
using Ringfall.Engine.Input;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Hud.Controls;

/// <summary>Reads the keys and buttons that are held down: those that walk, aim and fire.</summary>
public sealed class KeysAndMouse(GameEngine engine)
{
    private bool _rightPressStartedOnWidget;

    /// <summary>The character whose gun the cursor aims.</summary>
    public ICharacter? Shooter { get; set; }

    public Vector2 MoveAxis => new Vector2(
        Push(Key.D, Key.Right) - Push(Key.A, Key.Left),
        Push(Key.W, Key.Up) - Push(Key.S, Key.Down)).Normalized();

    /// <summary>Zero while the right button is held, which leaves the aiming to the target lock.</summary>
    public Vector2 AimAxis => !IsLockHeld && Shooter?.View is { } view && engine.Graphics.MainCamera is { } camera
        ? CursorAim.AxisFor(view, camera, engine.Input.Pointer)
        : Vector2.Zero;

    public bool IsFireHeld => IsLockHeld || (engine.Input.IsHeld(Key.MouseLeft) && !engine.Canvas.PressStartedOnWidget);

    private bool IsLockHeld => engine.Input.IsHeld(Key.MouseRight) && !_rightPressStartedOnWidget;

    /// <summary>Notes where a press begins; call it in every frame, whether or not input is on.</summary>
    public void Watch()
    {
        if (engine.Input.WasPressed(Key.MouseRight))
            _rightPressStartedOnWidget = engine.Canvas.IsPointerOverWidget;
    }

    private float Push(Key letter, Key arrow) => engine.Input.IsHeld(letter) || engine.Input.IsHeld(arrow) ? 1f : 0f;
}
