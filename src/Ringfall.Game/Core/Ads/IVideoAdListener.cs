namespace Ringfall.Game.Core.Ads;

/// <summary>Hears what the video service has to say.</summary>
public interface IVideoAdListener
{
    void OnVideoAdsReady(string placementId);

    void OnVideoAdsDidStart(string placementId);

    void OnVideoAdsDidFinish(string placementId, EShowResult result);

    void OnVideoAdsDidError(string message);
}
