namespace Ringfall.Rooms.Service;

/// <summary>A budget that refills at a steady rate, up to a few seconds' worth.</summary>
internal struct Allowance(double perSecond, double burstSeconds)
{
    private double _paidUntil;

    /// <summary>False when the budget is overdrawn.</summary>
    public bool TrySpend(double amount, double now)
    {
        _paidUntil = Math.Max(_paidUntil, now) + amount / perSecond;
        return !IsOverdrawn(now);
    }

    public readonly bool IsOverdrawn(double now) => _paidUntil - now > burstSeconds;

    /// <summary>Whether the amount can be spent without overdrawing the budget.</summary>
    public readonly bool Affords(double amount, double now) =>
        Math.Max(_paidUntil, now) + amount / perSecond - now <= burstSeconds;

    /// <summary>Whether the budget has refilled completely, and so is as good as a new one.</summary>
    public readonly bool IsFull(double now) => _paidUntil <= now;
}
