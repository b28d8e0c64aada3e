using Ringfall.Engine.Assets;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Effects;

namespace Ringfall.Game.Actors.Views;

/// <summary>
/// Builds the template "Weapons/KEY" of every weapon round its model, which has the right hand at its origin and
/// points along +x.
/// </summary>
public static class WeaponTemplate
{
    private const float BoreHeight = 0.13f;
    private const float SensorThickness = 0.08f;

    // However long the gun, it still fires from close behind cover.
    private const float LongestSensor = 0.4f;

    // One volume serves every melee weapon, so that a knife strikes as far as a sword.
    private const float MeleeLength = 0.95f;
    private const float MeleeThickness = 0.4f;

    public static string PathOf(string key) => $"Weapons/{key}";

    /// <summary>Makes a weapon's model and sounds ahead of the first time that it is taken in hand.</summary>
    public static void Prepare(ResourceLibrary resources, string key)
    {
        var style = WeaponStyles.All.First(weapon => weapon.Key == key).Style;
        resources.Get<Mesh>(FigureModels.Weapon(key));
        foreach (var sound in new[] { style.ShotSound, style.ReloadSound, style.HitSound })
        {
            if (sound is not null)
                resources.Get<SoundClip>(SoundPath(sound));
        }
    }

    public static void Register(ResourceLibrary resources)
    {
        foreach (var (key, style) in WeaponStyles.All)
            resources.Register(PathOf(key), () => Template.Of(key, root => Build(root, key, style)));
    }

    private static void Build(SceneObject root, string key, WeaponStyle style)
    {
        var resources = root.Engine.Resources;
        SoundClip? Clip(string? name) => name is null ? null : resources.Get<SoundClip>(SoundPath(name));

        root.LocalScale = style.Scale;
        var mesh = resources.Get<Mesh>(FigureModels.Weapon(key));
        var muzzle = new Vector3(mesh.Bounds.Max.X, BoreHeight, 0f);
        var parts = new WeaponParts(
            root.Add(new MeshRenderer(mesh)),
            root.CreateChild("LeftHandPoint", style.Grip),
            root.CreateChild("FirePoint", style.FirePoint))
        {
            MuzzleEffect = style.IsMelee
                ? null
                : MuzzleFlash.Attach(root.CreateChild("Muzzle", muzzle), Vector3.UnitX, style.FlashSize),
            Collider = root.Add(style.IsMelee
                ? AlongBarrel(MeleeLength, MeleeThickness, height: 0f)
                : AlongBarrel(MathF.Min(muzzle.X, LongestSensor), SensorThickness, BoreHeight)),
            ShotClip = Clip(style.ShotSound),
            ReloadClip = Clip(style.ReloadSound),
            HitClip = Clip(style.HitSound),
        };
        root.Add(new WeaponView(parts, style));
    }

    private static string SoundPath(string name) => $"Sounds/{name}";

    private static Trigger AlongBarrel(float length, float thickness, float height) =>
        new(ColliderShape.Box(new Vector3(length, thickness, thickness)), new Vector3(length / 2f, height, 0f));
}
