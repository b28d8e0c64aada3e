using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Profile.Tasks;

/// <summary>A long-term goal, with its reward.</summary>
public sealed record GeneralTaskData
{
    public EGeneralTaskType Type { get; init; }

    /// <summary>The count to reach.</summary>
    public int Value { get; init; }

    public ECurrencyType RewardType { get; init; }

    public int RewardValue { get; init; }
}
