using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Economy.Weapons;

/// <summary>A tab of the weapons window, and the slot whose weapons it lists.</summary>
public sealed record CategoryInfo(ChoiceButton Button, EWeaponSlotType WeaponSlotType);
