using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Match.Maps;

/// <summary>A map's picture from above, and the two corners of the world that it shows.</summary>
public sealed class MiniMapInfo(Sprite mapSprite, SceneObject northEast, SceneObject southWest, bool enableSky)
    : Component
{
    public Sprite MapSprite { get; } = mapSprite;

    public SceneObject NorthEast { get; } = northEast;

    public SceneObject SouthWest { get; } = southWest;

    /// <summary>Whether clouds drift over the full map.</summary>
    public bool EnableSky { get; } = enableSky;
}
