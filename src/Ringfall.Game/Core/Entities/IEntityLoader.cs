namespace Ringfall.Game.Core.Entities;

/// <summary>Switches from one entity to another behind the loading screen.</summary>
public interface IEntityLoader
{
    void Initialization(SharedContainer sharedContainer, EEntityType startEntity);

    /// <summary>Starts a switch. Callers ask for one at a time.</summary>
    void LoadEntity(EEntityType entityType);
}
