/*
 * Registers sprites that are rendered from 3D models, and gives the kit short ways to fetch them.
 * Register hands the resources a factory for each path; a lootbox's factory goes through Portrait,
 * while a treasure's uses its mesh directly. Treasure and ItemPicture build the same paths, so the
 * two sides must change together.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Models;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Economy.Lootboxes;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Economy;

/// <summary>Offers "ItemIcons/KEY" for every lootbox and "Treasure/NAME" for every pile of coins or gems.</summary>
internal static class EconomyPictures
{
    private const string ModelFolder = "Models/";

    private static readonly SpriteView View = new(156f, 20f) { Contour = Theme.Ink, Aspect = 1.2f, Margin = 0.03f };

    public static void Register(SharedContainer shared)
    {
        var resources = shared.Engine.Resources;
        foreach (var lootbox in shared.LootboxDataProvider.GetLootboxDatas())
        {
            resources.Register<Sprite>(
                $"{ItemIcons.Folder}/{lootbox.Key}",
                () => new ModelSprite(lootbox.Key, View, () => Portrait(shared.Engine.Scene.Workbench, lootbox)));
        }

        // The paths are gathered into a list first, as the loop registers new entries with the
        // same resources.
        foreach (var model in resources.Paths<Model>($"{ModelFolder}Treasure").ToList())
        {
            // "Models/Treasure/GemsChest" becomes "Treasure/GemsChest".
            var path = model[ModelFolder.Length..];
            resources.Register<Sprite>(path, () => new ModelSprite(path, View, resources.Get<Mesh>(model)));
        }
    }

    public static Image Treasure(this Kit kit, string name) => kit.PictureOf($"Treasure/{name}");

    public static Image ItemPicture(this Kit kit, string key) => kit.PictureOf($"{ItemIcons.Folder}/{key}");

    private static List<PlacedMesh> Portrait(SceneObject workbench, LootboxData lootbox)
    {
        var model = new LootboxModel(workbench, lootbox.Key) { Color = lootbox.Color };
        var meshes = PlacedMesh.Capture(model.Root);
        // The model exists only to be captured, so it is removed from the workbench once its
        // meshes are taken.
        model.Root.Destroy();
        return meshes;
    }
}
