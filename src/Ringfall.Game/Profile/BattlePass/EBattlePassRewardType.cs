namespace Ringfall.Game.Profile.BattlePass;

/// <summary>How a battle-pass reward is paid.</summary>
public enum EBattlePassRewardType
{
    Empty = 0,
    SoftCurrency = 1,
    HardCurrency = 2,

    /// <summary>The reward's text names an item type, and its number is the count.</summary>
    Armory = 3,

    /// <summary>The reward's text is the key of a lootbox.</summary>
    Lootbox = 4,
}
