namespace Ringfall.Game.Core.Ads;

/// <summary>Shows videos and reports how each ended. Disposing only drops the callbacks and the listeners.</summary>
public interface IAdController : IDisposable
{
    event Action? OnRewardVideoIsReady;

    event Action? OnInterstitialIsReady;

    bool IsReadyInterstitial { get; }

    bool IsReadyRewarded { get; }

    void Initialize(string gameId, bool testMode);

    void ShowInterstitial(Action<EShowResult>? onComplited);

    void ShowRewarded(Action<EShowResult>? onComplited);
}
