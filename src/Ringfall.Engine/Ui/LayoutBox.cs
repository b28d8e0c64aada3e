using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Ui;

/// <summary>
/// A rectangle of the interface. It hangs from an <see cref="Anchor"/> or, without one, is placed by its parent's
/// <see cref="Flow"/>. Its local space has y up and its origin at the pivot; later siblings are in front.
/// </summary>
public sealed partial class LayoutBox(string name, SceneObject parent) : SceneObject(name, parent), IWidget
{
    private long? _glideTick;
    private Vector2 _glide;

    LayoutBox IWidget.Box => this;

    public Anchor? Anchor { get; set => Change(ref field, value); }

    /// <summary>The point of the box that sits on the anchor and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The wanted size; an axis left at 0 fits the content or takes the room that it is given.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Given less width than this, the box is still laid out this wide, and scaled down to fit.</summary>
    public float DesignWidth { get; set => Change(ref field, value); }

    /// <summary>The scale that the last layout took to fit the design width in.</summary>
    public float DesignScale { get; private set; } = 1f;

    /// <summary>Room kept free between an anchored box and its anchor.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Room kept free around the text, the picture and the children in the flow.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The box's weight when a row or a column shares out its spare room.</summary>
    public float Grow { get; set => Change(ref field, value); }

    public Flow Flow { get; set => Change(ref field, value); } = Flow.Layers;

    /// <summary>The shift from the anchor or from the place in the flow; moving a box costs no layout.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>The even form of <see cref="SceneObject.LocalScale"/>, whose x and y scale the box.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new Vector3(value);
    }

    /// <summary>Lightens (above 0) or darkens (below 0) the box and all that is in it.</summary>
    public float Brightness { get; set; }

    /// <summary>Draws the box and all that is in it without colour.</summary>
    public bool IsGreyed { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Keeps the pointer from what lies behind. A box with a pointer listener does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Keeps the pointer and all keys from what lies behind.</summary>
    public bool IsModal { get; set; }

    public AlphaGroup? Group { get; internal set; }

    public LayoutBox? ParentBox => Parent as LayoutBox;

    /// <summary>The size that the layout has given the box.</summary>
    public Vector2 Extent
    {
        get
        {
            RefreshLayout();
            return _extent;
        }
    }

    /// <summary>The box in its local space.</summary>
    public Rect Bounds => new(-Pivot * Extent, _extent);

    /// <summary>The box in the interface units of the screen.</summary>
    public Rect ScreenRect => Bounds.Transform(ToScreenMatrix);

    private Matrix3x2 ToScreenMatrix => ParentBox is { } above ? ToParentMatrix * above.ToScreenMatrix : ToParentMatrix;

    public Matrix3x2 ToParentMatrix
    {
        get
        {
            RefreshLayout();
            var matrix = Matrix3x2.CreateScale(LocalScale.X * DesignScale, LocalScale.Y * DesignScale);
            if (Angle != 0f)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));

            var corner = ParentBox is { } above ? -above.Pivot * above._extent : Vector2.Zero;
            matrix.Translation = corner + _slot.Min + Pivot * _slot.Size + Offset;
            return matrix;
        }
    }

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreenMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Sets the offset so that the pivot lies on a point of the screen.</summary>
    public void MoveToScreen(Vector2 point) =>
        Offset += (ParentBox?.ScreenToLocal(point) ?? point) - ToParentMatrix.Translation;

    /// <summary>Moves a box that follows the world tick by tick; like the world, it is drawn on its way.</summary>
    public void GlideToScreen(Vector2 point)
    {
        var before = Offset;
        MoveToScreen(point);
        _glide = _glideTick == Engine.Clock.Tick - 1 ? Offset - before : Vector2.Zero;
        _glideTick = Engine.Clock.Tick;
    }

    /// <summary>The matrix to the parent, a share of the way from the last tick but one to the last.</summary>
    public Matrix3x2 GetPose(float share)
    {
        var pose = ToParentMatrix;
        if (_glideTick == Engine.Clock.Tick)
            pose.Translation -= _glide * (1f - share);

        return pose;
    }
}
