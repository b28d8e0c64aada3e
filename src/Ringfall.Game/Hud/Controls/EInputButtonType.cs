namespace Ringfall.Game.Hud.Controls;

/// <summary>The buttons of the match controls.</summary>
public enum EInputButtonType
{
    ShotButton = 0,

    /// <summary>The fire that goes with aiming by hand; it is silent while a target is locked.</summary>
    ShotButtonAlternative = 1,
    ReloadButton = 2,
    ThrowGrenade = 3,
    UseAidKit = 4,
    ExitButton = 5,
    RollButton = 6,
    DebugButton = 999,
}
