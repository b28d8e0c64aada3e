/*
 * Checks the settings window, the graphics quality read at start and the rules and price of a
 * nickname. Most tests start the game in the lobby, act through the interface and read the result
 * from the engine or the player data. The nickname rule itself is tested on the static validator,
 * without starting a game.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Lobby.Options;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Tests.Lobby;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver _game = new();

    private IPlayerData Player => _game.Shared.PlayerData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_setting_takes_effect_at_once_and_again_after_a_restart()
    {
        _game.StartInLobby().ClickThrough("Settings", "Sounds", "Notifications");
        // Dragging from the slider's middle to the screen origin brings the music to 0, while the
        // two other volumes keep their 0.5.
        _game.Drag(_game.Find("Music").ScreenRect.Center, Vector2.Zero);
        _game.ClickThrough("Quality", "Low", "Close", "Language", "Portuguese", "Ready");
        Assert.Equal("Configurações", _game.TextOf("Title"));
        Assert.Equal(["toogle=false"], _game.Reported("SETTINGS_NOTIFICATION"));
        Assert.Equal("Nível 1", _game.Engine.Canvas.Root.FindDescendant("TopLevel")!.Get<Label>().Text);
        AssertApplied();

        _game.Restart();
        _game.WaitFor(EEntityType.Lobby);
        AssertApplied();

        void AssertApplied()
        {
            // The engine is fetched on each call, so the second check reads the one in use after
            // the restart.
            var (engine, sound) = (_game.Engine, _game.Engine.Sound);
            Assert.Equal((0.5f, 0.5f, 0f), (sound.InterfaceVolume, sound.PositionedVolume, sound.MusicVolume));
            Assert.Equal((QualityLevel.Low, "Portuguese"), (engine.Graphics.Quality, engine.Translations.Language));
            Assert.False(Player.Settings.EnableNotifications);
        }
    }

    [Theory]
    [InlineData(-3, QualityLevel.Low)]
    [InlineData(5, QualityLevel.High)]
    public void A_stored_quality_out_of_range_is_clamped(int stored, QualityLevel expected)
    {
        // The value is written through the start callback, since the window's buttons could not
        // produce an index such as -3 or 5.
        _game.StartInLobby(_ => Player.Settings.QualityIndex = stored);

        Assert.Equal(expected, _game.Engine.Graphics.Quality);
    }

    [Fact]
    public void A_nickname_is_three_to_ten_plain_letters_or_digits()
    {
        // Three and ten characters are the limits that still pass; "Player47110" has eleven.
        Assert.All(["abc", "Player4711"], name => Assert.True(SettingsNickname.ValidateNickname(name)));
        // "Жук" is long enough and fails only for its alphabet. The trailing line feed matters
        // because a pattern ending in $ would accept "abc\n".
        Assert.All(
            ["ab", "Player47110", "a_b", "a b", "Жук", "abc\n"],
            name => Assert.False(SettingsNickname.ValidateNickname(name)));
    }

    /// <summary>
    /// A change costs 20 gems. Typing the current name, Maverick, is free; a malformed name shows
    /// the rule and costs nothing; with 19 gems the old name stays and the rule is not shown.
    /// </summary>
    [Theory]
    [InlineData(20, "Rook", "Rook", 0, false)]
    [InlineData(20, "Maverick", "Maverick", 20, false)]
    [InlineData(20, "R k", "Maverick", 20, true)]
    [InlineData(19, "Rook", "Maverick", 19, false)]
    public void Only_a_valid_new_nickname_is_paid_for(int gems, string typed, string kept, int left, bool showsRule)
    {
        // The expected remainders count on a wallet that holds no gems before this.
        _game.StartInLobby().Lobby.Wallet.AddCurrency(ECurrencyType.Hard, gems);
        _game.ClickThrough("Settings", "Nickname");

        _game.Type(typed);
        _game.Tap(Key.Enter);

        Assert.Equal((kept, left), (Player.GameStats.Nickname, _game.Lobby.Wallet.GetCurrency(ECurrencyType.Hard)));
        Assert.Equal(showsRule, _game.IsShown("NicknameError"));
    }
}
