using Ringfall.Engine.Routines;

namespace Ringfall.Game.Core.Entities;

/// <summary>A bootstrapper with slow work that can be done behind the loading screen, before it is entered.</summary>
public interface IPreloader
{
    /// <summary>A routine that saves time and no more: it is stopped wherever it is when the entity is due.</summary>
    IEnumerator<Wait> Preload(SharedContainer sharedContainer);
}
