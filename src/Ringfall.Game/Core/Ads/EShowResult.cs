namespace Ringfall.Game.Core.Ads;

/// <summary>How a video ended.</summary>
public enum EShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
