/*
 * The catalogues are data that can be edited without the compiler noticing, so these tests hold
 * them to the limits that the game relies on. They cover keys and cross-references, the starting
 * profile, weapon balance, levels, the battle pass, lootboxes and tasks. Most read the typed lists
 * of the shared ShippedContent fixture; the key check parses the raw JSON. A failure normally
 * means that a catalogue entry has to change, or that a limit here must move together with the
 * code that depends on it.
 */
using System.Text.Json.Nodes;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Game.Profile.BattlePass;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Tests.Content;

/// <summary>The rules that the game's code takes for granted of the catalogues.</summary>
public sealed class CatalogueChecks(ShippedContent content) : IClassFixture<ShippedContent>
{
    private const int LeastExpOfAMatch = 20;
    private const int MostExpOfAMatch = 23;
    /// <summary>
    /// Health of the hurt player in the tutorial. One kit restores three quarters of the maximum,
    /// so the maximum may be at most four times this: 752 + 0.75 * 3008 = 3008. It must also be
    /// above 752, or the player would not be hurt at all.
    /// </summary>
    private const int TutorialHurtHp = 752;

    [Theory]
    [InlineData("Weapons", "Key")]
    [InlineData("WeaponSkins", "Key")]
    [InlineData("Skins", "Key")]
    [InlineData("SkinsHead", "Key")]
    [InlineData("Lootboxes", "Key")]
    [InlineData("GameItems", "Id")]
    [InlineData("DailyTasks", "Id")]
    [InlineData("GeneralTasks", "Type")]
    [InlineData("Battlepass", "Rank")]
    [InlineData("LevelsData", "Level")]
    public void Each_record_carries_its_own_key(string catalogue, string property)
    {
        var records = JsonNode.Parse(content.Engine.Resources.Get<TextAsset>($"Jsons/{catalogue}").Text)!.AsObject();

        // Numbers are compared as text, so a Rank of 1 matches the key "1". A record that lacks
        // the property yields null and fails the comparison.
        Assert.All(records, record => Assert.Equal(record.Key, record.Value![property]?.ToString()));
    }

    [Fact]
    public void What_a_new_profile_and_the_tutorial_hold_exists()
    {
        var player = content.Shared.PlayerData;
        var weapons = content.Shared.WeaponDataProvider;

        // The order counts as well: melee, second, primary, each at level 1.
        Assert.Equal(
            [(EWeaponSlotType.Melee, 1), (EWeaponSlotType.Second, 1), (EWeaponSlotType.Primary, 1)],
            player.WeaponsStorage.GetSlotWeapons().Select(weapons.GetWeaponData).Select(w => (w.SlotType, w.Level)));
        // The skins owned at the start are exactly the default ones of the guns, with none for
        // melee weapons. Sorting both sides leaves their order free.
        Assert.Equal(
            content.Guns.Select(gun => SkinWeaponData.DefaultKeyOf(gun.Key)).Order(),
            player.WeaponsStorage.GetHaveSkins().Order());
        Assert.Empty(player.SkinsStorage.GetHaveSkins().Except(content.CharacterSkinKeys));
        Assert.Contains(content.Bodies, body => body.Key == player.SkinsStorage.CurrentBodySkin);
        Assert.Contains(content.Heads, head => head.Key == player.SkinsStorage.CurrentHeadSkin);
        Assert.True(content.Weapons.Count(weapon => weapon.WeaponType == EWeaponType.Melee) >= 3);
        Assert.Equal(EWeaponSlotType.Melee, weapons.GetWeaponData("Scrap").SlotType);
        Assert.Equal(EWeaponSlotType.Primary, weapons.GetWeaponData("M16").SlotType);

        // As a primary it would be unequipped by the migration at every start.
        Assert.Equal(EWeaponSlotType.Second, weapons.GetWeaponData("MP7").SlotType);
    }

    [Fact]
    public void Each_weapon_can_be_held_fed_and_reached()
    {
        // Ammunition is counted in the inventory by this name, so two guns sharing one would draw
        // on the same rounds.
        Assert.Distinct(content.Guns.Select(gun => gun.AmmoName));
        Assert.All(content.Guns, gun =>
        {
            Assert.Equal(EInventoryItemType.Ammo, content.Items.GetItemsData(gun.AmmoName).ItemType);
            // The pattern "not 0" rejects a slot type left at the enum's zero value.
            Assert.True(gun is { Capacity: > 1, PelletsCount: > 0, ReloadTime: > 0f, SlotType: not 0 });
            // The range surrounds 3.5, the speed at which FigureTests matches the stride to the
            // ground; far from it the feet would visibly slide.
            Assert.InRange(gun.MoveSpeed, 3f, 4f);
        });
        Assert.All(content.Weapons.Except(content.Guns), melee => Assert.InRange(melee.Cooldown, 0.35f, 2f));
        Assert.All(content.Weapons, weapon =>
        {
            Assert.InRange(weapon.ViewY, 10f, 15f);
            Assert.InRange(weapon.Level, 1, content.Levels.Count);
        });
    }

    [Fact]
    public void An_even_fight_lasts_from_one_and_a_half_to_three_seconds_at_every_level()
    {
        // Each weapon is paired with each level, and the same level sets both the damage and the
        // health it has to wear down.
        var fights =
            from weapon in content.Weapons
            from level in content.Levels
            let hits = MathF.Ceiling(level.PlayerHp / weapon.CalculateDamage(level.Level))
            let reloads = weapon.WeaponType == EWeaponType.Melee ? 0 : (int)(hits - 1) / weapon.Capacity
            select (weapon.Key, level.Level, Seconds: (hits - 1) * weapon.Cooldown + reloads * weapon.ReloadTime);

        Assert.All(fights, fight => Assert.InRange(fight.Seconds, 1.5f, 3f));
    }

    [Fact]
    public void Each_weapon_has_its_default_skin_and_each_gun_four_more()
    {
        // A lookup returns an empty group for an unknown key, so a weapon without skins fails the
        // assertion below and does not throw.
        var skins = content.WeaponSkins.ToLookup(skin => skin.WeaponKey, skin => skin.TextureName);

        Assert.All(content.WeaponSkins, skin => Assert.Equal($"{skin.WeaponKey}_{skin.TextureName}", skin.Key));
        Assert.Empty(skins.Select(group => group.Key).Except(content.Weapons.Select(weapon => weapon.Key)));
        Assert.All(content.Weapons, weapon => Assert.Contains(SkinWeaponData.DefaultTextureName, skins[weapon.Key]));
        Assert.All(content.Guns, gun => Assert.True(skins[gun.Key].Count() >= 5));
    }

    [Fact]
    public void The_wardrobe_is_varied_and_no_key_is_both_a_body_and_a_head()
    {
        Assert.True(content.Bodies.Count >= 12 && content.Heads.Count >= 12);
        Assert.Distinct(content.CharacterSkinKeys);
        Assert.Equal(2, content.Bodies.DistinctBy(body => body.GenderType).Count());
        Assert.Contains(content.Bodies, body => !body.CanHead);
    }

    [Fact]
    public void Thirty_levels_each_bring_something_and_none_breaks_the_tutorial()
    {
        Assert.Equal(30, content.Levels.Count);

        // One aid kit heals three quarters, and the tutorial ends only at full health.
        Assert.All(content.Levels, level => Assert.InRange(level.PlayerHp, TutorialHurtHp + 1, TutorialHurtHp * 4));
        // Zip with the list shifted by one pairs each level with the next, so health and reward
        // must rise strictly from level to level. The experience of the first level is not looked
        // at.
        Assert.All(content.Levels.Zip(content.Levels.Skip(1)), step =>
        {
            Assert.True(step.Second.Exp > MostExpOfAMatch);
            Assert.True(step.Second.PlayerHp > step.First.PlayerHp && step.Second.SoftReward > step.First.SoftReward);
        });

        // The first levels come after two or three matches, however well they went.
        Assert.All(content.Levels.Skip(1).Take(2), level =>
        {
            Assert.True(level.Exp > MostExpOfAMatch, $"Level {level.Level} comes after one match.");
            Assert.True(level.Exp <= 3 * LeastExpOfAMatch, $"Level {level.Level} takes more than three matches.");
        });
    }

    [Fact]
    public void Every_rank_of_the_battle_pass_can_be_reached_and_paid()
    {
        var ranks = content.Shared.BattlePassDataProvider.GetBattlePassDatas();
        // Comparing whole sequences demands the ranks 1 to 30 in ascending order, without a gap or
        // a repeat.
        Assert.Equal(Enumerable.Range(1, 30), ranks.Select(rank => rank.Rank));
        Assert.All(ranks, rank =>
        {
            Assert.True(rank is { BattleCount: > 0, SkipHardPrice: > 0 });
            AssertPayable(rank.FreeRewardType, rank.FreeRewardStringValue);
            AssertPayable(rank.PremiumRewardType, rank.PremiumRewardStringValue);
        });

        // Lootbox rewards must name a box in the catalogue and armory rewards one of three items.
        // Other reward types pass without a look at their text.
        void AssertPayable(EBattlePassRewardType type, string text)
        {
            if (type == EBattlePassRewardType.Lootbox)
                Assert.Contains(text, content.Lootboxes.Select(box => box.Key));
            else if (type == EBattlePassRewardType.Armory)
                Assert.True(text is "Armor" or "AidKit" or "Grenade");
        }
    }

    [Fact]
    public void No_lootbox_is_empty_and_only_the_first_is_free()
    {
        Assert.True(content.Lootboxes.Count >= 4);
        Assert.All(content.Lootboxes, box =>
        {
            // The comparison works both ways: Lootbox0 must cost nothing and any other box must
            // have a price.
            Assert.Equal(box.Key == "Lootbox0", box.Cost == 0);
            Assert.InRange(box.MinSoftCurrency, 1, box.MaxSoftCurrency);
            // A box holds either no consumables or at least two; a single one is not allowed.
            Assert.True(box.ConsumableCount is 0 or >= 2);
            Assert.NotEqual(Rgba.Magenta, box.Color);
        });
    }

    [Fact]
    public void There_are_tasks_for_every_slot_and_names_for_the_bots()
    {
        // Task types are grouped by the currency they pay in, and repeats of a type count once, so
        // four tasks of the same type would not be enough.
        var types = content.DailyTasks.ToLookup(task => task.RewardType, task => task.Type);
        Assert.True(types[ECurrencyType.Soft].Distinct().Count() >= 4);
        Assert.True(types[ECurrencyType.Hard].Distinct().Count() >= 4);
        // Each value of the enum needs exactly one general task: a missing one or a duplicate
        // makes the sequences differ.
        Assert.Equal(
            Enum.GetValues<EGeneralTaskType>(),
            content.Shared.GeneralTaskDataProvider.GetAllGeneralTasks().Select(task => task.Type).Order());

        var names = content.Engine.Resources.Get<TextAsset>("Jsons/BotNames").Text;
        // Blank lines are dropped and repeated names count once, so a duplicate in a list of 100
        // brings the total to 99.
        Assert.Equal(100, names.Split('\n', StringSplitOptions.RemoveEmptyEntries).Distinct().Count());
    }
}
