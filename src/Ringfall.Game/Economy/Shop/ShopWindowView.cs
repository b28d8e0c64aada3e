using Ringfall.Engine.Ui;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Economy.Shop;

/// <summary>The ways between the shop's two pages, and out of it.</summary>
public sealed class ShopWindowView(Button closeButton, Button moreButton, Button backToShopMain) : Widget
{
    public void Initialization(IWindowsFsm windowsFsm)
    {
        closeButton.OnClick += () => windowsFsm.Advance(WayBack(windowsFsm.PreviousWindow));
        windowsFsm.Link(moreButton, EWindowType.ShopMore);
        windowsFsm.Link(backToShopMain, EWindowType.Shop);
    }

    // Whoever was sent here for want of money is led back to what they wanted to buy.
    private static EWindowType WayBack(EWindowType previous) => previous
        is EWindowType.Skins or EWindowType.Weapons or EWindowType.Armory
        or EWindowType.BattlePass or EWindowType.SpecialDeals
        ? previous
        : EWindowType.MainMenu;
}
