using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Hud.Controls;

/// <summary>What the player asks for in a match, whether by the controls on screen or by keys and mouse.</summary>
public interface IInputController : IUpdatable, IDisposable
{
    /// <summary>Raised in every frame while input is on, and once with zero when it goes off.</summary>
    event Action<Vector2>? OnChangeAimAxis;

    /// <inheritdoc cref="OnChangeAimAxis"/>
    event Action<Vector2>? OnChangeMoveAxis;

    event Action<bool>? OnChangeEnable;

    /// <summary>True while input is switched on and no one blocks it.</summary>
    bool InputEnabled { get; }

    /// <summary>Switches input on with no listeners; call it before adding any.</summary>
    void Initialization();

    void SetEnable(bool enable);

    /// <summary>Keeps input off, whatever <see cref="SetEnable"/> says, until this owner lifts its block.</summary>
    void Block(object owner);

    void Unblock(object owner);

    void SetButtonEnable(EInputButtonType buttonType, bool enable);

    void AddButtonListener(EInputButtonType buttonType, Action callback);

    void RemoveButtonListener(EInputButtonType buttonType, Action callback);
}
