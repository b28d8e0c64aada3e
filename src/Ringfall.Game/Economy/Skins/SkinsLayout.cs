/*
 * Builds the skins window with a page and a tab each for bodies and heads. Page makes the list and
 * footer of one tab and packs the widgets into SkinsListParts, whose AddElement lets the list view
 * create its cards later, when the number of skins is known.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Shell;

namespace Ringfall.Game.Economy.Skins;

/// <summary>The skins window: a panel on the right, which leaves the left to the character's close-up.</summary>
internal static class SkinsLayout
{
    // Four whole columns fit the strip at rest, so that no name is cut by its edge before it is scrolled.
    private const float PanelWidth = 708f;
    /// <summary>
    /// Four columns of 160 with three gaps of 12 take 676, within the 684 that the panel's padding
    /// leaves of its 708.
    /// </summary>
    private const float CardWidth = 160f;
    private const float CardHeight = 166f;
    /// <summary>
    /// Shared by the wear button and the status, which take turns in the same place: SkinsListView
    /// shows one or the other.
    /// </summary>
    private const float ActionWidth = 290f;
    private const int CardsInAColumn = 2;

    public static (SkinsWindowView Window, SkinsBodyWindowView Bodies, SkinsHeadWindowView Heads) Build(
        Kit kit, LobbyShell shell)
    {
        var (bodyPage, bodyParts) = Page(kit, "Bodies");
        var (headPage, headParts) = Page(kit, "Heads");
        var bodyTab = kit.Tab("BodiesTab", "SKINS_BODIES", "Skins");
        var headTab = kit.Tab("HeadsTab", "SKINS_HEADS", "Crown");

        var panel = kit.Panel(kit.Tabs(bodyTab, headTab), bodyPage, headPage).Padded(12f);
        var frame = kit.Window(shell.WindowLayer, "MENU_SKINS",
            kit.Row(kit.Spacer(), panel.Sized(PanelWidth, Theme.LeastBodyHeight)).Growing()).SeeThrough();

        var window = frame.Add(new SkinsWindowView(
            frame.CloseButton(),
            [new(bodyPage, bodyTab, ESkinGroupType.Body), new(headPage, headTab, ESkinGroupType.Heads)]));
        // The window's view has to exist first, because the list of bodies uses it to show or hide
        // the heads' tab.
        var bodies = bodyPage.Add(new SkinsBodyWindowView(bodyParts, window));
        return (window, bodies, headPage.Add(new SkinsHeadWindowView(headParts)));
    }

    private static (LayoutBox Page, SkinsListParts Parts) Page(Kit kit, string name)
    {
        var columns = kit.Row().Spaced(12f);
        var list = kit.ScrollStrip(columns);
        var selectedName = kit.Title().FontSized(28f).Left().Growing();
        var wear = kit.PrimaryButton("Wear", "SKIN_WEAR").Wide(ActionWidth);
        var status = ItemStatusView.Build(kit).Sized(ActionWidth, Theme.ButtonHeight);

        var footer = kit.Row(selectedName, wear, status).Spaced(Theme.WideGap).Padded(6f, 4f);
        var page = kit.Column(list, footer).Named(name).Growing();
        return (page, new SkinsListParts(list, () => AddCard(kit, columns), selectedName, wear, status));
    }

    /// <summary>
    /// Fills the columns from top to bottom, then left to right. The last column is reused while it
    /// holds fewer than two cards; if it is full, or there is none yet, a new one is added. Five
    /// cards thus make columns of two, two and one.
    /// </summary>
    private static WindowContentElementView AddCard(Kit kit, LayoutBox columns)
    {
        var column = columns.Children is [.., LayoutBox { Children.Count: < CardsInAColumn } last]
            ? last
            : kit.Column().Spaced(12f).Wide(CardWidth).In(columns);
        return SkinCardLayout.Build(kit).Tall(CardHeight).In(column);
    }
}
