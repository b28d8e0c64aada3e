/*
 * Holds the pool of cards and the common buttons, and offers the operations that the weapon list
 * and the skins both need on them. Initialization creates the cards once; after that the two
 * windows fill the same cards through Views and find them again by key.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Economy.Weapons;

/// <summary>The cards and buttons that the weapons and a weapon's skins take turns to use.</summary>
public sealed class WeaponsWindowView(ScrollView scrollView, Func<WeaponContentElementVieew> createElement) : Widget
{
    private readonly List<WeaponContentElementVieew> _elementViews = [];

    public IReadOnlyList<WeaponContentElementVieew> Views => _elementViews;

    public required Button CloseButton { get; init; }

    public required Button BuyButton { get; init; }

    public required Button SelectButton { get; init; }

    public required ItemStatusView Status { get; init; }

    /// <summary>
    /// One card for each weapon there is, which is enough for any slot, since a slot holds only
    /// some of them. A second call would add another set.
    /// </summary>
    public void Initialization(IWeaponDataProvider weaponDataProvider) => CreateViews(weaponDataProvider.Count);

    public void SetBuyButtonInfo(Sprite? currencyIcon, string text) => BuyButton.ShowPrice(currencyIcon, text);

    /// <summary>Highlights the chosen card and marks those whose items are equipped.</summary>
    public void MarkElements(string selectedKey, IReadOnlyList<string> equippedKeys)
    {
        _elementViews.Highlight(selectedKey);
        // Every card is set, not just the matching ones, so a mark goes away when its item is no
        // longer equipped.
        foreach (var element in _elementViews)
            element.SetSelectedAreaEnable(equippedKeys.Contains(element.Key));
    }

    public void ScrollTo(string key)
    {
        // Does nothing when no card has the key.
        if (_elementViews.Find(element => element.Key == key) is { } found)
            scrollView.Reveal(found, atOnce: true);
    }

    public void ScrollToStart() => scrollView.Position = 0f;

    /// <summary>
    /// The name is the last part of the resource path, so "Equip" plays Sounds/Equip.
    /// </summary>
    public void PlaySound(string name) => Engine.Sound.PlayInterface(Engine.Resources.Get<SoundClip>($"Sounds/{name}"));

    private void CreateViews(int count)
    {
        for (var i = 0; i < count; i++)
            _elementViews.Add(createElement().In(scrollView.Content));
    }
}
