/*
 * Sorts each particle alive at the given time into one of two routes. Flat shapes become quads in
 * the draw list at once, while puffs, flames and chunks gather in three Solids until all emitters
 * have been read. Only then does Add have each Solids write its batches, so particles of several
 * emitters can share a draw call. The gathered lists are emptied in the same step, and nothing
 * carries over to the next call.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Particles;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>
/// Turns the living particles of the emitters into meshes and quads. The solid particles of one shape are drawn
/// together, as many at a time as a mesh has parts: each call costs the driver more than a small mesh's faces.
/// </summary>
internal sealed class ParticleShapes
{
    private const float GroundLevel = 0.07f;
    private const float TumbleSpeed = 540f;
    private const float RollSpeed = 40f;

    private readonly Solids _puffs = new(new MeshBuilder().Sphere(0.5f, 9).Build("Puff"), Material.Lit);
    private readonly Solids _flames =
        new(new MeshBuilder { Mottle = 0.05f }.Sphere(0.5f, 9).Build("Flame"), Material.Unlit);

    private readonly Solids _chunks =
        new(new MeshBuilder().Box(new Vector3(1f, 0.5f, 0.7f)).Build("Chunk"), Material.Lit);

    public void Add(DrawList list, in Lens lens, IReadOnlyList<ParticleEmitter> emitters, double time, float blend)
    {
        for (var i = 0; i < emitters.Count; i++)
        {
            if (emitters[i].IsPlaying)
                Add(list, lens, emitters[i], time, blend);
        }

        _puffs.AddTo(list);
        _flames.AddTo(list);
        _chunks.AddTo(list);
    }

    private void Add(DrawList list, in Lens lens, ParticleEmitter emitter, double time, float blend)
    {
        var pose = emitter.GetPose(blend);
        foreach (var particle in emitter.Particles)
        {
            // A particle without an age at this time is not alive and is skipped.
            if (particle.AgeAt(time) is not { } age)
                continue;

            // Attached particles are stored in the emitter's axes and follow its pose; the others
            // are already in the world's.
            var space = particle.Style.IsAttached ? pose : Matrix4x4.Identity;
            var position = Vector3.Transform(particle.PositionAt(age), space);
            position.Y = MathF.Max(position.Y, GroundLevel);
            // A generous test before the costlier work. With a size of 0.4 and a stretch of 3 the
            // point grows by 1.2, while a streak with a heading of length 1 reaches only 0.6 from
            // its centre. Solids.Add tests solid ones again by their true bounds.
            if (!lens.MaySee(new Bounds(position, position).Grown(particle.SizeAt(age) * particle.Style.Stretch)))
                continue;

            // A new solid shape must be named here and in AddSolid, whose last case takes whatever
            // is left as a chunk.
            if (particle.Style.Shape is ParticleShape.Puff or ParticleShape.Flame or ParticleShape.Chunk)
                AddSolid(lens, particle, age, position);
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
        // Flat particles fade by alpha alone; solid ones keep their colour and shrink by the same
        // factor in AddSolid.
        var color = particle.ColorAt(age) * Rgba.White.WithAlpha(Presence(particle, age));
        var flat = Quad.Flat(position, new Vector2(radius), color);
        switch (particle.Style.Shape)
        {
            case ParticleShape.Glow:
                // The first two rows of the lens's pose are its right and up axes, so a glow
                // squarely faces the picture.
                var (right, up) = (lens.Pose.X.AsVector3(), lens.Pose.Y.AsVector3());
                list.AirQuads.Add(new Quad(position, right * radius, up * radius, color) { Cover = 0.45f });
                break;
            case ParticleShape.Streak:
                // Perpendicular to both the heading and the line to the eye, which turns the
                // streak's broad side to the viewer while it still points along its heading.
                var across = Vector3.Cross(heading, lens.Eye - position).Normalized() * radius;
                var along = heading * (radius * particle.Style.Stretch);
                list.AirQuads.Add(new Quad(position, across, along, color) { Cover = 0.85f, Hardness = 2f });
                break;
            case ParticleShape.Ring:
                list.GroundQuads.Add(flat with { Cover = 0.9f, Crest = 0.93f });
                break;
            default:
                // Other shapes lie on the ground even when their particle is above it, whereas a
                // ring keeps its particle's height.
                list.GroundQuads.Add(flat with { Center = position.WithY(GroundLevel), Hardness = 2f });
                break;
        }
    }

    private void AddSolid(in Lens lens, in Particle particle, float age, Vector3 position)
    {
        var (solids, turn) = particle.Style.Shape switch
        {
            ParticleShape.Puff => (_puffs, age * RollSpeed),
            ParticleShape.Flame => (_flames, age * RollSpeed),
            _ => (_chunks, position.Y > GroundLevel ? age * TumbleSpeed : 0f),
        };
        var matrix = Matrix4x4.CreateScale(particle.SizeAt(age) * Presence(particle, age))
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn, particle.Seed * 360f, turn / 3f))
            * Matrix4x4.CreateTranslation(position);
        solids.Add(lens, matrix, particle.ColorAt(age));
    }

    /// <summary>A frame's particles of one mesh, gathered to be drawn a batch at a time.</summary>
    private sealed class Solids(Mesh mesh, Material material)
    {
        private readonly List<Solid> _solids = [];
        private readonly Matrix4x4[] _matrices = new Matrix4x4[Mesh.MaxParts];
        private readonly Rgba[] _tints = new Rgba[Mesh.MaxParts];

        /// <summary>
        /// Built when a batch of two or more first needs it, then kept: the painter caches uploads
        /// by mesh, so a new one each time would be uploaded each time.
        /// </summary>
        private Mesh Copies => field ??= mesh.Repeated(Mesh.MaxParts);

        public void Add(in Lens lens, in Matrix4x4 matrix, Rgba tint)
        {
            var bounds = mesh.Bounds.Transformed(matrix);
            // The count before adding serves as the arrival number, so particles out of view take
            // none.
            if (lens.MaySee(bounds))
                _solids.Add(new Solid(matrix, tint, bounds, _solids.Count));
        }

        /// <summary>
        /// Adds the batches and forgets the particles. Each batch takes its particles in the order in which solid
        /// things are drawn, highest first, and sorts as one by its highest.
        /// </summary>
        public void AddTo(DrawList list)
        {
            _solids.Sort(Solid.HighestFirst);
            // With MaxParts + 1 particles this gives one full batch and one single, which is drawn
            // as the plain mesh with the shader for one matrix.
            for (var start = 0; start < _solids.Count; start += Mesh.MaxParts)
            {
                var count = Math.Min(Mesh.MaxParts, _solids.Count - start);
                if (count == 1)
                {
                    var only = _solids[start];
                    list.Items.Add(list.ItemOf(mesh, material, only.Tint, only.Matrix, castsShadow: false));
                    continue;
                }

                var bounds = Bounds.Empty;
                for (var i = 0; i < count; i++)
                {
                    var solid = _solids[start + i];
                    (_matrices[i], _tints[i]) = (solid.Matrix, solid.Tint);
                    // The sort puts the highest first, so the top of the joint bounds is that of
                    // the batch's first particle, and Pipeline orders the batch by it.
                    bounds = bounds.Including(solid.Bounds);
                }

                // ItemOf copies both spans into the draw list, which lets the next batch overwrite
                // the arrays.
                var batch = list.ItemOf(Copies, material, _matrices.AsSpan(0, count), _tints.AsSpan(0, count), bounds);
                list.Items.Add(batch);
            }

            _solids.Clear();
        }
    }

    /// <param name="Arrival">Breaks ties of height, as the order of the draw list does.</param>
    private readonly record struct Solid(Matrix4x4 Matrix, Rgba Tint, Bounds Bounds, int Arrival)
    {
        /// <summary>
        /// Heights of 3 and 1 compare as -3 and -1, so 3 comes first. List.Sort does not keep the
        /// order of equal elements, so without the arrival number ties could change places between
        /// frames.
        /// </summary>
        public static readonly Comparison<Solid> HighestFirst = (a, b) =>
            (-a.Bounds.Max.Y).CompareTo(-b.Bounds.Max.Y) is var higher and not 0 ? higher : a.Arrival - b.Arrival;
    }
}
