/*
 * Damage, death, respawn and departure of a character are played through on real characters
 * spawned in an Arena. The tests act through a character's own controllers and read the outcome
 * from its model, its stats and the events of the match-wide character list. xUnit builds a new
 * instance of the class for each case, so each starts from an empty arena and Dispose tears it
 * down again.
 */
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Tests.Actors.Characters;

public sealed class CharacterTests : IDisposable
{
    private readonly Arena _arena = new();

    /// <summary>
    /// Damage of 200 is used throughout, which a bot takes as 300. With 10 armour a player still
    /// ends at 1000 hp, because the remaining 190 are dropped and not passed on to health. A bot
    /// with 500 armour keeps 500 - 300 = 200.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 800f, 0f)]
    [InlineData(true, 0f, 700f, 0f)]
    [InlineData(false, 10f, 1000f, 0f)]
    [InlineData(true, 500f, 1000f, 200f)]
    public void Armour_swallows_a_whole_hit_and_bots_take_half_as_much_again(
        bool isBot, float armor, float hpAfter, float armorAfter)
    {
        var character = _arena.Spawn(isBot: isBot);
        character.CharacterModel.AddArmor(armor);

        character.AvatarHittingController.TakeDamage(200f, EDamageType.Gun, 7);

        Assert.Equal((hpAfter, armorAfter), (character.CharacterModel.Hp, character.CharacterModel.Armor));
    }

    [Fact]
    public void A_lethal_hit_is_told_in_order_and_only_once()
    {
        var (killer, victim) = (_arena.Spawn(), _arena.Spawn(z: 5f));
        var heard = new List<string>();
        victim.CharacterModel.OnHit += (_, _, _) => heard.Add("model hit");
        victim.CharacterModel.OnHpChange += _ => heard.Add("hp");
        victim.CharacterGameStats.OnChangeDeaths += _ => heard.Add("deaths");
        victim.OnDie += () => heard.Add("die");
        killer.CharacterGameStats.OnChangeKills += _ => heard.Add("kills");
        _arena.Characters.OnHitCharacter += (_, _, _) => heard.Add("match hit");
        _arena.Characters.OnKillCharacter += (_, _, _) => heard.Add("match kill");
        _arena.Characters.OnDieCharacter += _ => heard.Add("match die");

        victim.AvatarHittingController.TakeDamage(5000f, EDamageType.Gun, killer.Id);
        // The repeated hit lands on a dead victim and must add no kill, death or die entry to the
        // list.
        victim.AvatarHittingController.TakeDamage(5000f, EDamageType.Gun, killer.Id);

        // "hp" is expected twice, so a listener to OnHpChange has to cope with more than one call
        // around a death. The victim's own OnHit comes last, after the kill has been booked and
        // the death announced.
        Assert.Equal(
            ["hp", "match hit", "kills", "deaths", "match kill", "hp", "match die", "die", "model hit"], heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(ICanTakeDamage.NoOwner)]
    public void Dying_by_oneself_or_the_zone_earns_no_kill(int ownerId)
    {
        var victim = _arena.Spawn();

        victim.AvatarHittingController.TakeDamage(5000f, EDamageType.Grenade, ownerId);

        Assert.Equal((0, 1), (victim.CharacterGameStats.Kills, victim.CharacterGameStats.Deaths));
    }

    [Theory]
    [InlineData(true, 1, 100)]
    [InlineData(false, 0, 0)]
    public void Only_a_landing_keeps_weapons_and_items(bool landing, int weapons, int ammo)
    {
        var character = _arena.Spawn();
        var gun = _arena.Arm(character, "P90");
        character.Die();

        character.Spawn(Vector3.Zero, Quaternion.Identity, landing);

        Assert.Equal(Arena.MaxHp, character.CharacterModel.Hp);
        Assert.Equal(weapons, character.WeaponsController.WeaponCount);
        Assert.Equal(ammo, character.InventoryStorage.GetCount(gun.WeaponData.AmmoName));
    }

    [Fact]
    public void A_character_that_leaves_is_no_longer_aimed_at_followed_or_listed()
    {
        var (hunter, leaver) = (_arena.Spawn(), _arena.Spawn(z: 5f));
        hunter.CharacterModel.SetTarget(leaver);
        _arena.CameraController.SetTarget(leaver);

        leaver.Dispose();
        leaver.Spawn(Vector3.Zero, Quaternion.Identity, langing: false);
        // These steps run the camera after its target has gone, so an exception thrown while
        // following it would fail the test.
        _arena.Rig.Step(5);

        Assert.Null(hunter.CharacterModel.Target);
        Assert.Equal([hunter], _arena.Characters.GetCharacters());
    }

    public void Dispose() => _arena.Dispose();
}
