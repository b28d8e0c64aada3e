/*
 * Checks what the player meets on entering the lobby: which window opens, how a faulty profile is
 * put right, the reminders, the way back with Escape, and the figure in the hangar. The game
 * driver is created for each case but stands still until StartInLobby. The callback passed there
 * prepares the profile and the shared flags before the lobby reads them, so anything that should
 * affect the entry belongs inside it. After that, tests act through keys, clicks, drags and the
 * calendar.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core.Notifications;
using Ringfall.Game.Lobby.Hangar;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Tests.Lobby;

public sealed class LobbyEntryTests : IDisposable
{
    private readonly GameDriver _game = new();

    private IPlayerData Player => _game.Shared.PlayerData;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cases run down an order of precedence: a missing nickname comes before a gained level,
    /// that before the request to rate, and the main menu is what remains. A finished battle pass
    /// rank is set in all of them and opens no window of its own here.
    /// </summary>
    [Theory]
    [InlineData("", true, false, EWindowType.SettingsChangeNickname, true)]
    [InlineData("Rook", true, false, EWindowType.NewLevel, true)]
    [InlineData("Rook", false, false, EWindowType.RateUs, false)]
    [InlineData("Rook", false, true, EWindowType.MainMenu, false)]
    public void After_a_match_the_first_window_with_something_to_say_opens(
        string nickname, bool levelUpped, bool rated, EWindowType expected, bool weaponsBadge)
    {
        _game.StartInLobby(shared =>
        {
            (Player.GameStats.Nickname, Player.GameStats.RateUsed, Player.GameStats.GameWas) = (nickname, rated, true);
            (shared.LevelUpped, shared.BattlePassRankComplete) = (levelUpped, true);
        });

        var badge = _game.Engine.Canvas.Root.FindDescendant("OpenWeapons")!.FindDescendant("Badge")!;
        Assert.Equal((expected, weaponsBadge), (_game.Window, badge.IsActive));
        // Showing the request already counts as using it up, whatever the player answers. When
        // another window comes first, the request stays open for a later entry.
        Assert.Equal(rated || expected == EWindowType.RateUs, Player.GameStats.RateUsed);
        // Both flags are cleared on entry even when the nickname window took precedence, so the
        // same news is not announced again.
        Assert.False(_game.Shared.LevelUpped || _game.Shared.BattlePassRankComplete);
    }

    [Fact]
    public void Unknown_and_too_high_gear_in_the_profile_is_replaced_and_the_lobby_opens()
    {
        _game.StartInLobby(_ =>
        {
            Player.WeaponsStorage.AddWeapon("Railgun");
            Player.WeaponsStorage.SetWeaponToSlot((int)EWeaponSlotType.Primary, "Railgun");
            Player.WeaponsStorage.SetWeaponToSlot((int)EWeaponSlotType.Melee, "Sledge");
            Player.WeaponsStorage.SetSkinForWeapon("P90", "P90_Plaid");
            Player.WeaponsStorage.SetWeaponLevel("Wesson642", 4);
            Player.SkinsStorage.SetCurrentBodySkin("Ghost");
            Player.SkinsStorage.SetCurrentHeadSkin("Halo");
        });

        var weapons = Player.WeaponsStorage;
        // The unknown primary falls back to the P90 and the melee slot to the Bat, while the
        // untouched Wesson642 keeps its slot and its level of 4. Just the faulty parts are
        // replaced, not the whole profile.
        Assert.Equal(["Bat", "Wesson642", "P90"], weapons.GetSlotWeapons());
        Assert.Equal([1, 4, 1], weapons.GetSlotWeapons().Select(weapons.GetWeaponLevel));
        Assert.Equal("P90_Default", weapons.GetSkinByWeaponKey("P90"));
        Assert.Equal(
            (PlayerSkinsStorage.DefaultBodySkin, PlayerSkinsStorage.DefaultHeadSkin),
            (Player.SkinsStorage.CurrentBodySkin, Player.SkinsStorage.CurrentHeadSkin));
        Assert.Contains(_game.Log.Warnings, warning => warning.Contains("Railgun"));
    }

    [Fact]
    public void The_first_entry_keeps_the_reminder_of_the_free_lootbox_and_adds_the_one_to_come_back()
    {
        _game.StartInLobby(shared =>
        {
            Player.GameStats.LastTakeFreeLootboxTime = _game.Engine.Clock.UtcNow;
            shared.NotificationsController.CreateNotification(
                TimeSpan.FromHours(1), EPushNotificationType.FreeLooboxAvailable);
        });

        // The reminder due after one hour has come up by hour 23, and the one to come back has not
        // yet replaced it. Two more hours, 25 in all, bring that one up.
        Assert.Equal(_game.Engine.Translations.Find("NOTIFICATION_LOOTBOX"), ToastAfter(hours: 23));
        Assert.Equal(_game.Engine.Translations.Find("NOTIFICATION_BACK_DAILY"), ToastAfter(hours: 2));

        string? ToastAfter(int hours)
        {
            // Six seconds let an earlier message run out, so that the one read below belongs to
            // the new time. The calendar jumps without the game running through those hours, and
            // the step gives it the chance to notice.
            _game.Wait(6f);
            _game.Calendar.Advance(TimeSpan.FromHours(hours));
            _game.Step();
            return _game.Shared.Toasts.Current?.Message;
        }
    }

    [Fact]
    public void Escape_walks_back_window_by_window_and_quits_from_the_main_menu()
    {
        _game.StartInLobby().ClickThrough("Settings", "Nickname");

        // The first press only takes the focus from the text field.
        EWindowType[] wayBack = [EWindowType.SettingsChangeNickname, EWindowType.Settings, EWindowType.MainMenu];
        foreach (var expected in wayBack)
        {
            _game.Tap(Key.Escape);
            Assert.Equal((expected, false), (_game.Window, _game.Engine.Lifetime.QuitRequested));
        }

        // The fourth press, made in the main menu, is the first that may quit. The loop has
        // checked that none of the three before it did.
        _game.Tap(Key.Escape);
        Assert.True(_game.Engine.Lifetime.QuitRequested);
    }

    [Theory]
    [InlineData("P90", false)]
    [InlineData("AK47", false)]
    [InlineData("M249", false)]
    [InlineData("Katana", true)]
    public void The_hangar_figure_holds_a_gun_in_both_hands_muzzle_down_and_a_melee_weapon_raised(
        string weapon, bool isMelee)
    {
        _game.StartInLobby(shared => shared.PlayerData.GameStats.Level = 40);
        _game.LobbyViews.LobbyCharacterController.AttachWeapon(weapon);
        _game.Wait(1f);

        var figure = _game.Engine.Scene.Root.FindBelow<HangarScene>().Single().CharacterView;
        var held = figure.GetRightHandPoint().FindBelow<WeaponView>().Single();
        // The height of the weapon's right axis serves as the muzzle's rise, from -1 straight down
        // to 1 straight up. A value of 0.5 means 30 degrees above level, and -0.2 about 12 degrees
        // below.
        var muzzleRise = held.Owner.Right.Y;
        // The distance from the figure's left hand to the place on the weapon meant for it. Near
        // zero means a grip with both hands, and a melee weapon has to leave that hand well away.
        var grip = Vector3.Distance(figure.GetLeftHandPoint().Position, held.GetLeftHandPoint().Position);
        if (isMelee)
            Assert.True(muzzleRise > 0.5f && grip > 0.3f, $"{weapon}: rise {muzzleRise}, left hand {grip} off");
        else
            Assert.True(muzzleRise < -0.2f && grip < 0.1f, $"{weapon}: rise {muzzleRise}, left hand {grip} off");
    }

    [Fact]
    public void The_character_turns_with_a_drag_and_back_when_it_is_let_go()
    {
        _game.StartInLobby();
        var figure = _game.Engine.Scene.Root.FindBelow<HangarScene>().Single().CharacterView.Owner;
        // The resting direction is taken before the drag, since the figure has to come back to it
        // and not merely stop turning.
        var rest = figure.Forward;

        _game.Drag(new Vector2(640f, 360f), new Vector2(780f, 360f));
        Assert.True(figure.Forward.X > 0.9f, "A drag to the right turns the face to the right.");

        _game.Wait(3f);
        Assert.True(Vectors.Angle(rest, figure.Forward) < 1f);
    }
}
