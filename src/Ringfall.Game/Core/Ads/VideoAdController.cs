/*
 * Shows interstitial and rewarded video ads through the ad service and returns each result to the
 * caller that asked for it. Initialize passes this object to the service as its listener, so a
 * show leaves through Show and comes back through OnVideoAdsDidFinish. The two halves share only
 * the dictionary of pending callbacks, keyed by placement.
 */
using Microsoft.Extensions.Logging;

namespace Ringfall.Game.Core.Ads;

/// <summary>Hands the outcome of each show, once, to whoever last asked for that placement.</summary>
public sealed class VideoAdController(IVideoAdService service, ILogger log) : IAdController, IVideoAdListener
{
    public const string RewardVideoPlacementId = "rewardedVideo";
    public const string InterstitialPlacementId = "video";

    /// <summary>
    /// Holds at most one entry per placement. A null value means that a show was asked for without
    /// a callback.
    /// </summary>
    private readonly Dictionary<string, Action<EShowResult>?> _pendingCallbacks = [];

    public event Action? OnRewardVideoIsReady;

    public event Action? OnInterstitialIsReady;

    public bool IsReadyInterstitial => service.IsReady(InterstitialPlacementId);

    public bool IsReadyRewarded => service.IsReady(RewardVideoPlacementId);

    public void Initialize(string gameId, bool testMode) => service.Initialize(gameId, testMode, this);

    public void ShowInterstitial(Action<EShowResult>? onComplited) => Show(InterstitialPlacementId, onComplited);

    public void ShowRewarded(Action<EShowResult>? onComplited) => Show(RewardVideoPlacementId, onComplited);

    public void OnVideoAdsReady(string placementId)
    {
        if (placementId == RewardVideoPlacementId)
            OnRewardVideoIsReady?.Invoke();
        else if (placementId == InterstitialPlacementId)
            OnInterstitialIsReady?.Invoke();
    }

    public void OnVideoAdsDidStart(string placementId)
    {
    }

    public void OnVideoAdsDidFinish(string placementId, EShowResult result)
    {
        // Taken out before it is called, so that a callback which asks for another show keeps its successor.
        if (Enum.IsDefined(result) && _pendingCallbacks.Remove(placementId, out var callback))
            callback?.Invoke(result);
    }

    public void OnVideoAdsDidError(string message) => log.LogError("VideoAdController: {Message}", message);

    public void Dispose()
    {
        // A finish reported after this finds no entry, so no callback reaches a disposed owner.
        _pendingCallbacks.Clear();
        OnRewardVideoIsReady = null;
        OnInterstitialIsReady = null;
    }

    private void Show(string placementId, Action<EShowResult>? onComplited)
    {
        // Stored before the service is called, so that a finish reported from within Show already
        // finds its callback.
        _pendingCallbacks[placementId] = onComplited;
        service.Show(placementId);
    }
}
