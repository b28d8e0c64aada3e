using Ringfall.Engine;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

/// <summary>
/// Makes themed widgets. Each is made on the workbench and starts to run when it is nested into a shown box.
/// </summary>
public sealed partial class Kit(GameEngine engine)
{
    // The dark track shows all round a bar's fill.
    private const float BarRim = 2f;

    private static readonly Rgba PanelShade = new(0.86f, 0.87f, 0.9f);

    public GameEngine Engine { get; } = engine;

    public SoundClip Sound(string name) => Engine.Resources.Get<SoundClip>($"Sounds/{name}");

    /// <summary>A plain box whose children lie on top of each other, unless they are anchored.</summary>
    public LayoutBox Box(string name, params IEnumerable<IWidget> children) =>
        new LayoutBox(name, Engine.Scene.Workbench).With(children);

    /// <summary>The root of a canvas or of one of its layers: it covers its parent.</summary>
    public LayoutBox Screen(string name, SceneObject parent) => new LayoutBox(name, parent).Filling();

    public LayoutBox Row(params IEnumerable<IWidget> children) => Box("Row", children).AsRow();

    public LayoutBox Column(params IEnumerable<IWidget> children) => Box("Column", children).AsColumn();

    /// <summary>A row of cards that share its width and take its height.</summary>
    public LayoutBox Shelf(params IEnumerable<IWidget> cards) =>
        Row(cards.Select(card => card.Growing())).Across(Align.Stretch).Spaced(Theme.WideGap);

    /// <summary>As many cells to a line as fit, widened to fill it.</summary>
    public LayoutBox Grid(float cellWidth, float cellHeight, params IEnumerable<IWidget> children) =>
        Box("Grid", children).Flowing(new GridFlow(new Vector2(cellWidth, cellHeight), Theme.WideGap));

    public LayoutBox GridOf(int columns, float cellHeight, params IEnumerable<IWidget> children) =>
        Box("Grid", children).Flowing(new GridFlow(new Vector2(0f, cellHeight), Theme.WideGap, columns));

    /// <summary>Equal cells in rows of a given length, which together take all the room that there is.</summary>
    public LayoutBox Table(int columns, IEnumerable<IWidget> cells) =>
        Column(cells.Chunk(columns).Select(row => Shelf(row).Growing())).Named("Table").Spaced(Theme.WideGap).Growing();

    /// <summary>Takes the spare room of a row or a column.</summary>
    public LayoutBox Spacer() => Box("Spacer").Growing();

    /// <summary>A flat rounded rectangle.</summary>
    public Shape Plate(Rgba color, float radius = Theme.Corner) =>
        Box("Plate").Add(new Shape { Color = color, Radius = radius });

    public Shape Disc(Rgba color, float diameter) => Plate(color, Surface.Round).Sized(diameter);

    public Shape Ring(Rgba color, float width) =>
        Box("Ring").Add(new Shape { Color = Rgba.Clear, Radius = Surface.Round, Border = width, BorderColor = color });

    /// <summary>A rounded outline over its parent, to mark what is chosen.</summary>
    public Shape Frame(Rgba color) => Box("Frame").Filling()
        .Add(new Shape { Color = Rgba.Clear, Radius = Theme.Corner, Border = 3f, BorderColor = color });

    /// <summary>A soft round light.</summary>
    public Shape Glow(Rgba color, float diameter) => Box("Glow").Sized(diameter).At(Anchor.Center)
        .Add(new Shape { Color = color, Radius = Surface.Round, Softness = diameter / 2f });

    public Shape Divider() => Plate(Theme.Edge, radius: 0f).Tall(2f);

    /// <summary>A dark column with a shadow, which stops the pointer.</summary>
    public Shape Panel(params IEnumerable<IWidget> children) =>
        Column(children).Named("Panel").Padded(Theme.WideGap).Blocking().Add(PanelShape(Theme.Panel));

    /// <summary>A raised column for one item of a panel or a list.</summary>
    public Shape Card(params IEnumerable<IWidget> children) =>
        Column(children).Named("Card").Padded(12f).Add(CardShape());

    /// <summary>A sunken column, for what lies inside a panel or a card.</summary>
    public Shape Well(params IEnumerable<IWidget> children) =>
        Plate(Theme.Ink.WithAlpha(0.6f), radius: 10f).Named("Well").AsColumn().Padded(12f).With(children);

    /// <summary>A tinted square behind an item's picture.</summary>
    public Shape Tile(Rgba color, params IEnumerable<IWidget> children) => Box("Tile", children).Padded(Theme.Gap).Add(
        new Shape { Color = Rgba.Lerp(Theme.Panel, color, 0.42f), Shade = new(0.6f, 0.6f, 0.7f), Radius = 10f });

    /// <summary>A bar on a dark track; its <c>Fill</c> is the progress.</summary>
    public Shape Bar(Rgba color, float height = 12f) => Plate(Theme.Ink, Surface.Round).Box.Named("Bar").Tall(height)
        .Add(new Shape { Color = color, Radius = Surface.Round, Gloss = 0.3f, Inset = BarRim });

    /// <summary>A list that scrolls up and down; the content is a column or a grid.</summary>
    public ScrollView ScrollList(LayoutBox content) => Scroll(content, Axis.Vertical);

    /// <summary>A strip that scrolls sideways; the content is a row, whose children take its height.</summary>
    public ScrollView ScrollStrip(LayoutBox content) => Scroll(content.Across(Align.Stretch), Axis.Horizontal);

    private static Shape PanelShape(Rgba color) => new()
    {
        Color = color,
        Shade = PanelShade,
        Radius = Theme.Corner,
        Border = 1.5f,
        BorderColor = Theme.Edge,
        Shadow = 14f,
    };

    private static Shape CardShape() => new() { Color = Theme.Raised, Shade = PanelShade, Radius = Theme.Corner };

    private ScrollView Scroll(LayoutBox content, Axis axis)
    {
        const float thumbWidth = 6f;
        const float thumbRoom = 14f;

        // The padding keeps badges and hovered cards from being clipped.
        var vertical = axis == Axis.Vertical;
        var padding = (Insets)6f;
        content.Padding = vertical ? padding with { Right = thumbRoom } : padding with { Bottom = thumbRoom };
        var view = Box("Scroll").Growing().Add(new ScrollView(content, axis));

        var thumb = Plate(Theme.Dim.WithAlpha(0.45f), Surface.Round).Named("Thumb");
        thumb.Box.Add(new ScrollThumb(view, thumb));
        return view.With(Box("Track", thumb).Sized(thumbWidth).At(vertical ? Anchor.RightEdge : Anchor.BottomEdge));
    }
}
