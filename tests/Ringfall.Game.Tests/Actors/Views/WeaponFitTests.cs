/*
 * Every weapon in the catalogue is put into a character's hands and measured, so a new weapon is
 * covered without a new test. Poses are checked on a bare Mannequin, while reach is checked by
 * Hurts, which lets one spawned character attack another at a given distance. All weapons of a
 * test share one arena, and for that reason each round removes its figures before the next begins.
 */
using Ringfall.Driver;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Tests.Actors.Views;

/// <summary>Every weapon of the catalogue fits the hands, the poses and the world's measures.</summary>
public sealed class WeaponFitTests : IDisposable
{
    /// <summary>
    /// Distance between the centres of two characters whose bodies just touch. It has to be a
    /// constant because InlineData uses it.
    /// </summary>
    private const float Touching = 2f * CharacterTemplate.Radius;

    private readonly Arena _arena = new();

    private IEnumerable<WeaponData> Weapons => _arena.Rig.Shared.WeaponDataProvider.GetAllWeaponDatas();

    private IEnumerable<WeaponData> Guns => Weapons.Where(weapon => weapon.WeaponType != EWeaponType.Melee);

    [Fact]
    public void Standing_or_running_the_left_hand_is_on_the_grip_and_shots_start_at_chest_height() =>
        Assert.All(Guns, gun =>
        {
            var figure = new Mannequin(_arena.Rig, Vector3.Zero);
            var view = figure.Arm(gun.Key);
            var touched = new List<SceneObject>();
            // Contacts are gathered over the whole run through all directions, so a gun that
            // brushes against anything in any pose shows up at the end.
            view.OnContactEnter += touched.Add;
            _arena.Rig.Wait(0.3f);

            foreach (var (x, y) in new[] { (0f, 0f), (0f, 1f), (1f, 0f), (-0.7f, 0.7f), (0.7f, -0.7f), (0f, -1f) })
            {
                figure.Run(x, y);
                // Eight samples four steps apart spread the checks over 32 steps of the stride,
                // since a hand may fit in one phase and slip in another.
                for (var sample = 0; sample < 8; sample++)
                {
                    _arena.Rig.Step(4);
                    var gap = figure.View.GetLeftHandPoint().Position - view.GetLeftHandPoint().Position;
                    Assert.InRange(gap.Length(), 0f, 0.06f);
                    Assert.InRange(view.GetFirePoint().Position.Y, 0.75f, 1.1f);
                    Assert.InRange(view.GetFirePoint().Position.X, -0.08f, 0.08f);
                }
            }

            Assert.Empty(touched);
            figure.View.Destroy();
        });

    [Fact]
    public void Every_gun_hits_an_enemy_that_touches_its_holder() =>
        Assert.All(Guns, gun => Assert.True(Hurts(gun, Touching)));

    [Theory]
    [InlineData(Touching, true)]
    [InlineData(1.5f + CharacterTemplate.Radius, true)]
    [InlineData(2.3f, false)]
    [InlineData(-1f, false)]
    public void Every_swing_reaches_one_and_a_half_ahead(float distance, bool hurts) =>
        Assert.All(Weapons.Except(Guns), melee => Assert.Equal(hurts, Hurts(melee, distance)));

    [Fact]
    public void A_shot_kicks_the_gun_back_along_its_barrel_and_a_second_one_no_further()
    {
        var view = new Mannequin(_arena.Rig, Vector3.Zero).Arm("M16");
        view.Recoil();
        _arena.Rig.Step();
        // The second kick comes one step after the first, while the gun is still back. If kicks
        // added up, the offset would leave the range below.
        view.Recoil();
        _arena.Rig.Step();
        Assert.InRange(view.Owner.LocalPosition.X, -0.08f, -0.07f);
        // The gun's local X axis points along world Z, the way the holder faces, so the negative X
        // offset above is a move backwards.
        Assert.True(view.Owner.Right.Z > 0.99f);

        _arena.Rig.Wait(0.4f);
        Assert.InRange(view.Owner.LocalPosition.X, -0.001f, 0.005f);
    }

    public void Dispose() => _arena.Dispose();

    private bool Hurts(WeaponData data, float distance)
    {
        var (holder, enemy) = (_arena.Spawn(), _arena.Spawn(z: distance));
        var weapon = _arena.Arm(holder, data.Key);
        _arena.Rig.WaitUntil(() => weapon.ShotAvailable);
        _arena.Rig.Wait(0.3f);
        weapon.Shot();
        // Long enough for a swing to wind up and sweep, as melee damage does not come at the
        // moment of the call.
        _arena.Rig.Wait(0.6f);

        var hurts = enemy.CharacterModel.Hp < Arena.MaxHp;
        holder.Dispose();
        enemy.Dispose();
        return hurts;
    }
}
