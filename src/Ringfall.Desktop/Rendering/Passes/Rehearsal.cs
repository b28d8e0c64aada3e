using Ringfall.Engine.Graphics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>
/// Stand-ins for every kind of thing that is drawn. Drivers compile a shader when it is first used in some way, so
/// drawing these behind the loading screen keeps that stall from the first shot, blast or icon.
/// </summary>
internal static class Rehearsal
{
    private static readonly Mesh Box = new MeshBuilder().Box(Vector3.One).Build("Stand-in");
    private static readonly Mesh Boxes = Box.Repeated(2);
    private static readonly Texture Blank = new("Stand-in", """<svg xmlns="http://www.w3.org/2000/svg"/>""");
    private static readonly Matrix4x4 Place = Matrix4x4.CreateTranslation(Vector3.UnitY);

    private static readonly PlacedMesh Prop = new(Box, Material.Lit, Place);
    private static readonly PlacedMesh Figure = new(Box, Material.Lit, Place, Place);
    private static readonly PlacedMesh Painted = Prop with { Material = Material.Lit with { Texture = Blank } };

    public static Lens Lens { get; } = Lens.Parallel(Quaternion.Identity, Box.Bounds.Grown(20f));

    public static ModelSprite Icon { get; } =
        new("Stand-in", SpriteView.ThreeQuarter with { Contour = Rgba.Black }, () => [Prop, Figure, Painted]);

    /// <summary>Each adds one kind of thing to a list, so that the stalls can be spread over frames.</summary>
    public static IReadOnlyList<Action<DrawList>> Scenes { get; } =
    [
        Showing(Prop),
        Showing(Figure),
        Showing(Painted),
        Showing(Prop with { Material = Material.Lit with { CuttingPlane = new Vector4(0f, 1f, 0f, -1f) } }),
        .. Enum.GetValues<Shading>().Select(shading => Showing(Prop with { Material = new Material(shading) })),
        Batching(Material.Lit),
        Batching(Material.Unlit),
        Outlining(Prop),
        Outlining(Figure),
        list => list.AirQuads.Add(Quad.Flat(Vector3.Zero, Vector2.One, Rgba.White)),
    ];

    private static Action<DrawList> Showing(PlacedMesh placed) => list => list.Items.Add(DrawList.ItemOf(placed));

    private static Action<DrawList> Batching(Material material) => list =>
    {
        var bounds = Box.Bounds.Transformed(Place);
        list.Items.Add(list.ItemOf(Boxes, material, [Place, Place], [Rgba.White, Rgba.White], bounds));
    };

    private static Action<DrawList> Outlining(PlacedMesh placed) =>
        list => list.Outlined.Add(new(DrawList.ItemOf(placed), Outline.Mode.OutlineHidden, Rgba.White, 1f));
}
