using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui.Text;

namespace Ringfall.Engine.Ui;

/// <summary>A text in its box. One that does not fit shrinks while it stays legible, and is then cut short.</summary>
public sealed class Label : Visual
{
    // In units of the screen: where a screen is scaled down, its small texts grow to make up for it.
    private const float LegibleSize = 13f;

    // What 4:3 leaves of 16:9. On a screen narrower still, texts that grew on would be cut short.
    private const float LeastScaleMadeUpFor = 0.75f;

    private readonly TextBlock _block = new();
    private string _text = "";
    private bool _blockIsStale = true;
    private float _minFontSize;

    /// <summary>The text as it is given; setting it stops the label from following a key.</summary>
    public string Text
    {
        get => _text;
        set
        {
            Key = null;
            Change(ref _text, value);
        }
    }

    /// <summary>A translation key whose text the label shows, in whatever language is current.</summary>
    public string? Key
    {
        get;
        set
        {
            if (field is null && value is not null)
                Engine.Translations.OnLanguageChanged += Translate;
            else if (field is not null && value is null)
                Engine.Translations.OnLanguageChanged -= Translate;

            field = value;
            Translate();
        }
    }

    public Font Font { get; set => Change(ref field, value); } = Font.Bold;

    public float FontSize { get; set => Change(ref field, value); } = 18f;

    public bool Wraps { get; set => Change(ref field, value); }

    public bool UpperCase { get; set => Change(ref field, value); }

    /// <summary>Reads <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> tags. Never for what a player typed.</summary>
    public bool HasMarkup { get; set => Change(ref field, value); }

    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>The width of the line around the letters.</summary>
    public float Outline { get; set; }

    public Rgba OutlineColor { get; set; } = Rgba.Black;

    /// <summary>The letters in their places in the box's local space.</summary>
    public TextBlock Typeset()
    {
        var room = Box.Bounds.Inset(Box.Padding);
        Block().Place(room, Align);
        return _block;
    }

    internal float MeasureWidth() => Block().NaturalWidth;

    internal float MeasureHeight(float width) => Block().HeightAt(width);

    protected override void OnCreated() => Box.Content = this;

    protected override void OnDestroyed() => Key = null;

    private void Translate()
    {
        if (Key is not null)
            Change(ref _text, Engine.Translations.Translate(Key));
    }

    private TextBlock Block()
    {
        var minFontSize = LegibleSize / MathF.Max(Box.InheritedDesignScale, LeastScaleMadeUpFor);
        var fontSize = MathF.Max(FontSize, minFontSize);
        if (_blockIsStale || minFontSize != _minFontSize)
            _block.Read(_text, new TextStyle(Font, fontSize, minFontSize, Wraps, UpperCase, HasMarkup));

        (_blockIsStale, _minFontSize) = (false, minFontSize);
        return _block;
    }

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;

        // A label that nobody has measured yet has no layout to spoil, and may not even have a box.
        if (!_blockIsStale)
            Box.InvalidateLayout();

        _blockIsStale = true;
    }
}
