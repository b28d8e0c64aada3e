namespace Ringfall.Game.Core.Notifications;

/// <summary>A short message that shows above everything for a while, without taking the pointer.</summary>
public sealed record Toast(string Title, string Message)
{
    /// <summary>Something has gone wrong: it is drawn as a warning and stays longer.</summary>
    public bool IsWarning { get; init; }

    public bool HasSound { get; init; }

    public float Seconds => IsWarning ? 12f : 5f;
}
