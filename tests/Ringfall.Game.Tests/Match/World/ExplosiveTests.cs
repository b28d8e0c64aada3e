/*
 * Exercises barrels and grenades: damage over distance, who is credited with a kill, one explosive
 * setting off another, and the share of points that get a barrel. The tests work on one arena and
 * one barrel storage, which SpawnBarrels fills and then reads back. Blasts come some time after
 * their cause, so the rig has to run before the outcome is checked.
 */
using Ringfall.Engine.Physics;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Match.World;
using Ringfall.Game.Tests.Actors;

namespace Ringfall.Game.Tests.Match.World;

public sealed class ExplosiveTests : IDisposable
{
    private readonly Arena _arena = new();
    private readonly BarrelsStorage _barrels = new();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// The figures fit a straight fall from 1000 at the centre to nothing at 4.5: half way, at
    /// 2.25, it is 500, and at 3.6 it is 200. At 4.7 the same line gives about -44, which has to
    /// end as 0 and not as added health.
    /// </summary>
    [Theory]
    [InlineData(2.25f, 500f)]
    [InlineData(3.6f, 200f)]
    [InlineData(4.7f, 0f)]
    public void A_blast_passes_walls_fades_with_distance_and_never_heals(float distance, float damage)
    {
        // The wall stands between the barrel and the victim in all three cases.
        _arena.AddObstacle(new Vector3(1f, 1f, 0f), new Vector3(0.2f, 2f, 4f));
        var barrel = SpawnBarrels(Vector3.Zero)[0];
        var victim = _arena.Spawn(x: distance).CharacterModel;
        victim.SetHp(800f);

        barrel.TakeDamage(barrel.MaxHp, EDamageType.Gun, ownerId: 7);
        // The barrel has lost all its health, but its blast has not yet reached anyone.
        Assert.Equal(800f, victim.Hp);
        _arena.Rig.Wait(0.2f);

        Assert.Equal(800f - damage, victim.Hp, 0.5f);
    }

    [Fact]
    public void Shooting_a_barrel_books_the_kill_to_the_shooter_and_leaves_the_next_barrel_standing()
    {
        // The second barrel is 1.5 away from the first, well within the distance at which a blast
        // hurts characters, and still has to stand at the end.
        var barrels = SpawnBarrels(new Vector3(0f, 0f, 7f), new Vector3(-1.5f, 0f, 7f));
        var (shooter, victim) = (_arena.Spawn(), _arena.Spawn(x: 1f, z: 7.5f, isBot: true));
        EDamageType? cause = null;
        _arena.Characters.OnKillCharacter += (_, damageType, _) => cause = damageType;
        var gun = _arena.Arm(shooter, "Colt");
        // The gun stays subscribed after the kill, so it is also asked to shoot during the 4.6 s
        // that follow.
        _arena.Rig.OnTicked += gun.Shot;

        _arena.Rig.WaitUntil(() => !victim.IsLive);
        _arena.Rig.Wait(4.6f);

        Assert.Equal((1, EDamageType.Gun), (shooter.CharacterGameStats.Kills, cause));
        Assert.Equal([barrels[1]], _barrels.GetBarrels());
    }

    [Fact]
    public void A_grenade_bounces_off_a_barrel_sets_it_off_and_serves_again_from_the_pool()
    {
        var barrel = SpawnBarrels(new Vector3(0f, 0f, 2f))[0];
        var hits = new List<(EDamageType, int)>();
        _arena.Spawn(z: 5f).CharacterModel.OnHit += (_, damageType, ownerId) => hits.Add((damageType, ownerId));
        List<string> events = [];
        barrel.OnExplosive += () => events.Add("barrel");

        var first = Throw(ownerId: 7, () => events.Add("first"));
        _arena.Rig.Wait(4f);
        // One hit is the grenade's own and one the barrel's, which passes on the damage type and
        // the owner of what set it off.
        Assert.Equal([(EDamageType.Grenade, 7), (EDamageType.Grenade, 7)], hits);
        var second = Throw(ownerId: 8, () => events.Add("second"));
        _arena.Rig.Wait(4f);

        // The same object served twice, and "first" is heard once, so the second throw replaced
        // the old callback.
        Assert.Same(first, second);
        Assert.Equal(["first", "barrel", "second"], events);
    }

    [Fact]
    public void A_grenade_that_skims_the_lid_of_a_barrel_does_not_lie_there_as_a_dud()
    {
        SpawnBarrels(new Vector3(0.2f, 0f, 4.2f));

        _arena.Actions.ThrowGrenadeSystem.UseItem(_arena.Spawn());
        _arena.Rig.Wait(1f);
        // Proves that a grenade is out, without which the zero below would mean nothing.
        Assert.Equal(1, _arena.Count("Grenade"));

        _arena.Rig.Wait(5f);
        Assert.Equal(0, _arena.Count("Grenade"));
    }

    /// <summary>
    /// Half of seven points is 3.5 and gives 3 barrels, so the share is rounded down; no points
    /// give no barrels.
    /// </summary>
    [Theory]
    [InlineData(7, 50f, 3)]
    [InlineData(53, 100f, 53)]
    [InlineData(0, 100f, 0)]
    public void A_share_of_the_points_gets_barrels_until_the_storage_is_disposed(int points, float percent, int count)
    {
        SpawnBarrels(percent, [.. Enumerable.Range(0, points).Select(i => Vector3.UnitX * i)]);
        Assert.Equal(count, _arena.Count("Barrel"));

        _barrels.Dispose();

        Assert.Equal(0, _arena.Count("Barrel"));
    }

    private Grenade Throw(int ownerId, Action onExplosive)
    {
        var grenade = _arena.Rig.Shared.PoolWrapper.Spawn("Grenade", Vector3.UnitY, null)!.Get<Grenade>();
        grenade.Initialize(ownerId, onExplosive);
        grenade.Owner.Get<Body>().AddImpulse(Vector3.UnitZ * 6f);
        return grenade;
    }

    private IBarrel[] SpawnBarrels(params Vector3[] positions) => SpawnBarrels(100f, positions);

    private IBarrel[] SpawnBarrels(float percent, Vector3[] positions)
    {
        var points = _arena.AddPoints(positions);
        var spawner = points.Parent!.Add(new BarrelsSpawner(points));
        spawner.Initialization(_barrels);
        spawner.SpawnBarrels(percent);
        // Returns all that the storage holds, and callers rely on its order matching that of the
        // positions.
        return [.. _barrels.GetBarrels()];
    }
}
