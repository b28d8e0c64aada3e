/*
 * Polls the controls in CustomUpdate and passes them on as two axis events and button callbacks.
 * Keys and mouse steer the same sticks that the pointer drags; each stick reports through
 * OnChangeAxis into _moveAxis and _aimAxis, which the update then reads. Clicks, held buttons and
 * a far-pushed aim stick meet in InvokeButtonPressed, where a button that is missing or not
 * interactable stays silent. Call Initialization before SetButtonEnable or any press, as it fills
 * the button table.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Controls;

/// <summary>Turns the sticks and buttons, and the keys and mouse that work them, into axes and presses.</summary>
public sealed class InputController(
    InputStickView moveStick,
    InputStickView aimStick,
    IReadOnlyList<ButtonInfo> buttons,
    KeysAndMouse keysAndMouse) : Widget, IInputController
{
    /// <summary>
    /// Aim steered by the cursor has length 0.85 and stays under this, so only a stick dragged past
    /// nine tenths of its range fires; the stick caps the length at 1.
    /// </summary>
    private const float AimFireLength = 0.9f;

    private readonly Dictionary<EInputButtonType, List<Action>> _buttonListeners = [];
    private readonly Dictionary<EInputButtonType, Button> _buttonsDictionary = [];
    /// <summary>
    /// A set, so an owner that blocks twice counts once and a single Unblock frees it.
    /// </summary>
    private readonly HashSet<object> _blockers = [];
    private bool _isSwitchedOn;
    private Vector2 _moveAxis;
    private Vector2 _aimAxis;

    public event Action<Vector2>? OnChangeAimAxis;

    public event Action<Vector2>? OnChangeMoveAxis;

    public event Action<bool>? OnChangeEnable;

    public bool InputEnabled => _isSwitchedOn && _blockers.Count == 0;

    /// <summary>
    /// Call it once: a second call would hook the clicks again, and one click would run its
    /// listeners twice.
    /// </summary>
    public void Initialization()
    {
        moveStick.OnChangeAxis += axis => _moveAxis = axis;
        aimStick.OnChangeAxis += axis => _aimAxis = axis;
        foreach (var (type, button) in buttons)
        {
            _buttonsDictionary[type] = button;
            button.OnClick += () => InvokeButtonPressed(type);
        }

        SetEnable(true);
    }

    /// <summary>Names the character whose gun the cursor aims.</summary>
    public void AimWith(ICharacter player) => keysAndMouse.Shooter = player;

    public void SetEnable(bool enable)
    {
        _isSwitchedOn = enable;
        AnnounceState();
    }

    public void Block(object owner)
    {
        _blockers.Add(owner);
        AnnounceState();
    }

    public void Unblock(object owner)
    {
        _blockers.Remove(owner);
        AnnounceState();
    }

    public void SetButtonEnable(EInputButtonType buttonType, bool enable) =>
        _buttonsDictionary.GetValueOrDefault(buttonType)?.Interactable = enable;

    public void AddButtonListener(EInputButtonType buttonType, Action callback)
    {
        if (!_buttonListeners.TryGetValue(buttonType, out var listeners))
            _buttonListeners[buttonType] = listeners = [];

        if (!listeners.Contains(callback))
            listeners.Add(callback);
    }

    public void RemoveButtonListener(EInputButtonType buttonType, Action callback) =>
        _buttonListeners.GetValueOrDefault(buttonType)?.Remove(callback);

    public void CustomUpdate(float deltaTime)
    {
        // Runs even while input is off, so that a right press begun on a widget is still known as
        // such when input returns.
        keysAndMouse.Watch();
        if (!InputEnabled)
            return;

        // A dragged stick ignores Steer. Zero is sent when the canvas refuses keys, so that the
        // axis does not keep its last value.
        moveStick.Steer(AcceptsKeys(moveStick) ? keysAndMouse.MoveAxis : Vector2.Zero);
        aimStick.Steer(AcceptsKeys(aimStick) ? keysAndMouse.AimAxis : Vector2.Zero);

        if (_aimAxis.Length() > AimFireLength)
            InvokeButtonPressed(EInputButtonType.ShotButtonAlternative);

        // That shot may have been the one that ends the match.
        if (!InputEnabled)
            return;

        OnChangeAimAxis?.Invoke(_aimAxis);
        OnChangeMoveAxis?.Invoke(_moveAxis);

        FireIfHeld(EInputButtonType.ShotButton, keysAndMouse.IsFireHeld);
        FireIfHeld(EInputButtonType.ShotButtonAlternative, isHeldByMouse: false);
    }

    public void Dispose()
    {
        OnChangeAimAxis = null;
        OnChangeMoveAxis = null;
        OnChangeEnable = null;
        moveStick.Dispose();
        aimStick.Dispose();
        _buttonListeners.Clear();
        _buttonsDictionary.Clear();
    }

    private bool AcceptsKeys(IWidget control) => Engine.Canvas.AcceptsKeys(control);

    /// <summary>
    /// The exit button keeps its shortcut while input is off. Listeners hear the state at each
    /// call, changed or not, and zero axes follow if it is off, so that no one keeps moving on the
    /// last direction.
    /// </summary>
    private void AnnounceState()
    {
        foreach (var (type, button) in buttons)
            button.Box.Find<Shortcut>()?.Enabled = InputEnabled || type == EInputButtonType.ExitButton;

        OnChangeEnable?.Invoke(InputEnabled);
        if (InputEnabled)
            return;

        OnChangeAimAxis?.Invoke(Vector2.Zero);
        OnChangeMoveAxis?.Invoke(Vector2.Zero);
    }

    private void FireIfHeld(EInputButtonType type, bool isHeldByMouse)
    {
        if (_buttonsDictionary.TryGetValue(type, out var button)
            && (button is PressedButton { IsButtonPressed: true } || (isHeldByMouse && AcceptsKeys(button))))
        {
            InvokeButtonPressed(type);
        }
    }

    private void InvokeButtonPressed(EInputButtonType type)
    {
        if (_buttonsDictionary.GetValueOrDefault(type) is not { Interactable: true }
            || !_buttonListeners.TryGetValue(type, out var listeners))
        {
            return;
        }

        // Indexed because a callback may add or remove listeners, which would make a foreach
        // throw.
        for (var i = 0; i < listeners.Count; i++)
            listeners[i]();
    }
}
