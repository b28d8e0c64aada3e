/*
 * Runs the result window from its drawing to its closing. Initialization comes first, then the
 * Draw methods pass figures to the place, reward and experience views, and Show opens the window.
 * DrawPlayerInfo has to precede Show, since it stores the win that picks the sound. While the
 * window is open, OnFrame fades it in and decides when it takes input; Hide closes it and stops
 * the sound.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Ads;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Match.Results;
using Ringfall.Game.Profile;

namespace Ringfall.Game.Hud.Results;

/// <summary>The result window: place, rewards and experience, and the way back to the lobby.</summary>
public sealed class BattleResultController(
    AlphaGroup canvasGroup,
    PlayerInfoView playerInfoView,
    PlayerResultAwardView playerAwardView,
    PlayerExpProgressView playerProgress,
    Button exitButton) : Widget, IBattleResultWindow, IFrameListener
{
    private const float ReadableAlpha = 0.5f;

    private IAdController _adController = null!;
    private IPlayerData _playerData = null!;
    private bool _hasWon;
    private int _endSoundId;

    public void Initialization(
        IAdController adController,
        ILocalizeController localizeController,
        IPlayerData playerData,
        IEngineAPI engineApi)
    {
        (_adController, _playerData) = (adController, playerData);
        playerProgress.Initialization(localizeController, engineApi);
    }

    public void DrawPlayerInfo(IReadOnlyList<ICharacter> sortedCharacters, ICharacter character)
    {
        var place = sortedCharacters.PlaceOf(character);
        _hasWon = place == 1;
        playerInfoView.Draw(place, character.CharacterGameStats.Kills, character.CharacterGameStats.Deaths);
    }

    public void DrawPlayerProgress(int currentLevel, int nextLevel, int exp, int deltaExp, int needExp) =>
        playerProgress.Draw(currentLevel, nextLevel, exp, deltaExp, needExp);

    public void DrawEndPlayerProgress(int level, int exp) => playerProgress.DrawEnd(level, exp);

    public void DrawReward(int softReward, int hardReward, Action onDoubleReward)
    {
        playerAwardView.Draw(softReward, hardReward);
        // Premium doubles at once and skips the offer; without it, the offer appears only if a
        // rewarded video is ready, and otherwise the plain reward stands.
        if (_playerData.BattlePass.HavePremium)
            Double();
        else if (_adController.IsReadyRewarded)
            playerAwardView.Offer(2 * softReward, 2 * hardReward, () => _adController.ShowRewarded(OnVideoEnded));

        void OnVideoEnded(EShowResult result)
        {
            // A video that ends in any other way leaves the offer in place and the reward single.
            if (result == EShowResult.Finished)
                Double();
        }

        void Double()
        {
            // Redrawing also hides the offer, so the button that led here goes away before the
            // reward is doubled.
            playerAwardView.Draw(2 * softReward, 2 * hardReward);
            onDoubleReward();
        }
    }

    public void Show(Action onExit)
    {
        exitButton.SetListener(onExit);
        (canvasGroup.Alpha, canvasGroup.Interactable) = (0f, false);
        SetActive(true);

        var sound = Engine.Resources.Get<SoundClip>(_hasWon ? "Sounds/Victory" : "Sounds/Result");
        _endSoundId = Engine.Sound.PlayInterface(sound);
    }

    public void Hide()
    {
        Engine.Sound.Stop(_endSoundId);
        SetActive(false);
    }

    public void OnFrame(float deltaTime)
    {
        // Alpha climbs by one a second from the zero set in Show, so input opens just after half a
        // second.
        canvasGroup.Alpha += deltaTime;

        // The player was firing a moment ago; that last click must not dismiss a window nobody has seen.
        canvasGroup.Interactable = canvasGroup.Alpha > ReadableAlpha;
    }
}
