/*
 * Checks where and when the spawner places characters, on an arena with three points. The
 * constructor adds the points before the spawner that needs them, then spawns the one character
 * that both tests drop or kill. Whether that character is protected is found out by really hurting
 * it and reading its health.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Match.Spawning;
using Ringfall.Game.Tests.Actors;

namespace Ringfall.Game.Tests.Match;

public sealed class SpawnerTests : IDisposable
{
    private static readonly Vector3[] Places = [new(-20f, 0f, 0f), new(20f, 0f, 0f), new(0f, 0f, 40f)];

    private readonly Arena _arena = new();
    private readonly CharacterSpawner _spawner;
    private readonly ICharacter _character;

    public SpawnerTests()
    {
        var points = _arena.AddPoints(Places);
        _spawner = points.Parent!.Add(new CharacterSpawner(points));
        _character = _arena.Spawn();
    }

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_drop_takes_the_nearest_free_point_and_no_point_twice()
    {
        foreach (var place in Places)
        {
            // Seen from the origin the points lie 20, 20 and 40 away, so the tie has to go to the
            // point that was added first.
            _spawner.SpawnCharacterPreferPosition(_character, langing: true, Vector3.Zero, yOffset: 15f);

            Assert.InRange(Vector3.Distance(place.WithY(15f), _character.Position), 0f, 2f);
            Assert.True(CanBeHurt());
        }
    }

    [Fact]
    public void The_dead_come_back_after_three_and_a_half_seconds_and_are_safe_for_two()
    {
        _spawner.BindRespawnCharacter(_character);
        _character.Die();

        // At 3.4 s the return is still due; at 5.4 s the two safe seconds that began at 3.5 s have
        // 0.1 s left; at 5.6 s they are over.
        _arena.Rig.Wait(3.4f);
        Assert.False(_character.IsLive);
        _arena.Rig.Wait(2f);
        Assert.Equal(Arena.MaxHp, _character.CharacterModel.Hp);
        Assert.False(CanBeHurt());
        _arena.Rig.Wait(0.2f);
        Assert.True(CanBeHurt());
    }

    private bool CanBeHurt()
    {
        _character.View!.Owner.Get<ICanTakeDamage>().TakeDamage(1f, EDamageType.Gun, ICanTakeDamage.NoOwner);
        return _character.CharacterModel.Hp < Arena.MaxHp;
    }
}
