namespace Ringfall.Engine.Routines;

/// <summary>What a routine waits for before its next step; every wait lasts until the next tick at least.</summary>
public readonly struct Wait
{
    private Wait(float duration, Func<bool>? condition)
    {
        Duration = duration;
        Condition = condition;
    }

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0f, condition);
}
