/*
 * Fills the root object of a map from its plan and is run by the template that MapList registers.
 * Build adds light, scenery, colliders and the navigation grid first, then an object for each
 * building and tutorial marker, and last the spawners, death zone and minimap data. The spawners
 * and MiniMapInfo go on the root itself, because MapController asks the root for them by type.
 * Props that cannot be entered get no object of their own here; they appear only through the
 * scenery and the colliders.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core.Behaviours;
using Ringfall.Game.Match.Maps.Plans;
using Ringfall.Game.Match.Maps.Scenery;
using Ringfall.Game.Match.Spawning;
using Ringfall.Game.Match.Tutorial;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Match.Maps;

/// <summary>Builds a map's scene object from its plan, with everything on the root that a match looks for.</summary>
internal static class MapTemplate
{
    private const float MarkerRadius = 1f;
    private const float MarkerSpin = 60f;

    /// <param name="path">The resource path of the map's meshes and picture.</param>
    public static void Build(SceneObject root, MapPlan plan, string path)
    {
        root.Add(new SceneLighting(plan.Lighting));
        // The scenery gets only the path under which MapList registered the meshes, so the same
        // path must be passed to Build.
        root.CreateChild("Scenery").Add(new MapScenery(path));
        MapColliders.AddTo(root, plan);
        root.Add(new NavigationGrid(plan.Edge.Min, plan.Edge.Max));

        foreach (var prop in plan.Props)
        {
            // Inside is null for a model without that point, which leaves the prop out of this
            // loop's work.
            if (prop.Inside is { } inside)
                AddBuilding(root, prop, inside);
        }

        foreach (var marker in plan.PointsOf(MapPointKind.Marker))
            AddMarker(root, marker.Position);

        root.Add(new CharacterSpawner(AddPoints(root, plan, MapPointKind.Spawn)));
        root.Add(new LangingCharacterSpawner(AddPoints(root, plan, MapPointKind.Wait)));
        root.Add(new BarrelsSpawner(AddPoints(root, plan, MapPointKind.Barrel)));
        root.Add(new DropBoxSpawner(AddPoints(root, plan, MapPointKind.Crate)));
        DeathZoneTemplate.AddTo(root, plan.ZoneCenter.OnGround(), plan.ZoneRadius);

        // The picture is a square centred on the origin, so a size of 100 puts the corners at (50,
        // 50) and (-50, -50) on the ground.
        var corner = new Vector2(plan.Header.PictureSize / 2f).OnGround();
        root.Add(new MiniMapInfo(
            root.Engine.Resources.Get<Sprite>(path),
            root.CreateChild("NorthEast", corner),
            root.CreateChild("SouthWest", -corner),
            plan.Header.HasClouds));
    }

    /// <summary>
    /// Makes one child per point, each with its position and turn. A kind without points still
    /// gives a parent, only an empty one, so a spawner always has an object to work with.
    /// </summary>
    private static SceneObject AddPoints(SceneObject root, MapPlan plan, MapPointKind kind)
    {
        var points = root.CreateChild($"{kind}Points");
        foreach (var point in plan.PointsOf(kind))
            points.CreateChild("Point", point.Position).LocalRotation = point.Rotation;

        return points;
    }

    private static void AddBuilding(SceneObject root, PlacedProp prop, Vector3 inside)
    {
        var building = root.CreateChild(prop.Model.Name, prop.Position);
        (building.LocalRotation, building.LocalScale) = (prop.Rotation, prop.Scale);
        var renderer = building.Add(new MeshRenderer(prop.Model.Mesh));
        // The room is measured in the model's own units, as the building carries the scale. Its
        // height counts from the floor, so the box is raised by half: a room 2.5 high has its
        // centre at 1.25.
        building.Add(new Trigger(ColliderShape.Box(inside), Vector3.UnitY * inside.Y / 2f));
        building.Add(new CutSceneObject(renderer));
    }

    private static void AddMarker(SceneObject root, Vector3 position)
    {
        var marker = root.CreateChild(TutorialAreaMarker.ObjectName, position);
        // A marker starts switched off and does nothing until other code activates it.
        marker.SetActive(false);
        // Raised by its own radius, the sphere rests on the ground and reaches up to 2.
        marker.Add(new Trigger(ColliderShape.Sphere(MarkerRadius), Vector3.UnitY * MarkerRadius));
        marker.Add(new TutorialAreaMarker());

        // The mesh sits on a child so that the spin turns only the look and not the marker with
        // its trigger.
        var look = marker.CreateChild("Look");
        look.Add(new MeshRenderer(root.Engine.Resources.Get<Mesh>("Models/Props/Marker")) { CastsShadow = false });
        look.Add(new RotateObject(Vector3.UnitY * MarkerSpin));
    }
}
