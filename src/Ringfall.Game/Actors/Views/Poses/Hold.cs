namespace Ringfall.Game.Actors.Views.Poses;

/// <summary>The ways to hold a gun.</summary>
public enum Hold
{
    /// <summary>At the shoulder.</summary>
    Rifle,

    /// <summary>At arm's length, in both hands.</summary>
    Pistol,

    /// <summary>At the hip, leaning back against the weight.</summary>
    Heavy,

    /// <summary>Crouched, with the cheek on the stock.</summary>
    Scoped,
}
