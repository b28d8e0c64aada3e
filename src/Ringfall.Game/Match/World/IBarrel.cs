using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Match.World;

/// <summary>A barrel that blows up when its hit points run out.</summary>
public interface IBarrel : ICanTakeDamage, IDisposable
{
    event Action? OnExplosive;

    event Action? OnDisposed;

    Vector3 Position { get; }
}
