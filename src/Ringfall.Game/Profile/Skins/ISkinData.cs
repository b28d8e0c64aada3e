namespace Ringfall.Game.Profile.Skins;

/// <summary>A record of one of the three skin catalogues.</summary>
public interface ISkinData
{
    string Key { get; }
}
