namespace Ringfall.Game.Profile.Wallet;

/// <summary>The two currencies, and the two other ways to pay for an offer.</summary>
public enum ECurrencyType
{
    /// <summary>Coins.</summary>
    Soft = 0,

    /// <summary>Gems.</summary>
    Hard = 1,

    /// <summary>Paid by sitting through an intermission.</summary>
    Ad = 2,

    /// <summary>Granted when it is taken.</summary>
    Iap = 3,
}
