/*
 * Registers and assembles the two versions of the figure. Register offers, under each path, an
 * animation graph and a template, whose build method is BuildForMatch or BuildForLobby. Both go
 * through BuildFigure, which lays the skeleton, hangs the hands, hair, head and parachute on its
 * joints and returns the parts that CharacterView works with. Only the match figure gets a
 * collider, a body, a held grenade and sounds.
 */
using Ringfall.Engine.Animation;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Effects;
using Ringfall.Game.Actors.Views.Hiding;
using Ringfall.Game.Actors.Views.Poses;
using Ringfall.Game.Core;

namespace Ringfall.Game.Actors.Views;

/// <summary>Builds the jointed figure, with a physics body for a match or at ease for the lobby.</summary>
public static class CharacterTemplate
{
    public const string MatchPath = "Characters/Character";
    public const string LobbyPath = "Characters/LobbyCharacter";

    public const float Radius = 0.4f;
    public const float Height = 1.8f;

    private const float Mass = 70f;
    private const float HandToBarrelYaw = -90f;

    /// <summary>
    /// Measured from the root and not from a hand, so the point doesn't sway with the arm
    /// animation.
    /// </summary>
    private static readonly Vector3 ShotPoint = new(0.18f, 1.02f, 0.7f);

    public static void Register(ResourceLibrary resources)
    {
        resources.Register(MatchPath, CharacterGraph.ForMatch);
        resources.Register(LobbyPath, CharacterGraph.ForLobby);
        // The template shares its path with the graph; BuildFigure asks for the graph by type as
        // well as path.
        resources.Register(MatchPath, () => Template.Of("Character", BuildForMatch));
        resources.Register(LobbyPath, () => Template.Of("LobbyCharacter", BuildForLobby));
    }

    private static void BuildForMatch(SceneObject root)
    {
        root.Tag = Tags.Player;
        // Centred at 0.9, half of Height, so the capsule stands on the root's origin instead of
        // straddling it.
        var collider = root.Add(new Collider(ColliderShape.Capsule(Radius, Height), Vector3.UnitY * Height / 2f));
        root.Add(new Body(collider) { Mass = Mass });

        var parts = BuildFigure(root, MatchPath);
        AddHeldGrenade(parts);
        // The view's OnCreated looks through the renderers below the root, and must find the
        // grenade's WeaponHide there to leave that mesh out of the blink.
        root.Add(new CharacterView(parts, LoadSounds(root.Engine.Resources)));
    }

    private static void BuildForLobby(SceneObject root)
    {
        var parts = BuildFigure(root, LobbyPath);
        parts.Outline.Enabled = false;
        root.Add(new CharacterView(parts, new CharacterSounds(null, null, null, null)));
    }

    private static CharacterParts BuildFigure(SceneObject root, string graphPath)
    {
        var joints = Skeleton.Build(root);
        // Joint values serve as indexes, so Skeleton.Build must return the joints in the order of
        // the enum.
        SceneObject At(Joint joint) => joints[(int)joint];

        var rightHandPoint = At(Joint.RightHand).CreateChild("RightHandPoint");
        rightHandPoint.LocalRotation = Rotations.Yaw(HandToBarrelYaw);

        // Stays inactive until CharacterView.SetParashuteVisible switches it on.
        var parachute = AddHidden(At(Joint.Root), "Parachute");
        parachute.Add(new MeshRenderer(root.Engine.Resources.Get<Mesh>(FigureModels.Item("Parachute"))));
        parachute.Add(new UnfoldOnEnable());
        parachute.Layer = Outline.IgnoreOutlineLayer;

        // Both hair objects start hidden and HeadSkin doesn't, because CharacterSkinView shows
        // hair only after a head skin permits it.
        return new CharacterParts
        {
            RightHandPoint = rightHandPoint,
            LeftHandPoint = At(Joint.LeftHand).CreateChild("LeftHandPoint"),
            ShotPoint = root.CreateChild("ShotPoint", ShotPoint),
            Parashute = parachute,
            Animator = root.Add(new Animator(root.Engine.Resources.Get<AnimationGraph>(graphPath), joints)),
            BodyIk = root.Add(
                new BodyIk(At(Joint.LeftArm), At(Joint.LeftForearm), At(Joint.LeftHand), Skeleton.LeftElbowToward)),
            SkinView = root.Add(new CharacterSkinView(
                root.Add(new MeshRenderer { Skeleton = root }),
                AddHidden(At(Joint.Head), "MaleHair").Add(new MeshRenderer()),
                AddHidden(At(Joint.Head), "FemaleHair").Add(new MeshRenderer()),
                At(Joint.Head).CreateChild("HeadSkin").Add(new MeshRenderer()))),
            Outline = root.Add(new Outline()),
        };
    }

    private static void AddHeldGrenade(CharacterParts parts)
    {
        var grenade = parts.LeftHandPoint.CreateChild(CharacterGraph.HeldGrenade, Vector3.UnitZ * 0.1f);
        var mesh = grenade.Engine.Resources.Get<Mesh>(PropMeshes.Grenade);
        // Starts disabled, since the animation decides when the grenade shows. HiderInTime needs
        // both this renderer and WeaponHide on the same object.
        var renderer = grenade.Add(new MeshRenderer(mesh) { Enabled = false });
        grenade.Add(new WeaponHide(parts.Animator, CharacterGraph.GrenadeTag, renderer));
        grenade.Add(new HiderInTime());
    }

    private static SceneObject AddHidden(SceneObject parent, string name)
    {
        var child = parent.CreateChild(name);
        child.SetActive(false);
        return child;
    }

    private static CharacterSounds LoadSounds(ResourceLibrary resources) => new(
        resources.Get<SoundClip>("Sounds/Steps"),
        resources.Get<SoundClip>("Sounds/Death"),
        resources.Get<SoundClip>("Sounds/Parachute"),
        resources.Get<SoundClip>("Sounds/Airplane"));
}
