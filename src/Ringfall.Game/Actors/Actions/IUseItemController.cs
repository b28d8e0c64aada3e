namespace Ringfall.Game.Actors.Actions;

/// <summary>The timed actions of a match.</summary>
public interface IUseItemController : IDisposable
{
    IUseItemSystem ThrowGrenadeSystem { get; }

    IUseItemSystem UseAidKitSystem { get; }

    IUseItemSystem UseRollSystem { get; }
}
