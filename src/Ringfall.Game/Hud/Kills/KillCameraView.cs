/*
 * Fills the kill panel from values the caller passes and shows it, translating weapon and skin
 * names through the localizer that Initialize stores, so Initialize has to run before the first
 * Draw.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;

namespace Ringfall.Game.Hud.Kills;

/// <summary>The panel with the killer's name and weapon.</summary>
public sealed class KillCameraView(
    Label killerText,
    Label weaponText,
    Image weaponIcon,
    Visual weaponGlow,
    Rgba premiumColor) : Widget
{
    private ILocalizeController _localizeController = null!;

    public void Initialize(ILocalizeController localizeController) => _localizeController = localizeController;

    public void Draw(string killerName, string weaponName, string? skinName, Sprite? icon, bool isPremiumWeapon)
    {
        // The space belongs to the skin part, so a weapon with a null or empty skin name leaves no
        // trailing blank.
        var skin = string.IsNullOrEmpty(skinName) ? "" : " " + InCapitals($"WeaponSkins/{skinName}");

        SetActive(true);
        killerText.Text = killerName;
        weaponText.Text = _localizeController.Get("WEAPON_LABEL") + InCapitals($"Weapons/{weaponName}") + skin;
        weaponIcon.Sprite = icon;
        weaponGlow.Color = isPremiumWeapon ? premiumColor : Rgba.White;
    }

    public void Hide() => SetActive(false);

    private string InCapitals(string key) => _localizeController.Get(key).ToUpperInvariant();
}
