/*
 * Walks the statement tree of a model file and gathers faces, points and solids into the fields.
 * Compose starts the walk; RunAll and Run call each other for nested lines, and RunFile brings in
 * other files. Place and style pass down in an immutable Scope, so a line never affects its
 * siblings, but the Palette inside is shared and filled in order: a colour must be defined before
 * it is used. The fields are never reset, so a composer serves for one model.
 */
using Ringfall.Engine.Assets;

namespace Ringfall.Engine.Graphics.Models;

/// <summary>Carries out the statements of a model file, and of those it uses, to make one model.</summary>
/// <param name="isCoarse">Leaves out narrow bevels, and gives small round shapes fewer sides.</param>
internal sealed class ModelComposer(ModelLibrary library, bool isCoarse)
{
    private readonly MeshBuilder _mesh = new();
    private readonly List<ModelPoint> _points = [];
    private readonly List<ModelSolid> _solids = [];
    /// <summary>
    /// Holds only the files being run at the moment, so using a file twice in a row is allowed,
    /// while a loop is caught.
    /// </summary>
    private readonly List<ContentFile> _openFiles = [];

    /// <summary>The space of each part's contents, which unlike its joint keeps any scale.</summary>
    private readonly Dictionary<string, (int Index, Matrix4x4 Space)> _parts = [];

    public Model Compose(ContentFile file)
    {
        _openFiles.Add(file);
        RunAll(library.Statements(file), new Scope(new Palette(new Dictionary<string, Rgba>()), Matrix4x4.Identity));
        return new Model(_mesh.Build(file.Name), _points, _solids);
    }

    /// <summary>
    /// Splitting at Left before replacing Right swaps both words at once: in a mirrored space
    /// ArmLeft becomes ArmRight, and ArmRight becomes ArmLeft.
    /// </summary>
    private static string SidedName(Statement line, Matrix4x4 space) => Placement.IsMirrored(space)
        ? string.Join("Right", line.Name.Split("Left").Select(piece => piece.Replace("Right", "Left")))
        : line.Name;

    private void RunAll(IEnumerable<Statement> lines, Scope scope)
    {
        foreach (var line in lines)
        {
            // Colour lines act on the palette itself; any other line is run once for each copy,
            // with the copy's move applied after the line's own placement.
            if (line.Keyword == "color")
                scope.Palette.Define(line);
            else if (line.Keyword == "colors")
                RunFile(line, scope, other => other.Keyword is "color" or "colors");
            else
                Placement.Copies(line).ForEach(copy => Run(line, scope.Styled(line).Moved(copy)));
        }
    }

    private void Run(Statement line, Scope scope)
    {
        // Shapes get the outer scope instead, because AddShape works out the placement itself and
        // would otherwise apply it twice.
        var inner = scope.Moved(Placement.Of(line));
        switch (line.Keyword)
        {
            case "group":
                RunAll(line.Children, inner);
                break;
            case "part":
                RunAll(line.Children, EnterPart(line, inner));
                break;
            case "use":
                // The used file defines colours in a palette of its own, so they don't leak back
                // here.
                RunFile(line, inner with { Palette = scope.Palette.For(line) }, _ => true);
                break;
            case "point":
                var (position, rotation) = (inner.Space.Translation, Placement.RotationOf(inner.Space));
                _points.Add(new ModelPoint(SidedName(line, inner.Space), position, rotation, inner.Part));
                break;
            default:
                AddShape(line, scope);
                break;
        }
    }

    private void RunFile(Statement line, Scope scope, Func<Statement, bool> filter)
    {
        var file = library.Find(line.Name) ?? throw line.Error($"there is no model \"{line.Name}\".");
        if (_openFiles.Contains(file))
            throw line.Error($"\"{line.Name}\" ends up using itself.");

        _openFiles.Add(file);
        RunAll(library.Statements(file).Where(filter), scope);
        _openFiles.Remove(file);
    }

    private Scope EnterPart(Statement line, Scope scope)
    {
        var name = SidedName(line, scope.Space);
        // The space is remembered without its mirroring, and each later entry adds its own. A part
        // first entered mirrored is stored flipped back, so lines added from an unmirrored group
        // aren't mirrored.
        var mirroring = Placement.IsMirrored(scope.Space) ? Placement.FlipX : Matrix4x4.Identity;
        if (_parts.TryGetValue(name, out var known))
        {
            // Reopening a part returns to its first space, whatever group surrounds it now, so a
            // second placement could not be honoured.
            return Placement.Of(line).IsIdentity
                ? scope with { Part = known.Index, Space = mirroring * known.Space }
                : throw line.Error($"the part \"{name}\" has been placed already.");
        }

        if (_mesh.Parts.Count == Mesh.MaxParts)
            throw line.Error($"a model has at most {Mesh.MaxParts - 1} parts.");

        // AddPart hangs the new part on the builder's current one, which is still that of the last
        // shape unless set here.
        _mesh.Part = scope.Part;
        var joint = Matrix4x4.CreateFromQuaternion(Placement.RotationOf(scope.Space));
        var index = _mesh.AddPart(name, joint with { Translation = scope.Space.Translation });
        _parts[name] = (index, mirroring * scope.Space);
        return scope with { Part = index };
    }

    private void AddShape(Statement line, Scope scope)
    {
        var placement = Placement.Of(line);
        // Lifts the shape so that its lowest point lies at the placed height: with a lowest y of
        // -0.5, a height of 2 becomes 2.5.
        if (line.Has("on"))
            placement.M42 -= Measure(line, scope, Placement.Orientation(line)).Min.Y;

        var space = placement * scope.Space;
        if (scope.IsSolid)
        {
            // The box is measured unplaced and then scaled by the length of each axis, so it turns
            // with the shape instead of growing around it.
            var box = Measure(line, scope, Matrix4x4.Identity);
            var size = box.Size * new Vector3(space.X.Length(), space.Y.Length(), space.Z.Length());
            _solids.Add(new ModelSolid(Vector3.Transform(box.Center, space), size, Placement.RotationOf(space)));
        }

        // A solid line ends here and needs no colour; a shape that is merely marked solid goes on
        // to be drawn too.
        if (line.Keyword == "solid")
            return;

        _mesh.Color = scope.Color ?? throw line.Error($"the {line.Keyword} has no colour.");
        (_mesh.Transform, _mesh.Part, _mesh.Finish) = (space, scope.Part, scope.Finish);
        (_mesh.Roughness, _mesh.Mottle) = (scope.Roughness, scope.Mottle);
        ShapeWriter.Write(_mesh, line, scope.Bevel, scope.Sides, isCoarse);
    }

    /// <summary>
    /// Builds the shape in a throwaway mesh without bevel or roughness. Coarseness is not passed
    /// on, so both versions of a model get the same boxes and heights.
    /// </summary>
    private static Bounds Measure(Statement line, Scope scope, Matrix4x4 transform) =>
        ShapeWriter.Write(new MeshBuilder { Transform = transform }, line, 0f, scope.Sides).Build().Bounds;

    /// <summary>What a line inherits from those that it is indented under.</summary>
    private sealed record Scope(Palette Palette, Matrix4x4 Space)
    {
        public int Part { get; init; }

        public Rgba? Color { get; init; }

        public Finish Finish { get; init; }

        public float Bevel { get; init; }

        public int? Sides { get; init; }

        public float Roughness { get; init; }

        public float Mottle { get; init; }

        public bool IsSolid { get; init; }

        public Scope Moved(Matrix4x4 placement) => this with { Space = placement * Space };

        /// <summary>
        /// Of several finish words the first tested wins, and plain undoes an inherited one.
        /// Solidity can't be switched off further in.
        /// </summary>
        public Scope Styled(Statement line) => this with
        {
            Color = Palette.ColorOf(line, Color),
            Finish = line.Has("glow") ? Finish.Glowing
                : line.Has("skin") ? Finish.Skinnable
                : line.Has("plain") ? Finish.Plain
                : Finish,
            Bevel = line.Number("bevel") ?? Bevel,
            Sides = (int?)line.Number("sides") ?? Sides,
            Roughness = line.Number("rough") ?? Roughness,
            Mottle = line.Number("mottle") ?? Mottle,
            IsSolid = IsSolid || line.Has("solid") || line.Keyword == "solid",
        };
    }
}
