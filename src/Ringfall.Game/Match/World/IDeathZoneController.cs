namespace Ringfall.Game.Match.World;

/// <summary>The shrinking circle of a battle royale, outside which characters take damage.</summary>
public interface IDeathZoneController
{
    bool ZoneIsActive { get; }

    /// <summary>The centre, known once the zone has started.</summary>
    Vector3 Position { get; }

    float Diameter { get; }

    float Radius { get; }

    /// <summary>Starts the zone, which loses nine tenths of its radius in that many seconds and then goes on.</summary>
    void Initialization(float duration);

    bool CheckPointInRadius(Vector3 point);
}
