using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Weapons;

namespace Ringfall.Game.Hud.Slots;

/// <summary>One button of the weapon row, and the weapon that it stands for.</summary>
public sealed record WeaponSlotView(
    Image Icon,
    Label BulletCountText,
    Button SelectButton,
    LayoutBox ReplaceImage,
    LayoutBox SelectedFrame)
{
    public IWeapon? Weapon { get; set; }

    /// <summary>What a press does in place of selecting the weapon, while the slot is marked for a swap.</summary>
    public Action<IWeapon>? OnReplace { get; set; }

    public bool IsEmpty => Weapon is null;
}
