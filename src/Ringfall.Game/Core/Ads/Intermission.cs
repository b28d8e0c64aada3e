/*
 * Runs one countdown at a time for the placement that asked, and tells the listener how it ended.
 * Initialize must come first, since it sets the listener and the game id that readiness depends
 * on. Show starts the countdown; OnFrame runs it down or Skip cuts it short, and both finish in
 * End. A pause then has to pass before either placement is ready again.
 */
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Ads;

/// <summary>The game's own video: a few seconds with a tip, which pay only when they are sat through.</summary>
public sealed class Intermission : Component, IVideoAdService, IFrameListener
{
    public const float Seconds = 5f;
    public const float PauseSeconds = 3f;

    private static readonly string[] Placements =
        [VideoAdController.RewardVideoPlacementId, VideoAdController.InterstitialPlacementId];

    private IVideoAdListener? _listener;
    private bool _hasGameId;
    private string? _playingPlacement;
    private float _pauseLeft;

    /// <summary>Raised when the intermission begins (true) and when it ends.</summary>
    public event Action<bool>? OnPlayingChanged;

    public bool IsPlaying => _playingPlacement is not null;

    public float SecondsLeft { get; private set; }

    public void Initialize(string gameId, bool testMode, IVideoAdListener listener)
    {
        _listener = listener;
        // With an empty game id no placement is ever ready, and each Show is answered with Failed.
        _hasGameId = gameId.Length > 0;
        AnnounceReadiness();
    }

    public bool IsReady(string placementId) => _hasGameId && !IsPlaying && _pauseLeft <= 0f;

    public void Show(string placementId)
    {
        // Asked twice, it plays on, and its end answers both.
        if (placementId == _playingPlacement)
            return;

        if (!IsReady(placementId))
        {
            _listener?.OnVideoAdsDidFinish(placementId, EShowResult.Failed);
            return;
        }

        _playingPlacement = placementId;
        SecondsLeft = Seconds;
        OnPlayingChanged?.Invoke(true);
        _listener?.OnVideoAdsDidStart(placementId);
    }

    public void Skip() => End(EShowResult.Skipped);

    public void OnFrame(float deltaTime)
    {
        if (IsPlaying)
        {
            SecondsLeft -= deltaTime;
            if (SecondsLeft <= 0f)
                End(EShowResult.Finished);
        }
        else if (_pauseLeft > 0f)
        {
            _pauseLeft -= deltaTime;
            // This runs on each frame of the pause but announces only on the one that brings it to
            // zero, after which the branch is no longer entered.
            AnnounceReadiness();
        }
    }

    private void End(EShowResult result)
    {
        // A skip while nothing plays ends here, so one showing is reported once.
        if (_playingPlacement is not { } placementId)
            return;

        // The state is settled before anyone is told, so a Show called from a callback meets the
        // pause and fails.
        _playingPlacement = null;
        _pauseLeft = PauseSeconds;
        OnPlayingChanged?.Invoke(false);
        _listener?.OnVideoAdsDidFinish(placementId, result);
    }

    private void AnnounceReadiness()
    {
        foreach (var placementId in Placements)
        {
            // Checked anew for each placement, because a listener may start a video on hearing of
            // the first.
            if (IsReady(placementId))
                _listener?.OnVideoAdsReady(placementId);
        }
    }
}
