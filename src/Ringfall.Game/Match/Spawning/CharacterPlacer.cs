/*
 * Gathers the children of the points object when the component is created and keeps them in two
 * lists. Plain spawns pick from the full list and change neither, while ordered spawns draw from
 * the second list and use up the point they take. Both kinds end in Place, which heals the
 * character and then spawns it. ClearOrder refills the second list, and has to run before more
 * ordered spawns are asked for than it has points left.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Match.Spawning;

/// <summary>What the two spawners of a map share: their points, and placing a character near one.</summary>
/// <param name="pointsNode">The object whose children are the points.</param>
/// <param name="scatter">How far from its point a scattered spawn may lie.</param>
public abstract class CharacterPlacer(SceneObject pointsNode, float scatter) : Component, ICharacterSpawner
{
    public const float OrderScatter = 2f;

    private readonly List<SceneObject> _points = [];
    private readonly List<SceneObject> _orderPoints = [];

    public IReadOnlyList<SceneObject> Points => _points;

    public virtual void SpawnCharacter(ICharacter character, bool langing, float yOffset, bool sphereRandom) =>
        Place(character, Engine.Random.Pick(_points), sphereRandom ? scatter : 0f, yOffset, langing);

    public void SpawnCharacterOrder(ICharacter character, bool langing, float yOffset) =>
        HandOut(Engine.Random.Pick(_orderPoints), character, langing, yOffset);

    public void SpawnCharacterPreferPosition(ICharacter character, bool langing, Vector3 position, float yOffset) =>
        HandOut(_orderPoints.MinBy(point => Vector3.Distance(point.Position, position))!, character, langing, yOffset);

    public abstract void BindRespawnCharacter(ICharacter character);

    public void ClearOrder()
    {
        _orderPoints.Clear();
        _orderPoints.AddRange(_points);
    }

    protected override void OnCreated()
    {
        // The object that carries this component is left out, in case it is among the children
        // itself.
        _points.AddRange(pointsNode.Children.Where(child => child != Owner));
        ClearOrder();
    }

    private void HandOut(SceneObject point, ICharacter character, bool langing, float yOffset)
    {
        // Uses OrderScatter whatever scatter the spawner was given, so a spawner with 3 still
        // hands out points within 2.
        Place(character, point, OrderScatter, yOffset, langing);
        _orderPoints.Remove(point);
    }

    private void Place(ICharacter character, SceneObject point, float radius, float yOffset, bool langing)
    {
        // The random height gives way to yOffset, so the scatter is only sideways; a radius of 0
        // leaves just yOffset.
        var offset = (Engine.Random.InsideUnitSphere() * radius).WithY(yOffset);
        character.CharacterModel.SetHp(character.CharacterModel.MaxHp);
        character.Spawn(point.Position + offset, point.Rotation, langing);
    }
}
