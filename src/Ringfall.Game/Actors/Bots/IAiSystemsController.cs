using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Lets all the bots of a match think, once a frame.</summary>
public interface IAiSystemsController : IUpdatable;
