using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Targeting;

/// <summary>The local player's target lock.</summary>
public interface IPlayerFindTargetSystem : IUpdatable, IDisposable;
