namespace Ringfall.Game.Profile.Tasks;

/// <summary>The daily task in one slot. It is stored with these names, in this order.</summary>
public sealed class PlayerDailyTaskProgressData
{
    public int TaskId { get; set; }

    public int Progress { get; set; }

    public int TargetProgress { get; set; }

    public int SlotId { get; set; }

    public DateTime? CreateTaskTime { get; set; }

    /// <summary>When the reward was taken and the wait for the next task began; null while the task runs.</summary>
    public DateTime? StartTimerTime { get; set; }
}
