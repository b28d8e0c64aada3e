using Ringfall.Engine.Graphics;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Profile.Tasks;

/// <summary>A short goal that the lobby can hand out, with its reward.</summary>
public sealed record DailyTaskData
{
    public int Id { get; init; }

    public EDailyTasksType Type { get; init; }

    /// <summary>The count to reach.</summary>
    public int Value { get; init; }

    public ECurrencyType RewardType { get; init; }

    public int RewardValue { get; init; }

    public Sprite? Icon { get; init; }
}
