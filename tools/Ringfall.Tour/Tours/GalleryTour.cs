/*
 * Lays out cards of weapons, items, skins and poses in grids and photographs each sheet. Run
 * collects the data from the shared container, and its local functions turn a key into a card,
 * frame a picture and shoot a sheet. OneSkinOfEachTexture and ItemKeys choose what goes on the
 * items sheet.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Tour.Tours;

/// <summary>Sheets of the game's weapons, items, skins and poses, drawn from their models.</summary>
internal static class GalleryTour
{
    /// <summary>
    /// The fixed Frame draws the poses to one scale, so that they can be compared.
    /// </summary>
    private static readonly SpriteView CloseUp = new(232f, 14f) { Frame = (new Vector3(0f, 1.05f, 0.3f), 2.6f) };

    private static readonly SpriteView AsInAMatch =
        new(-50f, 68f) { Frame = (new Vector3(0f, 0.9f, 0.3f), 2.8f), Lighting = Lighting.Daylight };

    public static void Run(Studio studio)
    {
        var rig = studio.SetUp(new GameRig());
        var (kit, shared) = (new Kit(rig.Engine), rig.Shared);
        var weapons = shared.WeaponDataProvider.GetAllWeaponDatas();
        var bodies = shared.SkinDataProvider.GetSkinDatas();
        var heads = shared.SkinHeadDataProvider.GetSkinDatas();

        Shoot("gallery-weapons", kit.GridOf(6, 124f, [.. weapons.Select(it => Card(it.Key, $"Weapons/{it.Key}"))]));
        Shoot(
            "gallery-items",
            kit.GridOf(6, 124f, [.. OneSkinOfEachTexture(shared).Select(skin => Card(skin.Key))]),
            kit.GridOf(9, 127f, [.. ItemKeys(weapons).Select(key => Card(key))]));
        // The heads get as many columns as there are heads, which puts them all in one row.
        Shoot(
            "gallery-skins",
            kit.GridOf(6, 280f, [.. bodies.Select(body => Card(body.Key, $"Skins/{body.Key}"))]),
            kit.GridOf(heads.Count, 104f, [.. heads.Select(head => Card(head.Key))]));

        var poses = PoseSheet.Capture(rig);
        Shoot("gallery-poses", PoseGrid(CloseUp));
        Shoot("gallery-poses-above", PoseGrid(AsInAMatch));

        // A pose that sprawls drops the view's fixed Frame; the with expression makes a copy, so
        // the other poses keep theirs.
        IWidget PoseGrid(SpriteView view) => kit.GridOf(6, 218f,
        [
            .. poses.Select(pose => Framed(
                new ModelSprite(pose.Name, pose.Sprawls ? view with { Frame = null } : view, () => pose.Meshes),
                pose.Name)),
        ]);

        // Without a nameKey the card has no caption, only the picture with narrower padding.
        IWidget Card(string key, string? nameKey = null) => Framed(
            rig.Engine.Resources.Get<Sprite>($"{ItemIcons.Folder}/{key}"),
            nameKey is null ? null : rig.Engine.Translations.Translate(nameKey));

        IWidget Framed(Sprite sprite, string? caption) => caption is null
            ? kit.Card(kit.Picture(sprite).Growing()).Padded(2f, 2f)
            : kit.Card(kit.Picture(sprite).Growing(), kit.Caption().Showing(caption)).Padded(4f, 4f).Spaced(0f);

        void Shoot(string name, params IWidget[] grids)
        {
            var sheet = kit.Panel(grids).In(rig.Engine.Canvas.Root).Filling(0f);
            sheet.Radius = 0f;
            studio.Shoot(rig, name);
            // Removed after its picture, or it would still be on the canvas with the next sheet.
            sheet.Box.Destroy();
        }
    }

    /// <summary>
    /// Takes one skin per texture and shifts the choice from group to group, so that the cards
    /// vary. With three skins in each group, group 0 gives the last, group 1 the second, group 2
    /// the first, and group 3 the last again. The remainder stays below the count, so the index is
    /// always in range.
    /// </summary>
    private static IEnumerable<SkinWeaponData> OneSkinOfEachTexture(SharedContainer shared) => shared
        .SkinWeaponDataProvider.GetSkinDatas()
        .GroupBy(skin => skin.TextureName)
        .Select((skins, index) => skins.ElementAt(^(1 + index % skins.Count())));

    /// <summary>
    /// Melee weapons are filtered out before AmmoName is read, and each remaining weapon adds one
    /// key.
    /// </summary>
    private static IEnumerable<string> ItemKeys(IEnumerable<WeaponData> weapons) =>
    [
        "Grenade", "AidKit", "Armor",
        .. weapons.Where(weapon => weapon.WeaponType != EWeaponType.Melee).Select(gun => gun.AmmoName),
    ];
}
