using Ringfall.Engine.Routines;

namespace Ringfall.Game.Core.Facade;

/// <summary>Starts a routine, whose first step runs at once, and returns its handle.</summary>
public delegate Routine StartRoutineDelegate(IEnumerator<Wait> steps);
