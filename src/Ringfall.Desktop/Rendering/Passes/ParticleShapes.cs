using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Particles;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>Turns the living particles of an emitter into meshes and quads.</summary>
internal sealed class ParticleShapes
{
    private const float GroundLevel = 0.07f;
    private const float TumbleSpeed = 540f;
    private const float RollSpeed = 40f;

    private readonly Mesh _puff = new MeshBuilder().Sphere(0.5f, 9).Build("Puff");
    private readonly Mesh _flame = new MeshBuilder { Mottle = 0.05f }.Sphere(0.5f, 9).Build("Flame");
    private readonly Mesh _chunk = new MeshBuilder().Box(new Vector3(1f, 0.5f, 0.7f)).Build("Chunk");

    public void Add(DrawList list, in Lens lens, ParticleEmitter emitter, double time, float blend)
    {
        var pose = emitter.GetPose(blend);
        foreach (var particle in emitter.Particles)
        {
            if (particle.AgeAt(time) is not { } age)
                continue;

            var space = particle.Style.IsAttached ? pose : Matrix4x4.Identity;
            var position = Vector3.Transform(particle.PositionAt(age), space);
            position.Y = MathF.Max(position.Y, GroundLevel);
            if (!lens.MaySee(new Bounds(position, position).Grown(particle.SizeAt(age) * particle.Style.Stretch)))
                continue;

            if (particle.Style.Shape is ParticleShape.Puff or ParticleShape.Flame or ParticleShape.Chunk)
                AddSolid(list, particle, age, position);
            else
                AddFlat(list, lens, particle, age, position, Vector3.TransformNormal(particle.Direction, space));
        }
    }

    /// <summary>Stays at 1 for the first half of a life, and eases to 0 in the second.</summary>
    private static float Presence(in Particle particle, float age) =>
        Scalars.SmoothStep(2f - 2f * age / particle.Lifetime);

    private static void AddFlat(
        DrawList list, in Lens lens, in Particle particle, float age, Vector3 position, Vector3 heading)
    {
        var radius = particle.SizeAt(age) / 2f;
        var color = particle.ColorAt(age) * Rgba.White.WithAlpha(Presence(particle, age));
        var flat = Quad.Flat(position, new Vector2(radius), color);
        switch (particle.Style.Shape)
        {
            case ParticleShape.Glow:
                var (right, up) = (lens.Pose.X.AsVector3(), lens.Pose.Y.AsVector3());
                list.AirQuads.Add(new Quad(position, right * radius, up * radius, color) { Cover = 0.45f });
                break;
            case ParticleShape.Streak:
                var across = Vector3.Cross(heading, lens.Eye - position).Normalized() * radius;
                var along = heading * (radius * particle.Style.Stretch);
                list.AirQuads.Add(new Quad(position, across, along, color) { Cover = 0.85f, Hardness = 2f });
                break;
            case ParticleShape.Ring:
                list.GroundQuads.Add(flat with { Cover = 0.9f, Crest = 0.93f });
                break;
            default:
                list.GroundQuads.Add(flat with { Center = position.WithY(GroundLevel), Hardness = 2f });
                break;
        }
    }

    private void AddSolid(DrawList list, in Particle particle, float age, Vector3 position)
    {
        var (mesh, material, turn) = particle.Style.Shape switch
        {
            ParticleShape.Puff => (_puff, Material.Lit, age * RollSpeed),
            ParticleShape.Flame => (_flame, Material.Unlit, age * RollSpeed),
            _ => (_chunk, Material.Lit, position.Y > GroundLevel ? age * TumbleSpeed : 0f),
        };
        var matrix = Matrix4x4.CreateScale(particle.SizeAt(age) * Presence(particle, age))
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn, particle.Seed * 360f, turn / 3f))
            * Matrix4x4.CreateTranslation(position);
        list.Items.Add(list.ItemOf(mesh, material, particle.ColorAt(age), matrix, castsShadow: false));
    }
}
