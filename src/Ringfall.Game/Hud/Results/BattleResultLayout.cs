/*
 * Builds the result window: a title, a panel with the standing, the reward and the experience bar,
 * and an exit button, over a scrim. The private methods build the parts and add the views that
 * draw them, passing in the labels and bars to be changed later; Build arranges the parts and
 * hands the views to the BattleResultController. The window starts hidden, so nothing is seen
 * until the controller shows it.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Results;

internal static class BattleResultLayout
{
    public static BattleResultController Build(Kit kit, LayoutBox parent)
    {
        // Made here and not in Standing, because it sits above the panel while the PlayerInfoView
        // on the standing card picks its wording by place.
        var title = kit.Title().FontSized(52f).Outlined(3f);
        var standing = Standing(kit, title);
        var award = Award(kit);
        var progress = Progress(kit);
        var exit = kit.PrimaryButton("Continue", "RESULT_CONTINUE").Large().Wide(340f).OnKey(Key.Enter, Key.Escape)
            .With(kit.KeyCap("Enter").CenteredOn(Anchor.BottomRight, -40f));

        var panel = kit.Panel(kit.Row(standing, award.Growing()).Across(Align.Stretch).Spaced(Theme.WideGap), progress)
            .Wide(820f).Padded(20f).Spaced(Theme.WideGap).Rounded(20f);
        var content = kit.Column(title, panel, exit).Across(Align.Center).Spaced(20f).At(Anchor.Center);

        var window = kit.Screen("BattleResult", parent).Hidden().Modal().With(kit.Scrim(), content);
        // The AlphaGroup goes on the window itself, so the fade takes in the scrim and the content
        // together.
        return window.Add(new BattleResultController(window.Add(new AlphaGroup()), standing, award, progress, exit));
    }

    private static PlayerInfoView Standing(Kit kit, Label title)
    {
        var rank = kit.Title().Named("Rank").FontSized(68f).Colored(Theme.Ink)
            .Padded(new Insets(Right: 6f, Bottom: 6f));
        var medal = kit.Face("Medal", Theme.Gold).Sized(120f).Rounded().With(rank).PoppingIn(0.9f);
        var (kills, killCount) = Tally(kit, "Target", "RESULT_KILLS", Theme.Gold);
        var (deaths, deathCount) = Tally(kit, "Skull", "RESULT_DEATHS", Theme.Red);

        var card = kit.Card(
            kit.Heading("RESULT_PLACE").Colored(Theme.Dim),
            kit.Box("Podium", kit.Rays(Theme.Cyan, 260f), medal).Tall(150f),
            kit.Row(kills, deaths));
        // The same name exists in Hud.Panels; here the one of this namespace is meant. The last
        // two labels share a type, so only their order keeps kills and deaths apart.
        return card.Wide(360f).Clipping().Box.Add(new PlayerInfoView(title, medal, rank, killCount, deathCount));
    }

    private static (Shape Well, Label Count) Tally(Kit kit, string icon, string key, Rgba color)
    {
        var amount = kit.Amount(icon, 26f);
        amount.Icon.Colored(color).Sized(26f);
        return (kit.Well(amount, kit.Hint(key).InCapitals()).Padded(8f).Spaced(0f).Wide(164f), amount.Number);
    }

    private static PlayerResultAwardView Award(Kit kit)
    {
        var (coinTile, coins) = Prize(kit, "Coin", Theme.Gold);
        var (gemTile, gems) = Prize(kit, "Gem", Theme.Violet);
        var doubleCoins = kit.Amount("Coin", 17f);
        var doubleGems = kit.Amount("Gem", 17f);
        var watch = kit.Button("DoubleReward", "RESULT_DOUBLE", Theme.Green, "Play").Growing();
        // Kept in a box of its own because the award view switches it alone, leaving the two
        // prizes visible.
        var offer = kit.Well(kit.Row(kit.Column(doubleCoins, doubleGems).Across(Align.Start).Spaced(2f), watch)
            .Spaced(Theme.WideGap)).Padded(12f, 10f);

        var card = kit.Card(
            kit.Heading("RESULT_REWARD").Colored(Theme.Dim),
            kit.Row(coinTile, gemTile).Across(Align.Stretch).Growing(),
            offer);
        return card.Box.Add(
            new PlayerResultAwardView(coins, gems, offer.Box, watch, doubleCoins.Number, doubleGems.Number));
    }

    private static (Shape Tile, Label Count) Prize(Kit kit, string icon, Rgba color)
    {
        var count = kit.Number(32f).Named(icon + "Reward");
        return (kit.Tile(color, kit.Column(kit.Icon(icon, 72f), count).Along(Align.Center)).Wide(186f), count);
    }

    private static PlayerExpProgressView Progress(Kit kit)
    {
        var current = kit.Heading().Left().Wide(190f);
        var next = kit.Heading().Colored(Theme.Dim).Right().At(Anchor.Right);
        var figures = kit.Caption().Colored(Theme.Green).At(Anchor.Center);
        var gained = kit.Bar(Theme.Green, 22f).Named("Gained");
        // Lies within the gained bar and covers its start, so only the green beyond it shows as
        // new experience: held 0.3 over gained 0.45 leaves a strip of 0.15.
        var held = kit.Plate(Theme.Cyan, Surface.Round).Named("Held").In(gained);
        held.Gloss = gained.Gloss;

        return kit.Card(kit.Row(current, figures, next).Along(Align.Start), gained).Padded(Theme.WideGap).Box
            .Add(new PlayerExpProgressView(current, next, figures, held, gained));
    }
}
