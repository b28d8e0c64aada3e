using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Lobby.Rewards;

/// <summary>
/// A reward that is on show but not yet in the profile. It is booked exactly once: when it is taken, or else
/// when another replaces it, its window goes with the lobby, or the game quits. One that is kept in the profile
/// is written there in the tick that offers it and cleared in the tick that books it, so that a game that dies
/// with it on show leaves it for the next start.
/// </summary>
public sealed class PendingReward : Component
{
    private Action? _book;
    private (PlayerOwedRewards Owed, string Key)? _keeping;

    /// <summary>Keeps each reward that is offered with its items under a profile key until it is booked.</summary>
    public void KeepIn(PlayerOwedRewards owed, string key) => _keeping = (owed, key);

    /// <param name="items">What the booking adds, for the profile to keep meanwhile.</param>
    public void Offer(Action book, IEnumerable<IInventoryItem>? items = null)
    {
        Book();
        _book = book;
        if (_keeping is var (owed, key) && items is not null)
            owed.Owe(key, items);
    }

    /// <summary>False when there was nothing left to book.</summary>
    public bool Book()
    {
        if (_book is not { } book)
            return false;

        _book = null;
        book();
        if (_keeping is var (owed, key))
            owed.Clear(key);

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
