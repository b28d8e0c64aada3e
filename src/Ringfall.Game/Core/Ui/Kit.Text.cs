using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

// A label that is given a key follows the language; one without is filled in by its view.
public sealed partial class Kit
{
    public Label Title(string? key = null) => Text(Box("Title"), key, Font.BlackItalic, 34f, Theme.Text).InCapitals();

    public Label Heading(string? key = null) =>
        Text(Box("Heading"), key, Font.BlackItalic, 21f, Theme.Text).InCapitals();

    public Label Caption(string? key = null) => Text(Box("Caption"), key, Font.Bold, 17f, Theme.Text);

    public Label Hint(string? key = null) => Text(Box("Hint"), key, Font.Medium, 14f, Theme.Dim);

    public Label Paragraph(string? key = null) =>
        Text(Box("Paragraph"), key, Font.Medium, 19f, Rgba.Lerp(Theme.Dim, Theme.Text, 0.6f)).Wrapping();

    public Label Number(float size = 20f) => Text(Box("Number"), key: null, Font.Black, size, Theme.Text);

    /// <summary>A short text on a coloured pill.</summary>
    public Label Chip(Rgba color, string? key = null)
    {
        var pill = Plate(color, Surface.Round).Named("Chip").Tall(24f).AtLeast(24f).Padded(9f, 0f);
        return Text(pill.Box, key, Font.Black, 13f, Theme.On(color)).InCapitals();
    }

    /// <summary>The name of a key, hung on the bottom edge of its control.</summary>
    public Label KeyCap(string text)
    {
        var cap = Box("KeyCap").Tall(22f).AtLeast(22f).Padded(new Insets(6f, 0f, 6f, 2f)).CenteredOn(Anchor.Bottom);
        cap.Add(new Shape { Color = Theme.Text, Radius = 5f, Lip = 2f });
        return Text(cap, key: null, Font.Black, 13f, Theme.Ink).Showing(text);
    }

    /// <summary>A count on the top right corner of its parent.</summary>
    public Label CountBadge(Rgba color) => Chip(color).Padded(6f, 0f).CenteredOn(Anchor.TopRight, -6f, -6f);

    /// <summary>A red dot on the top right corner of its parent, hidden until there is news.</summary>
    public LayoutBox Badge() => Box("Badge", Disc(Theme.Ink, 24f), Disc(Theme.Red, 18f))
        .CenteredOn(Anchor.TopRight, -5f, -5f).Pulsing(0.12f).Hidden();

    private static Label Text(LayoutBox box, string? key, Font font, float size, Rgba color)
    {
        var label = box.Add(new Label { Font = font, FontSize = size, Color = color });
        label.Key = key;
        return label;
    }
}
