/*
 * Picks the skins on offer, draws them and sells them. Initialiation has to run first;
 * GenereteContent then stores new keys in the player's special deals, and UpdateSkinViews draws
 * whatever keys are stored. Generating does not draw, so a new choice shows only after an update.
 * Buying leaves the keys in place and changes only who owns the skin, so a sold card stays and is
 * redrawn as owned.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Deals;

/// <summary>The day's heads and bodies, all at one price.</summary>
public sealed class SpecialDealsSkinsView(
    IReadOnlyList<SkinOffer> headSkinViews,
    IReadOnlyList<SkinOffer> bodySkinViews,
    ECurrencyType skinCostType,
    int skinCostValue,
    SoundClip purchaseSound) : Widget
{
    private IWindowsFsm _windowsFsm = null!;
    private IPlayerData _playerData = null!;
    private ICurrencyStorage _wallet = null!;
    private ISkinDataProvider<SkinHeadData> _heads = null!;
    private ISkinDataProvider<SkinBodyData> _bodies = null!;
    private IInventoryIconsProvider _icons = null!;
    private IAnalyticsController _analytics = null!;

    private IPlayerSpecialDeals Deals => _playerData.SpecialDeals;

    public void Initialiation(
        IWindowsFsm windowsFsm,
        IPlayerData playerData,
        ICurrencyStorage currencyStorage,
        ISkinDataProvider<SkinHeadData> skinHeadProvider,
        ISkinDataProvider<SkinBodyData> skinBodyProvider,
        IInventoryIconsProvider iconsProvider,
        IAnalyticsController analyticsController)
    {
        _windowsFsm = windowsFsm;
        _playerData = playerData;
        _wallet = currencyStorage;
        _heads = skinHeadProvider;
        _bodies = skinBodyProvider;
        _icons = iconsProvider;
        _analytics = analyticsController;
    }

    public void GenereteContent()
    {
        Deals.SetHeadSkins(GenerateDailySkins(_heads, headSkinViews.Count));
        Deals.SetBodySkins(GenerateDailySkins(_bodies, bodySkinViews.Count));
    }

    public void UpdateSkinViews()
    {
        Draw(headSkinViews, Deals.GetHeadSkins());
        Draw(bodySkinViews, Deals.GetBodySkins());
    }

    /// <summary>
    /// Only skins the player lacks are shuffled, so no offer starts out owned. When fewer are
    /// missing than there are cards, the list is shorter: 2 missing skins for 3 cards give 2 keys,
    /// and a full collection gives none.
    /// </summary>
    private List<string> GenerateDailySkins(ISkinDataProvider<ISkinData> catalogue, int count) =>
        [.. Engine.Random.Shuffled(_playerData.SkinsStorage.MissingFrom(catalogue)).Take(count)];

    private void Draw(IReadOnlyList<SkinOffer> offers, IReadOnlyList<string> keys)
    {
        // Hides the cards beyond the last key and brings them back when there are enough again.
        // The loop below cannot do this, because Zip stops at the shorter list: with 2 keys it
        // never reaches the third card.
        foreach (var (index, offer) in offers.Index())
            offer.Tile.SetActive(index < keys.Count);

        foreach (var ((tile, ownedMark), key) in offers.Zip(keys))
        {
            // Ownership is read anew on each draw, so a skin gained elsewhere also shows as owned
            // after the next update.
            var forSale = !_playerData.SkinsStorage.IsHaveSkin(key);
            tile.Draw("", _icons.GetSprite(key), _wallet.GetCurrencyIcon(skinCostType), skinCostValue, forSale);
            tile.SetCostAreaEnable(forSale);
            tile.SetSelectCallback(forSale ? () => Buy(key) : null);
            // CanPay is passed as a function, not as a result, so the tile can ask again when the
            // balance has changed. An owned skin is always within reach, as its price no longer
            // matters.
            tile.ShowReach(forSale ? CanPay : () => true);
            ownedMark.SetActive(!forSale);
        }
    }

    private bool CanPay() => _wallet.HaveCurrencyForCost(skinCostType, skinCostValue);

    private void Buy(string key)
    {
        // Payment comes first. When it fails, the shop has been opened and nothing was spent, so
        // the skin must not be added.
        if (!_wallet.PayOrOpenShop(_windowsFsm, skinCostType, skinCostValue))
            return;

        _playerData.SkinsStorage.AddSkin(key);
        _analytics.Send("BUY_SPECIAL_SKIN", ("skin", key));
        Engine.Sound.PlayInterface(purchaseSound);
        // The redraw marks the card as owned and removes its callback, so the same skin cannot be
        // paid for twice.
        UpdateSkinViews();
    }
}
