/*
 * Builds the widgets of the weapons window and shares them out among three objects: the view with
 * the cards and common buttons, the weapon list and the skins. The constructor makes the parts
 * first, arranges them in two side panels and then passes the same instances to the objects that
 * control them. It connects no services, so the Initialization methods of those objects still have
 * to be called before use.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Shell;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Economy.Weapons;

/// <summary>The weapons window: the list on the left, the chosen weapon on the right, the character between.</summary>
internal sealed class WeaponsLayout
{
    private const float PanelWidth = 368f;
    private const float CardHeight = 122f;
    /// <summary>
    /// Shared by the buy, equip and upgrade buttons and the status, so the place keeps its height
    /// when one gives way to another.
    /// </summary>
    private const float ActionHeight = 68f;
    /// <summary>
    /// Passed to the skins window, which shows it on the roulette button and hands it to the
    /// carousel.
    /// </summary>
    private const int RoulettePrice = 30;

    private readonly Kit _kit;

    public WeaponsLayout(Kit kit, LobbyShell shell)
    {
        _kit = kit;
        // Built once and used twice: the tabs on screen and the category list must hold the same
        // buttons, or presses would reach no listener.
        var categories = Categories();
        var tabs = kit.Tabs(categories.Select(category => category.Button));
        var skinsHeading = SkinsHeading();
        // Two cards to a row. The list starts empty, and WeaponsWindowView fills it.
        var list = kit.ScrollList(kit.GridOf(2, CardHeight).Spaced(Theme.Gap));

        var name = kit.Title().Named("WeaponName").FontSized(30f).Tall(40f);
        var (preview, info) = (Preview(), Info());
        var skins = kit.Button("WeaponSkins", "MENU_SKINS", Theme.Quiet, "Dice").Small();
        var spin = kit.PriceButton("OpenRoulette", Theme.Violet, "Gem");
        var offer = Offer(spin);
        var (buy, upgrade) = (PricedAction("Buy", Theme.Gold), PricedAction("Upgrade", Theme.Green));
        var equip = kit.PrimaryButton("Equip", "WEAPON_EQUIP").Large().Tall(ActionHeight);
        var status = ItemStatusView.Build(kit).Tall(ActionHeight);

        // The tabs and the skins heading both stand above the list, and likewise the actions and
        // the status share the foot of the right panel. Which of them show is decided by the two
        // windows at run time.
        var frame = kit.Window(shell.WindowLayer, "MENU_WEAPONS", kit.Row(
            Side(tabs, skinsHeading, list).Padded(new Insets(10f, 12f, 10f, 6f)).Spaced(4f),
            kit.Spacer(),
            Side(name, preview, skins, info, offer, buy, equip, upgrade, status)).Across(Align.Stretch).Growing());

        // The cards are made through a function, because their number is known only once the view
        // gets the weapon data.
        Window = frame.SeeThrough().Add(new WeaponsWindowView(list, () => WeaponCardLayout.Build(kit))
        {
            CloseButton = frame.CloseButton(),
            BuyButton = buy,
            SelectButton = equip,
            Status = status,
        });
        Weapons = frame.Box.Add(new WeaponSellWeaponsWindow
        {
            PreviewWeaponName = name,
            PreviewView = preview,
            SkinsButton = skins,
            CategoriesPanel = tabs.Box,
            CategoryInfos = categories,
            WeaponInfoView = info,
            UpgradeOffer = upgrade,
            UpgradeRequestView = UpgradeRequestLayout.Build(kit, shell.DialogLayer),
        });
        // Gets the same preview as the weapon list, so a selected skin appears where the weapon
        // was shown.
        Skins = frame.Box.Add(
            new WeaponSellSkinsWindow(preview, offer, RoulettePrice) { Heading = skinsHeading, LootboxButton = spin });
    }

    public WeaponsWindowView Window { get; }

    public WeaponSellWeaponsWindow Weapons { get; }

    public WeaponSellSkinsWindow Skins { get; }

    // A narrow screen scales the body down and so gives it more height, which the panels take.
    private Shape Side(params IEnumerable<IWidget> children) =>
        _kit.Panel(children).Wide(PanelWidth).AtLeast(PanelWidth, Theme.LeastBodyHeight);

    private CategoryInfo[] Categories() =>
    [
        Category(EWeaponSlotType.Primary, "WEAPONS_PRIMARY"),
        Category(EWeaponSlotType.Second, "WEAPONS_SECOND"),
        Category(EWeaponSlotType.Melee, "WEAPONS_MELEE"),
    ];

    /// <summary>
    /// Keeps the tab and its slot together, so that a press can be turned into a category and the
    /// current tab can be marked.
    /// </summary>
    private CategoryInfo Category(EWeaponSlotType slot, string key)
    {
        var tab = _kit.Tab($"{slot}Tab", key).Padded(4f, 0f);
        tab.Caption!.FontSize = 15f;
        return new CategoryInfo(tab, slot);
    }

    /// <summary>
    /// Hidden from the start, as the weapon list comes first; opening the skins shows it.
    /// </summary>
    private LayoutBox SkinsHeading() =>
        _kit.Row(_kit.Icon("Dice", 24f).Colored(Theme.Gold), _kit.Heading("WEAPON_SKINS_TITLE")).Tall(48f).Hidden();

    /// <summary>
    /// The view wraps the picture alone, so drawing another weapon leaves the tile and its glow as
    /// they are.
    /// </summary>
    private WeaponsWindowSlotElementView Preview()
    {
        var picture = _kit.Picture().Bobbing(3f);
        var tile = _kit.Tile(Theme.Cyan, _kit.Glow(Theme.Cyan.WithAlpha(0.55f), 140f), picture).Named("Preview");
        return tile.Growing().Box.Add(new WeaponsWindowSlotElementView(picture));
    }

    private WeaponsWindowInfoView Info()
    {
        var well = _kit.Well().Named("Stats").Spaced(4f).Padded(Theme.WideGap, 10f);
        // The order of these calls counts twice. Each Line adds its row to the well as the
        // arguments are evaluated, left to right, so it sets the order on screen, and it also has
        // to match the labels in the constructor.
        return well.Box.Add(new WeaponsWindowInfoView(
            Line("Level", "Star", Theme.Cyan),
            Line("Damage", "Crosshair", Theme.Red),
            Line("FireRate", "Bolt", Theme.Gold),
            Line("Capacity", "Bullets", Theme.Dim),
            Line("KillReward", "Coin", Rgba.White)));

        Label Line(string name, string icon, Rgba color)
        {
            // Markup is needed for the bonus, which arrives as bold, coloured text within the
            // line.
            var label = _kit.Caption().Named(name).WithMarkup().Left().Growing();
            label.Font = Font.Medium;
            _kit.Row(_kit.Icon(icon, 20f).Colored(color), label).Spaced(12f).Tall(24f).In(well);
            return label;
        }
    }

    /// <summary>
    /// Hidden until the skins window finds that there is something to win.
    /// </summary>
    private WeaponsWindowSlotElementView Offer(Button spin)
    {
        var picture = _kit.Picture();
        var question = _kit.Number(40f).Showing("?").Colored(Theme.Gold).Outlined(3f).At(Anchor.Center).Pulsing(0.1f);
        var text = _kit.Column(
            _kit.Heading("ROULETTE_TITLE").FontSized(17f).Left(),
            _kit.Hint("ROULETTE_OFFER").Wrapping().Left());

        var tile = _kit.Tile(Theme.Violet, picture, question).Sized(124f, 76f);
        var card = _kit.Card(_kit.Row(tile, text.Spaced(2f).Growing()).Spaced(12f), spin);
        // The view is added to the card and not to the picture, so hiding it takes the text and
        // the spin button away too.
        return card.Named("RouletteOffer").Hidden().Box.Add(new WeaponsWindowSlotElementView(picture));
    }

    /// <summary>A button whose caption has the action on one line and the price on the next.</summary>
    private Button PricedAction(string name, Rgba color)
    {
        // Taller than one line needs, and the caption is set to the left, beside the enlarged
        // currency icon.
        var button = _kit.PriceButton(name, color).Tall(ActionHeight).Spaced(12f);
        button.Icon!.Sized(40f);
        button.Caption!.Left();
        return button;
    }
}
