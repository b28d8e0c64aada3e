using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

public sealed partial class Kit
{
    /// <summary>The sprite of a file in the icon folder.</summary>
    public Sprite IconSprite(string icon) => Engine.Resources.Get<Sprite>($"Icons/{icon}");

    /// <summary>A square icon. Most are white, to be tinted.</summary>
    public Image Icon(string icon, float size = 28f) => Picture(IconSprite(icon)).Named(icon).Sized(size);

    /// <summary>A picture that takes the room that it is given, in its own proportions.</summary>
    public Image Picture(Sprite? sprite = null) => Box("Picture").Add(new Image { Sprite = sprite });

    /// <summary>A picture that never changes, by the path of its sprite.</summary>
    public Image PictureOf(string path) => Picture(Engine.Resources.Get<Sprite>(path));

    /// <summary>An icon with a number beside it: a price, a reward or a count.</summary>
    public AmountView Amount(string? icon = null, float size = 20f)
    {
        var picture = Picture(icon is null ? null : IconSprite(icon)).Sized(size * 1.3f);
        var number = Number(size);
        return Row(picture, number).Named("Amount").Spaced(size * 0.3f).Add(new AmountView(picture, number));
    }

    /// <summary>Slowly turning beams of light, to lie behind a reward.</summary>
    public LayoutBox Rays(Rgba color, float diameter) => Box(
        "Rays",
        Icon("Rays", diameter).Colored(color.WithAlpha(0.5f * color.A)).Spinning(-12f),
        Glow(color.WithAlpha(0.6f * color.A), diameter * 0.7f)).At(Anchor.Center);

    /// <summary>A green disc with a tick, for what is done, taken or owned.</summary>
    public Shape CheckMark(float diameter) =>
        Disc(Theme.Green, diameter).Named("Checkmark").With(Icon("Check", diameter * 0.64f).Colored(Theme.Ink));

    /// <summary>Dims its parent under a tick, for a reward that has been taken.</summary>
    public LayoutBox TakenVeil(float tickHeight = 0f) =>
        Plate(Theme.Ink.WithAlpha(0.62f), radius: 10f).Box.Named("Taken").Filling()
            .With(CheckMark(60f).At(Anchor.Center, y: tickHeight));

    public Shape Spinner(float diameter = 40f)
    {
        var arc = Ring(Theme.Cyan, diameter / 8f).Named("Spinner").Sized(diameter).Spinning(-360f);
        (arc.FillMode, arc.Fill) = (FillMode.Radial, 0.7f);
        return arc;
    }

    /// <summary>What a list shows when it has nothing; it lies in the middle of its parent.</summary>
    public LayoutBox EmptyState(string icon, string key) =>
        Column(Icon(icon, 64f).Colored(Theme.Quiet), Paragraph(key).Colored(Theme.Dim))
            .Named("Empty").Filling(Theme.ScreenMargin).Along(Align.Center).Spaced(12f);
}
