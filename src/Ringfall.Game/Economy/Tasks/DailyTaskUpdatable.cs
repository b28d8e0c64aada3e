using Ringfall.Game.Profile.Tasks;

namespace Ringfall.Game.Economy.Tasks;

/// <summary>A slot in play: its task, the player's record of it and its row.</summary>
internal readonly record struct DailyTaskUpdatable(
    DailyTaskData Data, PlayerDailyTaskProgressData ProgressData, DailyTaskView View)
{
    public bool IsCompleted => ProgressData.Progress >= Data.Value;
}
