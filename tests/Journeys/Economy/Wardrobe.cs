using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Lobby.Hangar;

namespace Ringfall.Journeys.Economy;

/// <summary>Reads what a figure wears and holds from what would be drawn.</summary>
internal static class Wardrobe
{
    extension(GameDriver game)
    {
        public HangarScene Hangar => game.Engine.Scene.Root.FindBelow<HangarScene>().Single();

        public void AssertWears(CharacterView figure, string body, string head)
        {
            // A figure blinks after a spawn, so a renderer that is switched off still counts.
            var renderers = figure.Owner.FindBelow<MeshRenderer>().Where(it => it.Owner.IsActiveInScene);
            var meshes = renderers.Select(it => it.Mesh).ToList();
            Assert.Contains(game.Shared.SkinDataProvider.GetSkinData(body).Mesh, meshes);
            Assert.Contains(game.Shared.SkinHeadDataProvider.GetSkinData(head).Mesh, meshes);
        }

        public void AssertHolds(CharacterView figure, string weapon, string texture = "Default")
        {
            var held = Assert.Single(figure.Owner.FindBelow<WeaponView>(), view => view.IsRunning);
            var paint = game.Engine.Resources.Get<Texture>($"Weapons/SkinTextures/{texture}");
            Assert.EndsWith(weapon, held.Owner.Name, StringComparison.Ordinal);
            Assert.Same(paint, held.GetRenderer().Material.Texture);
        }
    }
}
