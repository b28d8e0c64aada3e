namespace Ringfall.Game.Core.Ads;

/// <summary>Whatever plays the videos, each under the name of a placement.</summary>
public interface IVideoAdService
{
    void Initialize(string gameId, bool testMode, IVideoAdListener listener);

    bool IsReady(string placementId);

    void Show(string placementId);
}
