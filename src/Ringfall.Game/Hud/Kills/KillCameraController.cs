/*
 * Runs the time between the player's death and return as one countdown. StartKillCamera sets it,
 * CustomUpdate runs it down, and either its end or the player's spawn calls Finish, which gives
 * back the camera and controls and reports completion.
 */
using Ringfall.Game.Actors.Cameras;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Hud.Controls;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Hud.Kills;

/// <summary>Takes the controls away and follows the killer until the player's time to come back.</summary>
public sealed class KillCameraController(
    IInputHudController inputHud,
    IInputController input,
    IAvatarCameraController camera,
    IInventoryIconsProvider icons,
    KillCameraView view) : IKillCameraController
{
    private ICharacter? _player;
    private float _duration;
    private Action? _onComplete;
    /// <summary>
    /// Null while no countdown runs.
    /// </summary>
    private float? _timer;

    public void Initialization(ICharacter player, float duration, Action? onComplete)
    {
        (_player, _duration, _onComplete) = (player, duration, onComplete);

        // The respawn and the countdown take the same time; whichever ends first, the player is shown as it stands up.
        player.OnSpawn += _ =>
        {
            // Without a countdown, as at the first spawn or after the time ran out, there is
            // nothing to finish.
            if (_timer is not null)
                Finish();
        };
    }

    public void StartKillCamera(ICharacter? killer, EDamageType damageType, ICharacter killed)
    {
        if (killed != _player)
            return;

        _timer = _duration;
        input.SetEnable(false);
        inputHud.Hide();
        // Without a killer, or when the player is their own, the countdown still runs, but the
        // camera stays and no panel appears.
        if (killer is null || killer == _player)
            return;

        camera.SetTarget(killer);
        if (killer.WeaponsController.CurrentWeapon is { } weapon)
            ShowPanel(killer, weapon);
    }

    public void CustomUpdate(float deltaTime)
    {
        // Null minus a number stays null, and null is not <= 0, so this does nothing between
        // deaths.
        _timer -= deltaTime;
        if (_timer is <= 0f)
            Finish();
    }

    public void Stop()
    {
        _timer = null;
        view.Hide();
    }

    private void Finish()
    {
        // Clears the timer first, so a spawn that follows does not finish a second time.
        Stop();
        camera.SetTarget(_player!);
        input.SetEnable(true);
        inputHud.Show();
        _onComplete?.Invoke();
    }

    private void ShowPanel(ICharacter killer, IWeapon weapon)
    {
        var data = weapon.WeaponData;
        var skin = weapon.IsMelee ? null : weapon.View.TextureName;
        // A melee weapon, or one with no texture name, uses the default picture: key Knife gives
        // Knife_Default.
        var icon = icons.GetSprite($"{data.Key}_{skin ?? "Default"}");
        view.Draw(killer.Nickname, data.Key, skin, icon, data.CurrencyType == ECurrencyType.Hard);
    }
}
