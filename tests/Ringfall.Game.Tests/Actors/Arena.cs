/*
 * Builds the small world that the actor tests share: a ground slab, a camera, and the factories
 * for characters, weapons and crates, wired to the services of a game rig. Tests call Spawn and
 * Arm to get a character ready, then drive time through Rig. Both helpers advance the clock
 * themselves, so whatever was placed earlier has already lived through those waits. Property
 * initializers run before the constructor body, which is why Rig, Characters and DropBoxes can be
 * used there.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Bullets;
using Ringfall.Game.Actors.Cameras;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core;
using Ringfall.Game.Match.World;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Tests.Actors;

/// <summary>Flat ground on the real engine, with the services that characters and their weapons need.</summary>
internal sealed class Arena : IDisposable
{
    /// <summary>
    /// Expected values in the tests are worked out from this, such as 800 after losing a fifth of
    /// it.
    /// </summary>
    public const int MaxHp = 1000;

    /// <summary>
    /// Ids count up from 1 in order of spawning, well below the bots' ids, which start at 1000.
    /// </summary>
    private int _nextId = 1;

    public Arena()
    {
        var (shared, root) = (Rig.Shared, Rig.Engine.Scene.Root);
        // The slab is 1 high and centred at -0.5, so its top lies at height 0, where characters
        // stand.
        AddObstacle(new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f));
        Camera = MatchCamera.Build(root);
        CameraController = new AvatarCameraController(Rig.Engine);

        var textures = new WeaponSkinTextureProvider(shared.EngineResourceProvider);
        textures.Load("Weapons/SkinTextures");
        ViewFactory = new CharacterViewFactory(shared.EngineResourceProvider, root);
        CharacterFactory = new CharacterFactory(
            new WeaponEquipController(),
            Characters,
            textures,
            shared.SkinWeaponDataProvider,
            shared.EngineEventMediator);

        // The weapon factory and the event mediator must share this one instance, so it is kept in
        // a local until it is registered below.
        var bullets = new BulletMediator();
        Weapons = new WeaponCreator(
            new WeaponFactory(shared.WeaponDataProvider, shared.PoolWrapper, shared.EngineApi, bullets),
            new WeaponViewFactory(shared.EngineResourceProvider, root));
        Actions = new UseItemController(shared.EngineApi, shared.PoolWrapper, CameraController, Rig.Engine.Clock);

        var items = new ItemsDataProvider(shared.EngineResourceProvider, shared.JsonOptions);
        items.LoadData("Jsons/GameItems");
        DropBoxFactory =
            new DropBoxFactory(items, shared.WeaponDataProvider, shared.PoolWrapper, DropBoxes, Rig.Engine.Random);

        shared.EngineEventMediator.Register(bullets);
        shared.EngineEventMediator.Register(CameraController);
    }

    public GameRig Rig { get; } = new();

    public CharacterMediator Characters { get; } = new();

    public CharacterFactory CharacterFactory { get; }

    public CharacterViewFactory ViewFactory { get; }

    public DropBoxStorage DropBoxes { get; } = new();

    public DropBoxFactory DropBoxFactory { get; }

    public WeaponCreator Weapons { get; }

    public UseItemController Actions { get; }

    public Camera Camera { get; }

    public AvatarCameraController CameraController { get; }

    /// <summary>A character that has come to rest at a place, facing +z unless told otherwise.</summary>
    public ICharacter Spawn(float x = 0f, float z = 0f, float yaw = 0f, bool isBot = false)
    {
        var character = CharacterFactory.CreateCharacter(
            _nextId++, null, MaxHp, ViewFactory.CreateCharacterView(), Rig.Shared.PlayerData.WeaponsStorage, isBot);
        character.SetIsLocal(true);
        // Starts slightly above the ground; the wait lets the character settle before a test
        // measures anything.
        character.Spawn(new Vector3(x, 0.05f, z), Rotations.Yaw(yaw), langing: false);
        Rig.Wait(0.3f);
        return character;
    }

    /// <summary>Puts a weapon into a character's hand and waits until it could strike.</summary>
    public IWeapon Arm(ICharacter character, string key, int ammo = 100)
    {
        // Weapons given before stay with the character, so a test can select an earlier one again.
        var weapon = Weapons.CreateEquipWeaponWithAmmo(character, key, ammo);
        character.WeaponsController.SelectWeapon(weapon);
        Rig.Wait(0.5f);
        Rig.WaitUntil(() => weapon.ShotAvailable);
        return weapon;
    }

    /// <summary>
    /// Takes the centre and the full size, so an obstacle that stands on the ground needs a centre
    /// at half its height.
    /// </summary>
    public SceneObject AddObstacle(Vector3 center, Vector3 size)
    {
        var obstacle = Rig.Engine.Scene.Root.CreateChild("Obstacle", center);
        obstacle.Tag = Tags.Obstacle;
        obstacle.Add(new Collider(ColliderShape.Box(size)));
        return obstacle;
    }

    /// <summary>
    /// The order of the items matters, since bots empty a crate from the last item to the first.
    /// </summary>
    public IDropBox AddCrate(float x, float z, params IInventoryItem[] items) =>
        DropBoxFactory.CreateDropBox(items, new Vector3(x, 0f, z), Quaternion.Identity, callOnAddEvent: true);

    /// <summary>The node of a new map that holds a spawner's points.</summary>
    public SceneObject AddPoints(IEnumerable<Vector3> positions)
    {
        // The points hang below a new Map node, so a caller can reach that map through Parent and
        // add a spawner to it.
        var points = Rig.Engine.Scene.Root.CreateChild("Map").CreateChild("Points");
        foreach (var position in positions)
            points.CreateChild("Point", position);

        return points;
    }

    /// <summary>How many objects of that name are out in the scene.</summary>
    public int Count(string name) =>
        Rig.Engine.Scene.Root.SelfAndDescendants().Count(node => node.Name == name && node.IsActiveInScene);

    /// <summary>
    /// Characters and actions go first, while the engine they were built on still exists.
    /// </summary>
    public void Dispose()
    {
        Characters.Dispose();
        Actions.Dispose();
        Rig.Dispose();
    }
}
