/*
 * Names found in the catalogues are turned into resource paths and compared with what is shipped,
 * so a missing mesh, icon or texture fails here and not on screen. Most checks go through
 * AssertShipped, while the others look into the models themselves. The content is a class fixture,
 * loaded once and shared by the tests of the class.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Models;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views.Poses;
using Ringfall.Game.Economy.Shop;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Tests.Content;

/// <summary>Whatever a catalogue offers can be seen.</summary>
public sealed class ArtChecks(ShippedContent content) : IClassFixture<ShippedContent>
{
    [Fact]
    public void Each_skin_has_its_mesh_and_each_task_its_icon()
    {
        Assert.All(content.Bodies, body => Assert.True(body is { Mesh: not null, Material: not null }));
        Assert.All(content.Heads, head => Assert.True(head is { Mesh: not null, Material: not null }));
        Assert.All(content.DailyTasks, task => Assert.NotNull(task.Icon));
    }

    [Fact]
    public void Each_weapon_has_its_template() =>
        AssertShipped<Template>("Weapons", content.Weapons.Select(weapon => weapon.Key));

    [Fact]
    public void Each_weapon_skin_has_its_texture() =>
        AssertShipped<Texture>("Weapons/SkinTextures", content.WeaponSkins.Select(skin => skin.TextureName));

    [Fact]
    public void Each_thing_that_can_be_owned_has_its_picture()
    {
        AssertShipped<Sprite>("ItemIcons", content.WeaponSkins.Select(skin => skin.Key));
        AssertShipped<Sprite>("ItemIcons", content.CharacterSkinKeys);
        AssertShipped<Sprite>("ItemIcons", content.Weapons.Select(weapon => weapon.Key));
        AssertShipped<Sprite>("ItemIcons", content.Items.GetAllItemsDatas().Select(item => item.Id));
        // The enum's member names double as file names, so renaming or adding a currency calls for
        // a matching icon.
        AssertShipped<Sprite>("CurrencyIcons", Enum.GetNames<ECurrencyType>());
    }

    [Fact]
    public void Each_picture_shows_something() => Assert.All(
        content.Engine.Resources.GetAll<Sprite>("ItemIcons").Cast<ModelSprite>(),
        icon => Assert.Contains(icon.GatherMeshes(), placed => placed.Mesh.TriangleCount > 0));

    [Fact]
    public void Each_body_is_modelled_on_the_skeleton_and_has_hair_unless_it_brings_its_own_head()
    {
        var skeleton = content.Engine.Scene.Workbench.CreateChild("Skeleton");
        // The root is skipped here and in the mesh below. Both lists are sorted by name so that
        // Zip pairs each joint with the part of the same name, whatever order the model lists them
        // in.
        var limbs = Skeleton.Build(skeleton).Skip(1).OrderBy(joint => joint.Name, StringComparer.Ordinal).ToList();

        Assert.All(content.Bodies, body =>
        {
            var parts = body.Mesh!.Parts.Skip(1).OrderBy(part => part.Name, StringComparer.Ordinal).ToList();
            Assert.Equal(limbs.Select(joint => joint.Name), parts.Select(part => part.Name));
            Assert.All(limbs.Zip(parts), pair =>
                Assert.Equal(0f, Vector3.Distance(pair.First.Position, pair.Second.Rest.Translation), 0.001f));
            // This holds both ways: a body that accepts heads needs a hair model under its key,
            // and one that does not must have none.
            Assert.Equal(body.CanHead, content.Engine.Resources.Find<Mesh>($"Models/Hair/{body.Key}") is not null);
        });
    }

    [Fact]
    public void Each_lootbox_has_a_design_of_its_own_and_each_offer_its_picture()
    {
        var offers = CurrencyOffers.FirstPage.Concat(CurrencyOffers.SecondPage);
        AssertShipped<Sprite>("Treasure", offers.Select(offer => offer.Key));
        AssertShipped<Sprite>("ItemIcons", content.Lootboxes.Select(box => box.Key));
        AssertShipped<Model>("Models/Lootboxes", content.Lootboxes.Select(box => $"{box.Key}/Shell"));
    }

    private void AssertShipped<T>(string folder, IEnumerable<string> names)
        where T : class =>
        Assert.Empty(names.Select(name => $"{folder}/{name}").Except(content.Engine.Resources.Paths<T>(folder)));
}
