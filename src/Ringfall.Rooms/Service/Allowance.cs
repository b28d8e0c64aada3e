namespace Ringfall.Rooms.Service;

/// <summary>A budget that refills at a steady rate, up to a few seconds' worth.</summary>
internal struct Allowance(double perSecond, double burstSeconds)
{
    private double _paidUntil;

    /// <summary>False when the budget is overdrawn.</summary>
    public bool TrySpend(double amount, double now)
    {
        _paidUntil = Math.Max(_paidUntil, now) + amount / perSecond;
        return _paidUntil - now <= burstSeconds;
    }
}
