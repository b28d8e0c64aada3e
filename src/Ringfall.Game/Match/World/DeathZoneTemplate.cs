/*
 * Builds trigger and wall at the unit radius and lets the object's scale bring both to size, so a
 * start radius of 155 gives a scale of 0.5.
 */
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Effects;
using Ringfall.Game.Core;

namespace Ringfall.Game.Match.World;

/// <summary>Builds the zone of a map.</summary>
public static class DeathZoneTemplate
{
    // Tall enough to hold those who are still falling.
    private const float Height = 200f;

    public static DeathZoneController AddTo(SceneObject mapRoot, Vector3 center, float startRadius)
    {
        var scale = startRadius / DeathZoneController.UnitRadius;
        var zone = mapRoot.CreateChild("DeathZone", center);
        zone.Tag = Tags.DeathArea;
        zone.LocalScale = new Vector3(scale, 1f, scale);
        zone.Add(new Trigger(ColliderShape.Cylinder(DeathZoneController.UnitRadius, Height)));
        ZoneWall.Attach(zone, DeathZoneController.UnitRadius);
        // The controller sits on the map's root, not on the zone, because it switches the zone
        // object on and off.
        return mapRoot.Add(new DeathZoneController(zone));
    }
}
