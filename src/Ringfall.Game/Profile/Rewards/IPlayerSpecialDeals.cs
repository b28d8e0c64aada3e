namespace Ringfall.Game.Profile.Rewards;

/// <summary>The state of the special offers: the skins on sale and the starter pack.</summary>
public interface IPlayerSpecialDeals
{
    /// <summary>When the skins on sale are next renewed.</summary>
    DateTime? NextDay { get; }

    string PackSkinBodyKey { get; }

    string PackSkinHeadKey { get; }

    string PackWeaponKey { get; }

    string PackWeaponSkinKey { get; }

    bool PackBuyed { get; }

    /// <summary>When the offer of the starter pack began, in universal time.</summary>
    DateTime? StartDate { get; }

    void SetNexDay(DateTime dateTime);

    void SetHeadSkins(IReadOnlyCollection<string> headKyes);

    void SetBodySkins(IReadOnlyCollection<string> bodyKeys);

    void SetSpecialPack(string skinBodyKey, string skinHeadKey, string weaponKey, string weaponSkinKey);

    void SetBuyedState(bool buyed);

    IReadOnlyList<string> GetHeadSkins();

    IReadOnlyList<string> GetBodySkins();

    void SetStartDay(DateTime dateTime);
}
