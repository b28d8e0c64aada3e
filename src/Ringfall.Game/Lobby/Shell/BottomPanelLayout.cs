/*
 * Builds the bottom bar and its BottomPanelView. Each entry pairs a tab button with the window it
 * opens; the buttons go into the bar, and the pairs go to the view, which links them and marks the
 * open one. Tab also registers a badge for its window with the shell's notificator, so a new entry
 * in the array needs no other wiring here.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Lobby.Shell;

internal static class BottomPanelLayout
{
    public static BottomPanelView Build(Kit kit, LobbyShell shell)
    {
        // The order of the entries is the order of the tabs on the bar.
        PanelButtonInfo[] buttons =
        [
            Tab(EWindowType.Shop, "Shop", "MENU_SHOP"),
            Tab(EWindowType.Weapons, "Weapons", "MENU_WEAPONS"),
            Tab(EWindowType.Skins, "Skins", "MENU_SKINS"),
            Tab(EWindowType.Armory, "Armory", "MENU_ARMORY"),
            Tab(EWindowType.BattlePass, "BattlePass", "MENU_BATTLE_PASS"),
            Tab(EWindowType.GlobalTasks, "Tasks", "MENU_TASKS"),
        ];

        var bar = kit.Plate(Theme.Ink, radius: 0f).Named("BottomBar").AsRow().Spaced(12f).Blocking()
            .Tall(Theme.BottomBarHeight).At(Anchor.BottomEdge).In(shell.BarLayer);
        bar.With(kit.Divider().At(Anchor.TopEdge)).With(buttons.Select(info => info.Button));
        return bar.Box.Add(new BottomPanelView(buttons));

        // The window type names the button, keys the badge and sets the link, so the three cannot
        // drift apart.
        PanelButtonInfo Tab(EWindowType windowType, string icon, string key)
        {
            var button = TabButton(kit, $"Open{windowType}", icon, key);
            return new PanelButtonInfo(button.With(shell.Notificator.Add(windowType, kit.Badge())), windowType);
        }
    }

    private static ChoiceButton TabButton(Kit kit, string name, string icon, string key)
    {
        var picture = kit.Icon(icon, 30f);
        var caption = kit.Caption(key).FontSized(15f).InCapitals();
        var plate = kit.Card(picture, caption).Named(name).Sized(176f, 68f).Padded(6f).Spaced(2f).Along(Align.Center);
        // The callback captures the plate, the picture and the caption, so one change of state
        // recolours all three together.
        return kit.Clickable(plate, new ChoiceButton(selected =>
        {
            plate.Color = selected ? Theme.Quiet : Rgba.Lerp(Theme.Panel, Theme.Raised, 0.4f);
            picture.Color = selected ? Theme.Gold : Theme.Dim;
            caption.Color = selected ? Theme.Gold : Theme.Text;
        }));
    }
}
