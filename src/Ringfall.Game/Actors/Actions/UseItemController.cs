/*
 * Creates the action systems once and hands them out to callers, who must share these instances
 * because the throw and roll systems keep their running characters inside themselves. Disposing it
 * ends those runs without a Finish report and drops their listeners.
 */
using Ringfall.Engine;
using Ringfall.Game.Actors.Cameras;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Actions;

/// <summary>Owns the three action systems, which serve every character of the match.</summary>
public sealed class UseItemController(
    IEngineAPI engineApi,
    IPoolWrapper poolWrapper,
    IAvatarCameraController cameraController,
    GameClock clock) : IUseItemController
{
    public IUseItemSystem ThrowGrenadeSystem { get; } = new UseGrenadeSystem(engineApi, poolWrapper, cameraController);

    public IUseItemSystem UseAidKitSystem { get; } = new UseAidKitSystem(engineApi, clock);

    public IUseItemSystem UseRollSystem { get; } = new UseRollSystem(engineApi, clock);

    public void Dispose()
    {
        ThrowGrenadeSystem.Dispose();
        UseAidKitSystem.Dispose();
        UseRollSystem.Dispose();
    }
}
