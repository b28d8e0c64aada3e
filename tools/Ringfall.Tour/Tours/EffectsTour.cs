/*
 * Builds a small outdoor scene and photographs it in several states. Run sets up the rig, lets
 * BuildYard place the camera and models, shoots once per quality level, then shows the axis
 * markers from MarkAxes, and at last plays the explosion and the shot from Fire. The pictures
 * share one scene, so whatever a step leaves switched on also appears in the later ones.
 */
using Ringfall.Driver;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Models;
using Ringfall.Engine.Graphics.Particles;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Effects;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Tour.Tours;

/// <summary>A yard that shows what the renderer does: each quality, the axes, outlines, a cut-away, effects.</summary>
internal static class EffectsTour
{
    private const float ZoneRadius = 11f;
    private const float GunHeight = 1.1f;
    private const float AxisLength = 4f;
    private const float PostHeight = 1.4f;
    private const float ChipAbovePost = 1.4f;

    private static readonly Vector3 AxesOrigin = new(-1.5f, 0f, -1.5f);

    private const string Yard = """
        color grass #7DBB5A
        color stone #C9C2B4
        box 80 1 80 grass at 0 -0.5 0
        box 3 0.02 80 #D9BE86 at 0 0 0
        box 12 2.2 0.5 stone on 1 0 4.5 bevel 0.08
        group at 6 0 -2.5 repeat 2 step 3 0 3
          cylinder 0.25 1.6 #8A5A36 on 0 0 0
          sphere 1.2 grass darker 0.25 at 0 2.3 0 rough 0.12 mottle 0.08
        """;

    private const string Hut = """
        box 4 0.04 4 #B98A56 on 0 0 0
        group #F0DFC0
          box 0.4 2.6 4 on 2 0 0 mirror x
          box 4.4 2.6 0.4 on 0 0 2
          box 1.4 2.6 0.4 on 1.5 0 -2 mirror x
        prism 5 1.4 5 #D2553F on 0 2.6 0
        """;

    public static void Run(Studio studio)
    {
        var rig = studio.SetUp(new GameRig());
        var stage = rig.Engine.Scene.Root.CreateChild("Stage");
        BuildYard(stage);

        // Both effects are attached now but played only after the quality and axes pictures.
        var muzzle = MuzzleFlash.Attach(stage.CreateChild("Gun", new Vector3(0f, GunHeight, -3f)));
        var blast = Explosion.Attach(stage.CreateChild("Blast", new Vector3(-5f, 0f, -1f)));
        foreach (var quality in Enum.GetValues<QualityLevel>())
        {
            // The setting stays after the loop, so the remaining pictures use the last quality
            // level.
            rig.Engine.Graphics.Quality = quality;
            studio.Shoot(rig, $"quality-{quality.ToString().ToLowerInvariant()}");
        }

        var (marks, posts) = MarkAxes(rig, stage.CreateChild("Axes"));
        studio.Shoot(rig, "axes");
        // Hidden so that the markers don't show in the effects pictures.
        marks.SetActive(false);
        posts.SetActive(false);

        // The blast starts first, so at the flash picture it is already 0.1 seconds and a few
        // steps old while the muzzle flash has just begun. The second picture comes 0.35 seconds
        // later.
        blast.Play();
        rig.Wait(0.1f);
        Fire(rig, muzzle);
        studio.Shoot(rig, "effects-flash");
        rig.Wait(0.35f);
        studio.Shoot(rig, "effects-smoke");
    }

    // The world's directions as the renderer shows them, named by widgets of the kit that stand over posts.
    private static (LayoutBox Marks, SceneObject Posts) MarkAxes(EngineRig rig, SceneObject posts)
    {
        var kit = new Kit(rig.Engine);
        var marks = kit.Screen("Axes", rig.Engine.Canvas.Root);
        kit.Panel(kit.Heading().Showing("World axes"), kit.Hint().Showing("+x to the right, +z up the screen"))
            .At(Anchor.TopLeft, 24f, -24f)
            .In(marks);

        (string Name, Vector3 Foot, Rgba Color, string Paint)[] axes =
        [
            ("Origin", AxesOrigin, Theme.Text, "#F4F7FF"),
            ("+x", AxesOrigin + Vector3.UnitX * AxisLength, Theme.Red, "#FF4D5E"),
            ("+z", AxesOrigin + Vector3.UnitZ * AxisLength, Theme.Cyan, "#35D0FF"),
        ];
        var models = new ModelLibrary(rig.Engine.Content);
        foreach (var (name, foot, color, paint) in axes)
        {
            // Model text needs a decimal point, so the format is invariant: under a Russian
            // culture 1.4 would be written as "1,4".
            var post = FormattableString.Invariant($"cylinder 0.25 {PostHeight} {paint} on 0 0 0");
            var mesh = models.Read(new ContentFile(name, ModelLibrary.Extension, () => post)).Mesh;
            posts.CreateChild(name, foot).Add(new MeshRenderer(mesh));

            var chip = kit.Chip(color).Showing(name).CenteredOn(Anchor.BottomLeft).In(marks);
            rig.Step();
            // The chip is aimed 1.4 + 1.4 = 2.8 units above the post's foot.
            var top = foot + Vector3.UnitY * (PostHeight + ChipAbovePost);
            // The world point is projected once, so the chip stays right only while the camera
            // keeps still.
            chip.Box.MoveToScreen(rig.Engine.Canvas.WorldToScreenPoision(top));
        }

        return (marks, posts);
    }

    private static void BuildYard(SceneObject stage)
    {
        var eye = stage.CreateChild("Camera", new Vector3(0f, 13f, -4f));
        eye.Rotation = Rotations.Euler(68f, 0f, 0f);
        eye.Add(new Camera { FieldOfView = 60f });

        var (models, resources) = (new ModelLibrary(stage.Engine.Content), stage.Engine.Resources);
        Place(Read(Yard), 0f, 0f);
        // The with expression copies the material, so the cut applies to the hut alone and the
        // shared Material.Lit stays whole.
        Place(Read(Hut), -9.5f, 4f).Material = Material.Lit with { CuttingPlane = new Vector4(0f, 1f, 0f, -1f) };
        Place(resources.Get<Mesh>(PropMeshes.LootCrate), 2.6f, -3f).Owner.Add(new Outline());
        Place(resources.Get<Mesh>(PropMeshes.Barrel), 3f, 0f);
        // One barrel per outline mode, two units apart: values 0, 1 and 2 would give x = -3, -1
        // and 1. At z = 5.4 they stand behind the yard's stone wall at z = 4.5 as seen from the
        // camera at z = -4, so the modes can be told apart on covered objects.
        foreach (var mode in Enum.GetValues<Outline.Mode>())
        {
            var hidden = Place(resources.Get<Mesh>(PropMeshes.Barrel), -3f + 2f * (int)mode, 5.4f);
            hidden.Owner.Add(new Outline { OutlineMode = mode, OutlineColor = Rgba.Hex(0x35D0FF) });
        }

        ZoneWall.Attach(stage.CreateChild("Zone", new Vector3(-3f, 0f, 0f)), ZoneRadius);

        // The text goes through a ContentFile held in memory, so the inline models are read by the
        // library's own parser.
        Mesh Read(string text) => models.Read(new ContentFile("Yard", ModelLibrary.Extension, () => text)).Mesh;

        // Sets a mesh on the ground at y = 0 and returns its renderer, through which callers
        // change the material or reach the new object by Owner.
        MeshRenderer Place(Mesh mesh, float x, float z) =>
            stage.CreateChild(mesh.Name, new Vector3(x, 0f, z)).Add(new MeshRenderer(mesh));
    }

    private static void Fire(EngineRig rig, ParticleEmitter muzzle)
    {
        var towardGun = Rotations.Yaw(90f);
        // z = 4.25 is the near face of the stone wall, which is centred on 4.5 and 0.5 deep.
        rig.Engine.Pool.Spawn(ShotEffects.Impact, new Vector3(0f, GunHeight, 4.25f), towardGun);
        rig.Engine.Pool.Spawn(ShotEffects.BloodFx, new Vector3(3f, GunHeight, 2.5f), towardGun);

        var bullet = muzzle.Owner.CreateChild("Bullet");
        Tracer.Attach(bullet);
        // Moved only after the tracer is attached, so Tracer.Attach runs with the bullet still at
        // the muzzle.
        bullet.LocalPosition = Vector3.UnitZ * 5f;
        rig.Step(3);
        // Played after the three steps, so the flash is at its very start when Run takes the
        // picture.
        muzzle.Play();
    }
}
