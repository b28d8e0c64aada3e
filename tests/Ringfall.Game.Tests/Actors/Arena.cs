using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Bullets;
using Ringfall.Game.Actors.Cameras;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Tests.Actors;

/// <summary>Flat ground on the real engine, with the services that characters and their weapons need.</summary>
internal sealed class Arena : IDisposable
{
    public const int MaxHp = 1000;

    private readonly CharacterFactory _characterFactory;
    private readonly CharacterViewFactory _viewFactory;
    private int _nextId = 1;

    public Arena()
    {
        var (shared, root) = (Rig.Shared, Rig.Engine.Scene.Root);
        AddObstacle(new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f));
        Camera = MatchCamera.Build(root);
        CameraController = new AvatarCameraController(Rig.Engine);

        var textures = new WeaponSkinTextureProvider(shared.EngineResourceProvider);
        textures.Load("Weapons/SkinTextures");
        _viewFactory = new CharacterViewFactory(shared.EngineResourceProvider, root);
        _characterFactory = new CharacterFactory(
            new WeaponEquipController(),
            Characters,
            textures,
            shared.SkinWeaponDataProvider,
            shared.EngineEventMediator);

        var bullets = new BulletMediator();
        Weapons = new WeaponCreator(
            new WeaponFactory(shared.WeaponDataProvider, shared.PoolWrapper, shared.EngineApi, bullets),
            new WeaponViewFactory(shared.EngineResourceProvider, root));
        Actions = new UseItemController(shared.EngineApi, shared.PoolWrapper, CameraController, Rig.Engine.Clock);

        shared.EngineEventMediator.Register(bullets);
        shared.EngineEventMediator.Register(CameraController);
    }

    public GameRig Rig { get; } = new();

    public CharacterMediator Characters { get; } = new();

    public WeaponCreator Weapons { get; }

    public UseItemController Actions { get; }

    public Camera Camera { get; }

    public AvatarCameraController CameraController { get; }

    /// <summary>A character that has come to rest at a place, facing +z unless told otherwise.</summary>
    public ICharacter Spawn(float x = 0f, float z = 0f, float yaw = 0f, bool isBot = false)
    {
        var character = _characterFactory.CreateCharacter(
            _nextId++, null, MaxHp, _viewFactory.CreateCharacterView(), Rig.Shared.PlayerData.WeaponsStorage, isBot);
        character.SetIsLocal(true);
        character.Spawn(new Vector3(x, 0.05f, z), Rotations.Yaw(yaw), langing: false);
        Rig.Wait(0.3f);
        return character;
    }

    /// <summary>Puts a weapon into a character's hand and waits until it could strike.</summary>
    public IWeapon Arm(ICharacter character, string key, int ammo = 100)
    {
        var weapon = Weapons.CreateEquipWeaponWithAmmo(character, key, ammo);
        character.WeaponsController.SelectWeapon(weapon);
        Rig.Wait(0.5f);
        Rig.WaitUntil(() => weapon.ShotAvailable);
        return weapon;
    }

    public SceneObject AddObstacle(Vector3 center, Vector3 size)
    {
        var obstacle = Rig.Engine.Scene.Root.CreateChild("Obstacle", center);
        obstacle.Tag = Tags.Obstacle;
        obstacle.Add(new Collider(ColliderShape.Box(size)));
        return obstacle;
    }

    /// <summary>How many objects of that name are out in the scene.</summary>
    public int Count(string name) =>
        Rig.Engine.Scene.Root.SelfAndDescendants().Count(node => node.Name == name && node.IsActiveInScene);

    public void Dispose()
    {
        Characters.Dispose();
        Actions.Dispose();
        Rig.Dispose();
    }
}
