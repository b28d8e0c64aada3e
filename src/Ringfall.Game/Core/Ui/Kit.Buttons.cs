using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui.Looks;

namespace Ringfall.Game.Core.Ui;

// A button's name is what the game driver finds it by.
public sealed partial class Kit
{
    private const float Lip = 5f;

    /// <summary>Gold: the one main action of a screen.</summary>
    public Button PrimaryButton(string name, string? key = null) => Button(name, key, Theme.Gold);

    public Button TakeButton(string name, string? key = null) => Button(name, key, Theme.Green);

    public Button PremiumButton(string name, string? key = null) => Button(name, key, Theme.Violet);

    public Button QuietButton(string name, string? key = null) => Button(name, key, Theme.Quiet);

    /// <summary>A button with a caption and, if one is named, an icon of the caption's colour before it.</summary>
    public Button Button(string name, string? key, Rgba color, string? icon = null)
    {
        var button = Clickable(Face(name, color).AsRow().Tall(Theme.ButtonHeight).AtLeast(150f), new Button());
        button.Icon = icon is null ? null : Icon(icon, 24f).Colored(Theme.On(color)).In(button);
        button.Caption = Heading(key).Colored(Theme.On(color)).In(button);
        button.Box.Add(new ButtonRole(isDefault: color == Theme.Gold, isWayBack: color == Theme.Quiet));
        return button.Padded(new Insets(18f, 0f, 18f, Lip));
    }

    /// <summary>A button that shows a currency's icon and an amount, both set by <c>ShowPrice</c>.</summary>
    public Button PriceButton(string name, Rgba? color = null, string icon = "Coin")
    {
        var button = Button(name, key: null, color ?? Theme.Green, icon).Spaced(6f);
        button.Icon!.Colored(Rgba.White).Sized(28f);
        return button;
    }

    public Button IconButton(string name, string icon, Rgba? color = null, float size = 48f)
    {
        var face = color ?? Theme.Quiet;
        var button = Clickable(Face(name, face).Sized(size).Padded(new Insets(Bottom: Lip)), new Button());
        button.Icon = Icon(icon, size * 0.54f).Colored(Theme.On(face)).In(button);
        return button;
    }

    /// <summary>A card that is clicked as a whole, framed in gold while it is selected.</summary>
    public ChoiceButton CardButton(string name, params IEnumerable<IWidget> children)
    {
        var frame = Frame(Theme.Gold).Hidden();
        return Clickable(Card(children).Named(name).With(frame), new ChoiceButton(frame.SetActive));
    }

    /// <summary>A panel that is clicked as a whole.</summary>
    public Button PanelButton(string name, params IEnumerable<IWidget> children) =>
        Clickable(Panel(children).Named(name).Padded(12f), new Button());

    /// <summary>One of the tabs of a <see cref="Tabs"/> strip.</summary>
    public ChoiceButton Tab(string name, string? key, string? icon = null)
    {
        var plate = Plate(Rgba.Clear, radius: 9f).Named(name).AsRow().Padded(Theme.WideGap, 0f).Growing();
        var picture = icon is null ? null : Icon(icon, 22f).In(plate);
        var caption = Heading(key).FontSized(17f).In(plate);
        return Clickable(plate, new ChoiceButton(Draw) { Caption = caption, Icon = picture });

        void Draw(bool selected)
        {
            plate.Color = selected ? Theme.Quiet : Theme.Panel;
            caption.Color = selected ? Theme.Text : Theme.Dim;
            picture?.Color = selected ? Theme.Gold : Theme.Dim;
        }
    }

    public Shape Tabs(params IEnumerable<IWidget> tabs) =>
        Plate(Theme.Ink).Named("Tabs").AsRow().Across(Align.Stretch).Spaced(4f).Padded(4f).Tall(48f).With(tabs);

    /// <summary>Makes any widget a control that shows hover, press and disabled, and clicks audibly.</summary>
    public T Clickable<T>(IWidget face, T control, string sound = "Click")
        where T : Control
    {
        face.Box.Add(control);
        face.Box.Add(new ControlLook(control));
        face.Box.Add(new ButtonUiSound(Engine.Resources.Find<SoundClip>($"Sounds/{sound}")));
        return control;
    }

    /// <summary>The glossy face of a button, with its lip.</summary>
    public Shape Face(string name, Rgba color) => Box(name).Add(new Shape
    {
        Color = color,
        Shade = new Rgba(1f, 0.92f, 0.86f),
        Radius = Theme.Corner,
        Lip = Lip,
        Gloss = color == Theme.Quiet ? 0.08f : 0.22f,
        Shadow = 8f,
    });
}
