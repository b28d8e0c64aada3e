/*
 * Checks how the game reads its data files. A broken file must stop the start with a message that
 * a person can act on, while harmless oddities are tolerated and failed lookups have fixed texts.
 * The tests take the shipped content and put single files into it, so everything else that loads
 * is the real data. Most lookups go through the providers of a running rig; two tests build a
 * provider of their own to control what it has loaded.
 */
using Ringfall.Driver;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Game.App;
using Ringfall.Game.Core.Startup;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Tests.Profile;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData("Jsons/Skins.json", "", "Error. Json file is empty.")]
    [InlineData("Jsons/Weapons.json", "{\n\"Bat\": {,}}", "line 2: this is not valid JSON")]
    [InlineData("Jsons/Weapons.json", "[]", "one object")]
    [InlineData("Jsons/Weapons.json", """{"Bat":{"Key":null}}""", "\"Bat.Key\"")]
    [InlineData("Jsons/Weapons.json", """{"Bat":{"WeaponType":"melee"}}""", "\"melee\"")]
    [InlineData("Jsons/Weapons.json", """{"Bat":{"WeaponType":0}}""", "WeaponType")]
    [InlineData("Jsons/Weapons.json", """{"Bat":{"Level":1.5}}""", "Level")]
    [InlineData("Jsons/Weapons.json", """{"Bat":{"Cooldown":"0,5"}}""", "0,5")]
    [InlineData("Jsons/Weapons.json", """{"Bat":{},"Bat":{}}""", "\"Bat\" does not belong")]
    [InlineData("Jsons/Weapons.json", """{"Bat":null}""", "Bat")]
    [InlineData("Jsons/SkinsHead.json", """{"Hat":{"Mesh":"Nowhere"}}""", "Nowhere")]
    [InlineData("Jsons/Battlepass.json", """{"1":{},"01":{}}""", "\"01\"")]
    [InlineData("Jsons/LevelsData.json", """{"one":{}}""", "one")]
    [InlineData("Jsons/GeneralTasks.json", """{"7":{}}""", "\"7\"")]
    [InlineData("settings.json", "{\n\"server\":5}", "line 2: \"server\"")]
    [InlineData("settings.json", """{"sever":""}""", "\"sever\" does not belong")]
    public void A_broken_file_stops_the_start_and_is_named(string file, string text, string detail)
    {
        using var rig = new EngineRig(content: ContentIndex.Shipped().With(file, text));
        GameResources.Register(rig.Engine);
        var bootstrapper = rig.Engine.Scene.Root.Add(new Bootstrapper(_ => { }));

        // Only the building of the services is run, as the files are to be found broken there and
        // not later in play.
        var failure = Assert.Throws<ContentException>(bootstrapper.BuildServices);

        Assert.Contains(file, failure.Message);
        Assert.Contains(detail, failure.Message);
        // The message is meant for whoever edits the file, so it may contain no .NET type names
        // and no JSON path, which would begin with a dollar sign.
        Assert.DoesNotMatch(@"System\.|Ringfall\.|\$", failure.Message);
    }

    [Fact]
    public void Values_may_be_written_as_text_and_strangers_are_skipped()
    {
        using var rig = new GameRig(content: ContentIndex.Shipped()
            .With("Arms.json", """{"B":{"Level":"3","BaseDamage":"1.5e1","DamagePerLevel":2,"X":[]},"A":{}}""")
            .With("Boxes.json", """{"Red":{"Color":"#F00"},"Odd":{"Color":"FF0000"}}""")
            .With("Tasks.json", """{"07":{"Type":"KillPlayers","Icon":"Nowhere"}}"""));
        rig.Shared.WeaponDataProvider.LoadData("Arms");
        rig.Shared.LootboxDataProvider.LoadData("Boxes");
        rig.Shared.DailyTasksDataProvider.LoadData("Tasks");

        // B comes first as in the file, not sorted after A. Its numbers are given as text, and the
        // unknown X is skipped.
        var weapon = rig.Shared.WeaponDataProvider.GetAllWeaponDatas()[0];
        // The base of "1.5e1" is 15, and level 3 adds 2 for each of the two levels above the
        // first: 15 + 2 * 2 = 19.
        Assert.Equal(19f, weapon.CalculateDamage(weapon.Level));
        // The short form #F00 is read as red; a colour without its # does not stop the load but
        // shows as magenta.
        Assert.Equal([Rgba.Red, Rgba.Magenta], rig.Shared.LootboxDataProvider.GetLootboxDatas().Select(b => b.Color));
        // The key "07" is found as id 7, and the unknown icon is dropped, leaving a task that
        // equals one with just its type set.
        Assert.Equal(
            new DailyTaskData { Type = EDailyTasksType.KillPlayers },
            rig.Shared.DailyTasksDataProvider.GetDailyTaskById(7));
    }

    [Fact]
    public void Misses_have_their_fixed_texts()
    {
        using var rig = new GameRig();
        var shared = rig.Shared;
        // A new provider has loaded nothing yet, which the second check depends on; the third
        // needs the load in between.
        var items = new ItemsDataProvider(shared.EngineResourceProvider, shared.JsonOptions);

        Fails("Error. Json: Jsons/None - not found in resources.", () => items.LoadData("Jsons/None"));
        Fails("Error. Data not loaded.", () => items.GetItemsData("Grenade"));
        items.LoadData("Jsons/GameItems");
        // Ids are matched with their case, so "grenade" is not "Grenade", and neither is "bat" the
        // weapon "Bat".
        Fails("Error. Not found data for id: grenade", () => items.GetItemsData("grenade"));
        Fails("Error. Not found data for weaponKey: bat", () => shared.WeaponDataProvider.GetWeaponData("bat"));
        Fails("Error. Not found data for key: x", () => shared.SkinHeadDataProvider.GetSkinData("x"));
        Fails("Error. Not found data for rank: 31", () => shared.BattlePassDataProvider.GetBattlePassData(31));
        Fails("Error. Not found daily task data, by id: 0", () => shared.DailyTasksDataProvider.GetDailyTaskById(0));

        // A lookup that throws nothing gives null here and so fails the comparison too.
        static void Fails(string text, Action lookup) => Assert.Equal(text, Record.Exception(lookup)?.Message);
    }

    [Fact]
    public void A_skin_index_from_a_peer_always_gives_some_texture()
    {
        var content = ContentIndex.Shipped().With("Textures/T/B.svg", "").With("Textures/T/A.svg", "");
        using var rig = new GameRig(content: content);
        var textures = new WeaponSkinTextureProvider(rig.Shared.EngineResourceProvider);
        textures.Load("T");

        // The indices run from -1 to 2. Textures are ordered by name although B was added first,
        // and an index outside the range at either end gives the first one.
        Assert.Equal(["A", "A", "B", "A"], Enumerable.Range(-1, 4).Select(i => textures.GetTextureByIndex(i).Name));
        // An unknown name also falls back to index 0.
        Assert.Equal((1, 0), (textures.GetIndexByTextureName("B"), textures.GetIndexByTextureName("C")));
    }
}
