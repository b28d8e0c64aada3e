/*
 * Builds the lobby's world as a template: lighting, the hangar model, the character, the camera
 * and an object for the lootbox. `Create` puts them under one root and gathers the parts that the
 * windows steer into a `HangarScene`. `AddCamera` places the camera, its lens and its controller
 * on one object.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Models;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Economy.Lootboxes;

namespace Ringfall.Game.Lobby.Hangar;

/// <summary>The lobby's world. The top of the platform on which the character stands is the origin.</summary>
internal static class HangarTemplate
{
    private const float CharacterYaw = 188f;
    private const float CameraPitch = 6f;
    /// <summary>
    /// Units per second: the way from `Overview` to `BodyCloseUp` is about 1.53 units long, so it
    /// takes about 0.17 seconds.
    /// </summary>
    private const float CameraSpeed = 9f;
    private const float FieldOfView = 30f;

    // The close-ups look past the character, which leaves the right of the screen to the list of skins.
    private static readonly Vector3 Overview = new(0f, 1.68f, -6.6f);
    private static readonly Vector3 BodyCloseUp = new(1.3f, 1.62f, -5.8f);
    private static readonly Vector3 HeadCloseUp = new(0.92f, 1.95f, -4.1f);

    private static readonly Lighting Evening = new()
    {
        SunDirection = new Vector3(0.42f, -0.62f, 0.8f).Normalized(),
        Sun = new Rgba(0.62f, 0.52f, 0.38f),
        Sky = new Rgba(0.56f, 0.62f, 0.8f),
        Bounce = new Rgba(0.42f, 0.56f, 0.72f),
        Background = Rgba.Hex(0x243766),
    };

    public static Template Create() => Template.Of("Hangar", root =>
    {
        var resources = root.Engine.Resources;
        root.Add(new SceneLighting(Evening));
        resources.Get<Model>("Models/Lobby/Hangar").Instantiate(root);

        var character = resources.Get<Template>(CharacterTemplate.LobbyPath).Instantiate(root);
        character.LocalRotation = Rotations.Yaw(CharacterYaw);
        root.Add(new HangarScene
        {
            CharacterView = character.Get<CharacterView>(),
            CameraController = AddCamera(root),
            LootboxObjectView = root.CreateChild("Lootbox").Add(new LootboxObjectView()),
        });
    });

    private static LobbyCameraController AddCamera(SceneObject root)
    {
        // The camera starts at `Overview`, which is also the controller's default position, so a
        // reset leads back to the first view.
        var eye = root.CreateChild("Camera", Overview);
        eye.LocalRotation = Rotations.Euler(CameraPitch, 0f, 0f);
        // The inner `Add` runs first and hands the new camera to the lens, which rewrites its
        // field of view on each frame.
        eye.Add(new HangarLens(eye.Add(new Camera()), FieldOfView));
        return eye.Add(new LobbyCameraController(Overview, BodyCloseUp, HeadCloseUp, CameraSpeed));
    }
}
