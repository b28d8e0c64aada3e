/*
 * Takes a new player from the tutorial through the nickname question and a deathmatch to a
 * restart, and checks that the profile on screen survives. Start is used instead of StartInLobby,
 * so the tutorial and the question appear. The steps depend on one another: the name must be
 * accepted before the lobby's buttons can be used.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Journeys;

public sealed class FirstSessionJourneys
{
    [Fact]
    public void A_new_player_takes_a_name_plays_a_match_and_finds_all_as_it_was_after_a_restart()
    {
        using var game = new GameDriver().Start();
        game.WaitFor(EEntityType.Tutorial);
        game.Tap(Key.Enter);
        game.Tap(Key.Escape);
        game.Click("Cancel");
        game.WaitFor(EEntityType.Lobby);

        TakeNickname(game, "Juniper");
        game.ClickThrough("Continue", "Battle", "Deathmatch");
        game.WaitFor(EEntityType.Game);
        Assert.DoesNotContain(game.Engine.Sound.Playing, clip => clip.Name == "LobbyMusic");

        game.PlayToResult();
        // The text must be read before the result is left. It can be compared with the balance as
        // it stands because a new player has no other coins.
        var reward = game.TextOf("CoinReward");
        game.LeaveResult();
        Assert.Contains(game.Engine.Sound.Playing, clip => clip.Name == "LobbyMusic");
        Assert.Equal(EWindowType.RateUs, game.Window);
        game.ClickThrough("NoThanks");
        Assert.Equal(reward, game.TextOf("SoftBalance"));
        var before = ProfileOnScreen(game);

        game.Restart();
        game.WaitFor(EEntityType.Lobby);
        // A window may open by itself after a restart and is closed first, so that the menu can be
        // read and the profile opened.
        if (game.Window != EWindowType.MainMenu)
            game.Tap(Key.Escape);

        Assert.Equal(before, ProfileOnScreen(game));
        Assert.Contains("Juniper", before);
    }

    private static void TakeNickname(GameDriver game, string nickname)
    {
        Assert.Matches(@"^Player\d{4}$", game.Find("NicknameInput").Get<TextField>().Text);

        // Typing replaces the proposal, and there is no way round the question.
        game.Type("!");
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.ClickThrough("ConfirmNickname");
        Assert.True(game.IsShown("NicknameError"));
        Assert.False(game.IsShown("BottomBar") || game.Engine.Lifetime.QuitRequested);

        // Selecting the whole text first makes the typed name replace the refused "!".
        game.Hold(Key.Control);
        game.Tap(Key.A);
        game.Release(Key.Control);
        game.Type(nickname);
        game.ClickThrough("ConfirmNickname");
        Assert.Equal(EWindowType.NewLevel, game.Window);
        Assert.True(game.IsShown("OpenWeapons/Badge"));
    }

    /// <summary>
    /// The menu's texts are read before the profile opens over them. The profile is left open, so a
    /// caller that goes on in the lobby has to close it.
    /// </summary>
    private static string[] ProfileOnScreen(GameDriver game)
    {
        string[] menu = [game.TextOf("TopNickname"), game.TextOf("SoftBalance"), game.TextOf("HardBalance")];
        game.ClickThrough("OpenProfile");
        return [.. menu, game.TextOf("Experience")];
    }
}
