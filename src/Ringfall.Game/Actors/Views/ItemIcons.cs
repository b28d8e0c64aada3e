/*
 * Registers a sprite factory in the engine's resource library for each item, weapon, ammunition,
 * skin, body and head. Register walks the data providers and pairs each key with a view and a
 * delegate that gathers posed meshes. Weapons and items start from Place, while bodies and heads
 * go through Portrait, which dresses a temporary lobby figure and captures its meshes. Register
 * touches no model itself, as that work lies in the delegates.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Effects;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Views;

/// <summary>Offers a picture "ItemIcons/KEY" of every item, weapon and skin, drawn from its model.</summary>
public sealed class ItemIcons(SharedContainer shared)
{
    public const string Folder = "ItemIcons";

    /// <summary>
    /// Length and tallness are upper limits: AmmoOf scales by the tighter of the two, so the gun
    /// keeps its proportions.
    /// </summary>
    private const float GunOverAmmoLength = 1.25f;
    private const float GunOverAmmoTallness = 0.6f;
    private const float GunOverAmmoHeight = 0.92f;
    private const float GunOverAmmoDepth = 0.3f;

    private static readonly Rgba Ink = Rgba.Hex(0x10172A);
    private static readonly SpriteView OfWeapon = new(-14f, 12f, -7f) { Aspect = 2f, Contour = Ink };
    private static readonly SpriteView OfAmmo = new(-14f, 12f) { Contour = Ink };
    private static readonly SpriteView OfItem = new(158f, 16f) { Contour = Ink };
    private static readonly SpriteView OfBody = new(162f, 8f) { Contour = Ink, Frame = (Vector3.UnitY * 1.03f, 2.2f) };
    private static readonly SpriteView OfHead = new(158f, 8f) { Contour = Ink, Margin = 0.08f };

    private ResourceLibrary Resources => shared.Engine.Resources;

    public void Register()
    {
        Add(ItemIds.Grenade, OfItem, () => [Place(PropMeshes.Grenade)]);
        Add(ItemIds.AidKit, OfItem, () => [Place(FigureModels.Item("AidKit"))]);
        Add("Armor", OfItem, () => [Place(FigureModels.Item("Armor"))]);

        foreach (var weapon in shared.WeaponDataProvider.GetAllWeaponDatas())
        {
            // Each pass has its own weapon variable, so a delegate that runs after the loop still
            // sees the right key.
            Add(weapon.Key, OfWeapon, () => [Place(FigureModels.Weapon(weapon.Key))]);
            // Melee weapons are left out because AmmoOf relies on the style's AmmoModel being set.
            if (weapon.WeaponType != EWeaponType.Melee)
                Add(weapon.AmmoName, OfAmmo, () => AmmoOf(weapon.Key));
        }

        foreach (var skin in shared.SkinWeaponDataProvider.GetSkinDatas())
            Add(skin.Key, OfWeapon, () => [Painted(skin)]);

        var bodies = shared.SkinDataProvider.GetSkinDatas();
        foreach (var body in bodies)
            Add(body.Key, OfBody, () => Portrait(body, new SkinHeadData { CanHair = true }));

        // A head is shown on a figure, so it borrows the first body that can carry one; First
        // throws if there is none.
        foreach (var head in shared.SkinHeadDataProvider.GetSkinDatas())
            Add(head.Key, OfHead, () => Bust(bodies.First(body => body.CanHead), head));
    }

    private void Add(string key, SpriteView view, Func<IEnumerable<PlacedMesh>> gather) =>
        Resources.Register<Sprite>($"{Folder}/{key}", () => new ModelSprite(key, view, gather));

    private PlacedMesh Place(string model) => new(Resources.Get<Mesh>(model), Material.Lit, Matrix4x4.Identity);

    private PlacedMesh Painted(SkinWeaponData skin) => Place(FigureModels.Weapon(skin.WeaponKey)) with
    {
        Material = Material.Lit with { Texture = Resources.Get<Texture>($"Weapons/SkinTextures/{skin.TextureName}") },
    };

    // Every gun has ammunition of its own, so the picture says whose it is.
    private PlacedMesh[] AmmoOf(string weaponKey)
    {
        var style = WeaponStyles.All.First(weapon => weapon.Key == weaponKey).Style;
        var gun = Place(FigureModels.Weapon(weaponKey));
        var bounds = gun.Mesh.Bounds;
        // The centre moves to the origin first, so scaling leaves it there and the last step alone
        // decides where it ends. A gun 2.5 long and 0.8 tall gets min(0.5, 0.75) = 0.5 and comes
        // out 1.25 by 0.4.
        var above = Matrix4x4.CreateTranslation(-bounds.Center)
            * Matrix4x4.CreateScale(MathF.Min(GunOverAmmoLength / bounds.Size.X, GunOverAmmoTallness / bounds.Size.Y))
            * Matrix4x4.CreateTranslation(0f, GunOverAmmoHeight, GunOverAmmoDepth);
        return [Place(FigureModels.Item(style.AmmoModel!)), gun with { Pose = [above] }];
    }

    /// <summary>The head alone: the bare face in place of the body that carries it.</summary>
    private List<PlacedMesh> Bust(SkinBodyData body, SkinHeadData head)
    {
        var meshes = Portrait(body, head);
        // The face takes the pose of the last mesh captured, so this depends on the order in which
        // Capture lists them. The pose is read before the body's mesh is filtered out.
        var face = Place(FigureModels.Face) with { Pose = meshes[^1].Pose };
        return [face, .. meshes.Where(placed => placed.Mesh != body.Mesh)];
    }

    private List<PlacedMesh> Portrait(SkinBodyData body, SkinHeadData head)
    {
        var figure = Resources.Get<Template>(CharacterTemplate.LobbyPath).Instantiate(shared.Engine.Scene.Workbench);
        var skinView = figure.Get<CharacterSkinView>();
        skinView.SetHeadSkin(head);
        skinView.SetSkin(body);

        // The meshes are read while the figure still exists; it serves only for this capture and
        // is then destroyed.
        var meshes = PlacedMesh.Capture(figure);
        figure.Destroy();
        return meshes;
    }
}
