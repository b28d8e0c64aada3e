/*
 * Builds the maps one at a time in a bare rig, without a match, and shoots each from the height
 * and angle of the match camera. One camera serves them all and is moved to each map's landmark,
 * and each map is destroyed before the next is made. A last screen lays the map pictures and card
 * pictures over the view in two rows.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Cameras;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Maps.Plans;
using Ringfall.Game.Match.World;

namespace Ringfall.Tour.Tours;

/// <summary>Each map at its landmark as the match camera sees it, and then the pictures of them all.</summary>
internal static class MapsTour
{
    private const float CameraHeight = 14f;

    public static void Run(Studio studio)
    {
        var rig = studio.SetUp(new GameRig());
        var camera = MatchCamera.Build(rig.Engine.Scene.Root).Owner;

        foreach (var info in MapList.All(rig.Engine))
        {
            // The template's name is also the key of the map's plan, so the two resources have to
            // be named alike.
            var key = info.Template.Name;
            var map = info.Template.Instantiate(rig.Engine.Scene.Root);
            var barrels = map.Get<IBarrelsSpawner>();
            barrels.Initialization(new BarrelsStorage());
            barrels.SpawnBarrels(100f);

            var landmark = rig.Engine.Resources.Get<MapPlan>($"{MapList.Folder}/{key}").Card.Focus.OnGround();
            // The camera keeps the sideways parts of its match offset, has its height set to 14,
            // and is moved 3 units down the Z axis.
            camera.Position = landmark + AvatarCameraController.DefaultOffset.WithY(CameraHeight) - 3f * Vector3.UnitZ;
            rig.Step();
            // Lower case comes first because the replacement heeds case: a key such as
            // "Desert_Map" gives "map-desert".
            studio.Shoot(rig, $"map-{key.ToLowerInvariant().Replace("_map", "")}");
            map.Destroy();
        }

        ShowPictures(rig);
        studio.Shoot(rig, "map-pictures");
    }

    private static void ShowPictures(GameRig rig)
    {
        var kit = new Kit(rig.Engine);
        kit.Column(RowOf(MapList.Folder), RowOf(MapList.CardFolder))
            .Across(Align.Stretch)
            .Filling()
            .In(rig.Engine.Canvas.Root);

        LayoutBox RowOf(string folder) =>
            kit.Row([.. rig.Engine.Resources.GetAll<Sprite>(folder).Select(sprite => kit.Picture(sprite).Growing())])
                .Across(Align.Stretch)
                .Growing();
    }
}
