/*
 * Builds the lobby's window for choosing a battle: two large mode cards, a side column with two
 * smaller ones, and the button in the main menu that goes with it. ModeCard and SideCard write the
 * captions and leave the picture and the press to PictureCard, so a card is one single button.
 * Lock then lays a hidden panel over the deathmatch and online cards. Build collects the buttons,
 * captions and locks in the StartBattleWindowView.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Shell;

namespace Ringfall.Game.Lobby.Battle;

internal static class StartBattleLayout
{
    // Both are open from the start, so that friends can meet on their first day.
    private const int DeathmatchUnlockLevel = 1;
    private const int OnlineUnlockLevel = 1;

    /// <summary>
    /// SideCaptionHeight rests on this and the spacing: the text is padded above and below and the
    /// card again at its foot, which makes three paddings, and one spacing parts it from the
    /// picture, so 62 + 24 + 4 = 90.
    /// </summary>
    private const float CardPadding = 8f;
    private const float CardSpacing = 4f;

    // A heading and two lines of text, so that a caption that wraps leaves both side pictures the same height.
    private const float SideTextHeight = 62f;

    // A side card's caption with its padding, which the lock leaves clear so as to sit over the picture.
    private const float SideCaptionHeight = SideTextHeight + 3f * CardPadding + CardSpacing;

    public static StartBattleWindowView Build(Kit kit, LobbyShell shell)
    {
        // Created without text and given to the view as WeaponsTexts, in the same order as the
        // cards.
        var (royaleWeapons, deathmatchWeapons) = (kit.Caption(), kit.Caption());
        var royale = ModeCard(kit, "Battleroyale", "BATTLE_ROYALE", "Island", "Parachute", royaleWeapons);
        var deathmatch = ModeCard(kit, "Deathmatch", "BATTLE_DEATHMATCH", "Harbour", "Skull", deathmatchWeapons);
        var online = SideCard(kit, "Online", "BATTLE_ONLINE", "Bazaar", "Globe", Theme.Cyan);
        var tutorial = SideCard(kit, "Tutorial", "BATTLE_TUTORIAL", "TUTORIAL_MAP", "Book", Theme.Green);

        var side = kit.Column(online, tutorial).Spaced(Theme.WideGap).Growing(0.8f);
        var window = kit.Window(shell.WindowLayer, "BATTLE_TITLE",
            kit.Row(royale, deathmatch, side).Spaced(Theme.WideGap).Across(Align.Stretch).Growing());

        return window.Add(new StartBattleWindowView
        {
            OpenButton = OpenButton(kit).In(shell.MainMenu),
            CloseButton = window.CloseButton(),
            TutorialButton = tutorial,
            BattleroyaleButton = royale,
            WeaponsTexts = [royaleWeapons, deathmatchWeapons],
            Deathmatch = Lock(kit, deathmatch, DeathmatchUnlockLevel, Theme.WideGap),
            Online = Lock(kit, online, OnlineUnlockLevel, SideCaptionHeight),
        });
    }

    private static Button OpenButton(Kit kit)
    {
        var button = kit.Button("Battle", "MENU_BATTLE", Theme.Gold, "Swords").Large().Sized(280f, 92f).Spaced(12f);
        // The button is made with a caption key, so its caption is taken to exist.
        button.Caption!.FontSize = 40f;
        return button.At(Anchor.BottomRight, -Theme.ScreenMargin, Theme.BottomBarHeight + 28f);
    }

    private static Button ModeCard(Kit kit, string name, string key, string map, string icon, Label weapons)
    {
        // A face and not a button: the press belongs to the whole card around it.
        var play = kit.Face("Play", Theme.Gold).Sized(150f, Theme.ButtonHeight).Padded(new Insets(12f, 0f, 12f, 5f));
        play.With(kit.Heading("BATTLE_PLAY").Colored(Theme.Ink));

        var text = kit.Column(
            kit.Row(kit.Icon(icon, 36f).Colored(Theme.Gold), kit.Title(key).FontSized(30f).Left().Growing()),
            kit.Paragraph($"{key}_TEXT").FontSized(17f).Left().Tall(44f),
            kit.Row(kit.Icon("Weapons", 24f).Colored(Theme.Dim), weapons.Left().Growing(), play));
        return PictureCard(kit, name, map, text);
    }

    /// <summary>
    /// BATTLE_ONLINE names the heading and BATTLE_ONLINE_TEXT the hint, so a new card needs both
    /// entries in the localization.
    /// </summary>
    private static Button SideCard(Kit kit, string name, string key, string map, string icon, Rgba color) =>
        PictureCard(kit, name, map, kit.Row(
            kit.Icon(icon, 40f).Colored(color),
            kit.Column(kit.Heading(key).Left(), kit.Hint($"{key}_TEXT").Wrapping().Left())
                .Spaced(0f).AtLeast(0f, SideTextHeight).Growing(),
            kit.Icon("Right", 20f).Colored(Theme.Dim)).Spaced(12f));

    private static Button PictureCard(Kit kit, string name, string map, LayoutBox text)
    {
        // Cover fills the space and crops what sticks out, so a map of other proportions leaves no
        // empty bars.
        var picture = kit.PictureOf($"MapCards/{map}").Fitted(ImageFit.Cover);
        // The picture grows and the text is not told to, so spare height goes to the map.
        return kit.PanelButton(name, picture.Rounded(8f).Growing(), text.Padded(CardPadding))
            .Padded(CardPadding).Spaced(CardSpacing).Growing();
    }

    /// <summary>Dims a card and centres a padlock over it, above a strip of the given height at its foot.</summary>
    private static GameModeLock Lock(Kit kit, Button card, int unlockLevel, float foot)
    {
        var text = kit.Heading().Wrapping();
        // The foot padding lifts the centred padlock into the picture; with a foot equal to the
        // other sides it sits in the middle of the card.
        var panel = kit.Plate(Theme.Scrim).Named("Lock").AsColumn().Along(Align.Center)
            .Padded(new Insets(Theme.WideGap, Theme.WideGap, Theme.WideGap, foot)).Filling();
        panel.With(kit.Icon("Lock", 56f), text).Hidden().In(card);
        // The lock gets the card's button too, because below the level it must switch off the
        // press as well as cover the picture.
        return panel.Box.Add(new GameModeLock(card, text, unlockLevel));
    }
}
