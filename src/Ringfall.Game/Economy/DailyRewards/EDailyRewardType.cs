namespace Ringfall.Game.Economy.DailyRewards;

/// <summary>What a day of the calendar gives.</summary>
public enum EDailyRewardType
{
    HardCurrency = 0,
    SoftCurrency = 1,
    RandomSkin = 2,
    RandomHat = 3,
    RandomSkinAndHat = 4,

    /// <summary>The same count of aid kits, armour and grenades.</summary>
    ArmoryAll = 5,
}
