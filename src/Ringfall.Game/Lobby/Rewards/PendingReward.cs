using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Lobby.Rewards;

/// <summary>
/// A reward that is on show but not yet in the profile. It is booked exactly once: when it is taken, or else
/// when another replaces it, its window goes with the lobby, or the game quits.
/// </summary>
public sealed class PendingReward : Component
{
    private Action? _book;

    public void Offer(Action book)
    {
        Book();
        _book = book;
    }

    /// <summary>False when there was nothing left to book.</summary>
    public bool Book()
    {
        if (_book is not { } book)
            return false;

        _book = null;
        book();
        return true;
    }

    protected override void OnCreated() => Engine.Lifetime.OnQuitting += OnQuitting;

    protected override void OnDestroyed()
    {
        Engine.Lifetime.OnQuitting -= OnQuitting;
        Book();
    }

    private void OnQuitting() => Book();
}
