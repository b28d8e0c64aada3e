/*
 * Holds the current special offers in memory, loaded from the preferences at construction, and
 * answers reads from there. Setters change memory first and then store it. The skin lists and the
 * pack go through Save, which writes them all together with the purchase flag, while the dates and
 * SetBuyedState write just their own key.
 */
using Ringfall.Engine.Storage;

namespace Ringfall.Game.Profile.Rewards;

/// <summary>The special offers as they were last stored; the two dates are written by their setters alone.</summary>
public sealed class PlayerSpecialDeals(PreferenceStore preferences) : IPlayerSpecialDeals
{
    private const string HeadsKey = "specialDeal.head";
    private const string BodiesKey = "specialDeal.body";
    private const string PackBodyKey = "specialDeal.packBody";
    private const string PackHeadKey = "specialDeal.packHead";
    private const string PackGunKey = "specialDeal.packWeapon";
    private const string PackGunSkinKey = "specialDeal.packWeaponSkin";
    private const string BuyedKey = "specialDeal.buyed";
    private const string NextDayKey = "specialDeal.nextDay";
    /// <summary>
    /// The prefix differs from the other keys, and its spelling is part of what is stored: a
    /// changed key would leave a saved start date unread.
    /// </summary>
    private const string StartDateKey = "startepack.startDate";

    private readonly List<string> _headSkins = preferences.GetTexts(HeadsKey) ?? [];
    private readonly List<string> _bodySkins = preferences.GetTexts(BodiesKey) ?? [];

    public string PackSkinBodyKey { get; private set; } = preferences.GetText(PackBodyKey);

    public string PackSkinHeadKey { get; private set; } = preferences.GetText(PackHeadKey);

    public string PackWeaponKey { get; private set; } = preferences.GetText(PackGunKey);

    public string PackWeaponSkinKey { get; private set; } = preferences.GetText(PackGunSkinKey);

    public bool PackBuyed { get; private set; } = preferences.GetFlag(BuyedKey);

    public DateTime? NextDay { get; private set; } = preferences.GetDate(NextDayKey);

    public DateTime? StartDate { get; private set; } = preferences.GetDate(StartDateKey);

    public void SetNexDay(DateTime dateTime)
    {
        NextDay = dateTime;
        preferences.SetDate(NextDayKey, dateTime);
    }

    public void SetStartDay(DateTime dateTime)
    {
        StartDate = dateTime;
        preferences.SetDate(StartDateKey, dateTime);
    }

    public void SetHeadSkins(IReadOnlyCollection<string> headKyes) => Replace(_headSkins, [.. headKyes]);

    public void SetBodySkins(IReadOnlyCollection<string> bodyKeys) => Replace(_bodySkins, [.. bodyKeys]);

    /// <summary>
    /// Leaves PackBuyed as it is, so after a purchase a new pack still counts as bought until
    /// SetBuyedState(false) is called.
    /// </summary>
    public void SetSpecialPack(string skinBodyKey, string skinHeadKey, string weaponKey, string weaponSkinKey)
    {
        PackSkinBodyKey = skinBodyKey;
        PackSkinHeadKey = skinHeadKey;
        PackWeaponKey = weaponKey;
        PackWeaponSkinKey = weaponSkinKey;
        Save();
    }

    public void SetBuyedState(bool buyed)
    {
        PackBuyed = buyed;
        preferences.SetFlag(BuyedKey, buyed);
    }

    /// <summary>
    /// Returns the live list, not a copy: a later SetHeadSkins changes what an earlier caller still
    /// holds. GetBodySkins does the same.
    /// </summary>
    public IReadOnlyList<string> GetHeadSkins() => _headSkins;

    public IReadOnlyList<string> GetBodySkins() => _bodySkins;

    // Takes a copy, since a caller may hand back the very list that it was given.
    private void Replace(List<string> offered, string[] keys)
    {
        offered.Clear();
        offered.AddRange(keys);
        Save();
    }

    /// <summary>
    /// Leaves out NextDay and StartDate, so renewing the skins does not move the next renewal; that
    /// takes a separate call to SetNexDay.
    /// </summary>
    private void Save()
    {
        preferences.SetJson(HeadsKey, _headSkins);
        preferences.SetJson(BodiesKey, _bodySkins);
        preferences.SetText(PackBodyKey, PackSkinBodyKey);
        preferences.SetText(PackHeadKey, PackSkinHeadKey);
        preferences.SetText(PackGunKey, PackWeaponKey);
        preferences.SetText(PackGunSkinKey, PackWeaponSkinKey);
        preferences.SetFlag(BuyedKey, PackBuyed);
    }
}
