/*
 * Guns and melee weapons are fired by a character in an arena, and the tests follow the results
 * through to health, ammunition, events and leftover bullets. Holding the trigger is imitated by
 * hooking Slots.Shot to the rig's tick, so the weapon itself has to keep its rate of fire and
 * start its reloads. Single shots are called on the weapon directly. The holder stands at the
 * default spawn point and targets are placed along Z, positive being ahead.
 */
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Bullets;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Effects;
using Ringfall.Game.Actors.Weapons;

namespace Ringfall.Game.Tests.Actors.Weapons;

public sealed class WeaponTests : IDisposable
{
    private readonly Arena _arena = new();
    private readonly ICharacter _holder;

    public WeaponTests() => _holder = _arena.Spawn();

    private IWeaponsController Slots => _holder.WeaponsController;

    [Fact]
    public void Holding_fire_on_an_enemy_ends_in_a_booked_kill_and_no_bullet_is_left_over()
    {
        var victim = _arena.Spawn(z: 4f);
        var gun = _arena.Arm(_holder, "M16");
        (ICharacter?, EDamageType, ICharacter)? kill = null;
        _arena.Characters.OnKillCharacter += (killer, type, killed) => kill = (killer, type, killed);

        _arena.Rig.OnTicked += Slots.Shot;
        _arena.Rig.WaitUntil(() => !victim.IsLive);
        // The trigger must be released here, otherwise the wait at the end would fire fresh
        // bullets and the count of zero could not hold.
        _arena.Rig.OnTicked -= Slots.Shot;

        // The least number of hits that kills, rounded up because the last one may overshoot.
        // Magazine and inventory both have to fall by exactly this number, so a miss or an extra
        // shot after the kill fails the test.
        var shots = (int)MathF.Ceiling(Arena.MaxHp / gun.WeaponData.CalculateDamage(gun.WeaponData.Level));
        Assert.Equal((_holder, EDamageType.Gun, victim), kill);
        Assert.Equal(gun.WeaponData.Capacity - shots, gun.BulletCount);
        // The inventory count includes the rounds in the magazine: it falls with each shot, not
        // when a magazine is filled.
        Assert.Equal(100 - shots, _holder.InventoryStorage.GetCount(gun.WeaponData.AmmoName));

        _arena.Rig.Wait(0.5f);
        Assert.Equal(0, _arena.Count(BulletTemplate.Name));
    }

    [Fact]
    public void Pellets_share_the_damage_of_the_holders_level_and_show_one_hit()
    {
        var victim = _arena.Spawn(z: 1.2f);
        var shotgun = _arena.Arm(_holder, "S1897");
        // The level is raised after the gun has been handed over, so the damage has to follow the
        // holder's level at the time of the shot.
        _holder.WeaponsStorage.SetTemporaryWeaponLevel("S1897", 3);

        shotgun.Shot();
        _arena.Rig.Wait(0.1f);

        // The pellets together do the damage of one shot at level 3. The tolerance absorbs the
        // rounding of adding up their shares.
        Assert.Equal(Arena.MaxHp - shotgun.WeaponData.CalculateDamage(3), victim.CharacterModel.Hp, 0.01f);
        Assert.Equal(1, _arena.Count(ShotEffects.BloodFx));
    }

    [Theory]
    [InlineData(14f, false, true)]
    [InlineData(16.5f, false, false)]
    [InlineData(6f, true, false)]
    public void A_shot_reaches_fifteen_units_and_stops_at_cover(float distance, bool behindCover, bool isHit)
    {
        var victim = _arena.Spawn(z: distance);
        if (behindCover)
            _arena.AddObstacle(new Vector3(0f, 1f, 3f), new Vector3(3f, 2f, 0.5f));

        _arena.Arm(_holder, "AWP").Shot();

        // Health is read without a step in between, so a gun's hit has to be settled within the
        // call to Shot.
        Assert.Equal(isHit, victim.CharacterModel.Hp < Arena.MaxHp);
    }

    [Fact]
    public void A_gun_pressed_into_a_wall_is_silent_until_it_is_turned_away()
    {
        var gun = _arena.Arm(_holder, "M16");
        _arena.AddObstacle(new Vector3(0f, 1f, 1.5f), new Vector3(6f, 2f, 0.5f));

        _holder.AvatarMoveController.SetMoveDirection(Vector2.UnitY);
        _arena.Rig.Wait(1f);
        Assert.False(gun.ShotAvailable);

        // Only the aim is turned; the move direction towards the wall stays set.
        _holder.AvatarMoveController.SetAimDirection(-Vector2.UnitY);
        _arena.Rig.Wait(1f);
        Assert.True(gun.ShotAvailable);
    }

    [Fact]
    public void An_emptied_magazine_refills_with_what_is_left_and_then_stays_empty()
    {
        var revolver = _arena.Arm(_holder, "Wesson642", ammo: 8);
        var heard = new List<(EProgressType, int)>();
        var shots = 0;
        Slots.OnCurrentWeaponReload += progress => heard.Add((progress, revolver.BulletCount));
        Slots.OnCurrentWeaponShot += () => shots++;

        // Reloading a full magazine must do nothing: the first event expected below is a Begin
        // with 0 bullets left.
        revolver.Reload();
        _arena.Rig.OnTicked += Slots.Shot;
        _arena.Rig.Wait(12f);

        // Of 8 rounds the first magazine uses 6, the reload brings in the last 2, and after 8
        // shots no further reload begins.
        Assert.Equal([(EProgressType.Begin, 0), (EProgressType.Finish, 2)], heard);
        Assert.Equal((8, 0), (shots, revolver.BulletCount));
    }

    [Fact]
    public void A_bots_looted_gun_reloads_without_any_ammunition()
    {
        var revolver = _arena.Weapons.CreateWeapon(_holder, "Wesson642");
        // The setting takes the place of ammunition, as none is put into the inventory. More shots
        // than one magazine holds prove that a reload has gone through.
        revolver.SetWeaponSettgins(WeaponSettings.UnlimAmmos);
        Slots.AddWeapon(revolver);
        var shots = 0;
        revolver.OnShot += () => shots++;

        _arena.Rig.OnTicked += Slots.Shot;
        _arena.Rig.Wait(6f);

        Assert.True(shots > revolver.WeaponData.Capacity);
    }

    [Fact]
    public void A_remote_gun_replays_every_shot_it_is_given()
    {
        var gun = _arena.Weapons.CreateEquipWeaponWithAmmo(_holder, "P90", 9999);
        gun.SetWeaponSettgins(WeaponSettings.RemoteSettings);
        _holder.CharacterModel.SetInvulnerability(true);

        // Two calls without a step between them must give two bullets, so neither the rate of fire
        // nor the holder's invulnerability may hold a remote shot back. The magazine stays full.
        gun.Shot();
        gun.Shot();

        Assert.Equal((2, gun.WeaponData.Capacity), (_arena.Count(BulletTemplate.Name), gun.BulletCount));
    }

    [Fact]
    public void Switching_away_breaks_a_reload_for_good()
    {
        var bat = _arena.Arm(_holder, "Bat");
        var gun = _arena.Weapons.CreateEquipWeaponWithAmmo(_holder, "P90", 100);
        // One list for both events also fixes their order: the break is reported before the change
        // of weapon. The handlers are attached when the reload is already under way, so no Begin
        // is heard.
        var heard = new List<object>();
        Slots.OnCurrentWeaponReload += progress => heard.Add(progress);
        Slots.OnChangeWeapon += heard.Add;

        _arena.Rig.Wait(1f);
        Slots.SelectWeaponByIndex(0);
        // Time for a reload that had merely been paused to finish, which would leave bullets in
        // the gun.
        _arena.Rig.Wait(3f);

        Assert.Equal([EProgressType.Break, bat], heard);
        Assert.Equal((0, 0f), (gun.BulletCount, gun.ReloadProgress));
    }

    [Fact]
    public void The_index_follows_the_weapon_in_hand_when_an_earlier_slot_is_emptied()
    {
        _arena.Arm(_holder, "Bat");
        var pistol = _arena.Arm(_holder, "Glock");
        var rifle = _arena.Arm(_holder, "M16");

        Slots.RemoveWeapon(pistol);

        // Comparing the weapon and not the number leaves open whether the list closes up after a
        // removal; the index just has to lead to the rifle.
        Assert.Same(rifle, Slots.GetWeapons()[Slots.CurrentWeaponIndex]);
    }

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(1.5f, 1)]
    [InlineData(2.5f, 0)]
    [InlineData(-1f, 0)]
    public void A_swing_hits_whoever_stands_ahead_once_after_its_wind_up(float distance, int hits)
    {
        var victim = _arena.Spawn(z: distance);
        var bat = _arena.Arm(_holder, "Bat");

        bat.Shot();
        // At 0.14 seconds the swing is still winding up, so even a victim in reach is unhurt.
        _arena.Rig.Wait(0.14f);
        Assert.Equal(Arena.MaxHp, victim.CharacterModel.Hp);

        _arena.Rig.Wait(1f);
        Assert.Equal(Arena.MaxHp - hits * bat.WeaponData.BaseDamage, victim.CharacterModel.Hp);
        Assert.Equal(Arena.MaxHp, _holder.CharacterModel.Hp);
    }

    /// <summary>
    /// The victim is in reach for 0.05 seconds from its arrival. Being there from 0.1 to 0.15 is
    /// too early, from 0.25 to 0.3 is hit, and from 0.4 to 0.45 is too late.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.25f, true)]
    [InlineData(0.4f, false)]
    public void A_swing_strikes_who_steps_into_reach_only_while_it_sweeps(float arrival, bool isHit)
    {
        var victim = _arena.Spawn(z: 8f);
        var bat = _arena.Arm(_holder, "Bat");

        bat.Shot();
        _arena.Rig.Wait(arrival);
        victim.AvatarMoveController.SetPosition(Vector3.UnitZ * 1.2f);
        _arena.Rig.Wait(0.05f);
        victim.AvatarMoveController.SetPosition(Vector3.UnitZ * 8f);
        _arena.Rig.Wait(0.5f);

        Assert.Equal(isHit, victim.CharacterModel.Hp < Arena.MaxHp);
    }

    public void Dispose() => _arena.Dispose();
}
