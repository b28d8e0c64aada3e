/*
 * Builds the smallest match in which the interface can be tested, with a flat floor, a camera, the
 * player and the exit question. The constructor sets up the map controller and the camera, runs
 * the bootstrapper, then spawns and arms the player and waits for things to settle. Tests then add
 * dummies or crates and drive the match through the rig. Disposing ends the match before the
 * engine it runs in.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Cameras;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Hud;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Tests.Hud;

/// <summary>A match with its real wiring and interface, on bare ground and without a game mode or bots.</summary>
internal sealed class ProvingGround : IDisposable
{
    private const string MapKey = "Bare";

    private readonly Bootstrapper _match;

    public ProvingGround(params string[] weapons)
    {
        var root = Rig.Engine.Scene.Root;
        var maps = root.CreateChild("Maps").Add(new MapController([new MapInfo([], Template.Of(MapKey, BuildMap))]));
        MatchCamera.Build(root);

        _match = root.CreateChild("Match").Add(new Bootstrapper(maps, Rig.Engine.Canvas));
        _match.Initialization(Rig.Shared, MatchCanvasLayout.Build(new Kit(Rig.Engine), Rig.Engine.Canvas.Root).Box);
        // The player exists from here on, because Initialization has run Assemble, which builds
        // it. Entities and Hud also depend on the running match, so nothing above may use them.
        Player = _match.Player!;
        Player.Spawn(Vector3.Zero, Quaternion.Identity, langing: false);
        // The order of the keys matters to tests that address slots by number. The 100 rounds are
        // the total, including those that get loaded.
        foreach (var key in weapons)
            Entities.WeaponCreator.CreateEquipWeaponWithAmmo(Player, key, 100);

        // Until the camera has settled and the gun is loaded.
        Rig.PointAt(new Vector2(640f, 560f));
        Rig.Wait(2.5f);
    }

    public GameRig Rig { get; } = new();

    public ICharacter Player { get; }

    public GameEntitiesContainer Entities => _match.Running!;

    public GameSceneObjectStorage Hud => Entities.SceneObjectStorage;

    public string[] HeldKeys => [.. Player.WeaponsController.GetWeapons().Select(weapon => weapon.WeaponData.Key)];

    public IWeapon InHand => Player.WeaponsController.CurrentWeapon!;

    /// <summary>An unarmed bot that stands still.</summary>
    public ICharacter AddDummy(float x, float z)
    {
        var bot = Entities.BotFactory.CreateBot();
        bot.Spawn(new Vector3(x, 0f, z), Quaternion.Identity, langing: false);
        return bot;
    }

    /// <summary>A crate within the player's reach.</summary>
    public IDropBox AddCrate(params IInventoryItem[] items)
    {
        // Placing the crate at the player's position puts it in reach at once. The two steps that
        // follow let the interface catch up before a test looks at it.
        var crate = Entities.DropBoxFactory.CreateDropBox(items, Player.Position, Quaternion.Identity, true);
        Rig.Step(2);
        return crate;
    }

    public void Dispose()
    {
        _match.Dispose();
        Rig.Dispose();
    }

    private static void BuildMap(SceneObject root)
    {
        root.Tag = Tags.Obstacle;
        // The box is one unit thick and centred half a unit down, so its top lies at height zero,
        // where the player and the dummies spawn.
        root.Add(new Collider(ColliderShape.Box(new Vector3(200f, 1f, 200f)), Vector3.UnitY * -0.5f));
        // The two corners match the edges of the 200 by 200 floor, 100 units either way from the
        // centre.
        root.Add(new MiniMapInfo(
            root.Engine.Resources.Get<Sprite>("Icons/Globe"),
            root.CreateChild("NorthEast", new Vector3(100f, 0f, 100f)),
            root.CreateChild("SouthWest", new Vector3(-100f, 0f, -100f)),
            enableSky: false));
    }

    private sealed class Bootstrapper(IMapController maps, Canvas canvas) : MatchBootstrapper(null!, maps, canvas)
    {
        /// <summary>
        /// The map is loaded before the player is built, so that there is ground to stand on. No
        /// mode and no bots are added, which leaves the field to the test.
        /// </summary>
        protected override void Assemble(GameEntitiesContainer entities)
        {
            entities.MapController.LoadMap(MapKey);
            BuildPlayer(entities, LocalPlayerId, level: 1);
            OfferExit(entities);
        }
    }
}
