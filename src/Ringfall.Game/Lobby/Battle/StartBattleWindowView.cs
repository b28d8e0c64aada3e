/*
 * Wires the battle window's buttons and draws the parts that depend on the player's level.
 * `Initialization` stores the services, links the open and close buttons to window changes and
 * turns three more buttons into calls to `CreateGame`. `Draw` runs when the window opens and when
 * the language changes, so a level gained in between shows at the next opening.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Lobby.Battle;

/// <summary>Starts a match against bots in either mode, or the tutorial, and locks what the level forbids.</summary>
public sealed class StartBattleWindowView : Widget
{
    private ILocalizeController _localizeController = null!;
    private IPlayerData _playerData = null!;
    private IWeaponDataProvider _weaponDataProvider = null!;

    public required Button OpenButton { private get; init; }

    public required Button CloseButton { private get; init; }

    public required Button TutorialButton { private get; init; }

    public required Button BattleroyaleButton { private get; init; }

    public required IReadOnlyList<Label> WeaponsTexts { private get; init; }

    public required GameModeLock Deathmatch { get; init; }

    /// <summary>The way to the online lobby, which listens to the button itself.</summary>
    public required GameModeLock Online { get; init; }

    public void Initialization(
        IWindowsFsm windowsFsm,
        IGameCreator gameCreator,
        ILocalizeController localizeController,
        IPlayerData playerData,
        IWeaponDataProvider weaponDataProvider)
    {
        _localizeController = localizeController;
        _playerData = playerData;
        _weaponDataProvider = weaponDataProvider;

        windowsFsm.WhenOpened(EWindowType.StartBattle, Draw);
        // `Draw` reads the three fields set above, so they are assigned before either subscription
        // is made.
        localizeController.OnLanguageChange += Draw;
        windowsFsm.Link(CloseButton, EWindowType.MainMenu);
        windowsFsm.Link(OpenButton, EWindowType.StartBattle);
        Deathmatch.Button.OnClick += StartDeathmatch;
        BattleroyaleButton.OnClick += StartBattleroyale;
        TutorialButton.OnClick += StartTutorial;

        void StartDeathmatch() => Start(EEntityType.Game, EGameMode.Deathmatch);

        void StartBattleroyale() => Start(EEntityType.Game, EGameMode.Battleroyale);

        // The tutorial is told apart by its entity type alone: it passes the same mode as a
        // deathmatch.
        void StartTutorial() => Start(EEntityType.Tutorial, EGameMode.Deathmatch);

        // The level is read at the click, not when the handlers are wired, so a match starts with
        // the player's level of that moment.
        void Start(EEntityType entity, EGameMode mode) =>
            gameCreator.CreateGame(entity, mode, playerData.GameStats.Level);
    }

    private void Draw()
    {
        // One reading of the level serves the weapon count and both locks, so they agree within a
        // draw.
        var level = _playerData.GameStats.Level;
        foreach (var text in WeaponsTexts)
            text.Text = _localizeController.Get("PROFILE_WEAPONS_COUNT", _weaponDataProvider.CountUpTo(level));

        Deathmatch.Draw(level, _localizeController);
        Online.Draw(level, _localizeController);
    }
}
