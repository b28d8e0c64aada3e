using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Actors.Avatars;

/// <summary>A character's presence in the physical world: it takes the hits and feels crates and ground.</summary>
public interface IAvatarHittingController : ICanTakeDamage, IDisposable
{
    event Action<IDropBox>? OnDropBoxEnter;

    /// <summary>A crate was left or ran empty; one that ran empty is reported again when it is left.</summary>
    event Action<IDropBox>? OnDropBoxExit;

    event Action? OnTouchGround;

    int DropBoxCount { get; }

    /// <summary>Switches the collider and gravity together.</summary>
    void SetCollisionState(bool state);

    /// <summary>Off for the copies of other room members, whose own clients apply their damage.</summary>
    void SetCanTakeDamageState(bool state);

    /// <summary>Reports leaving every crate that the character stands at.</summary>
    void ClearBoxes();

    IReadOnlyCollection<IDropBox> GetDropBoxes();

    void Build(ICharacter character);
}
