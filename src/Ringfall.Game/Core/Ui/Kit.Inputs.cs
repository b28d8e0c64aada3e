/*
 * Builds the kit's input controls from its plain shapes. Each method assembles the visible parts
 * first, then adds the control that is handed those parts to move, show or hide. Slider and Toggle
 * go through Clickable for their look and sound, while TextField adds its own focus look instead.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui.Looks;

namespace Ringfall.Game.Core.Ui;

public sealed partial class Kit
{
    public Slider Slider(string name)
    {
        var knob = Face("Knob", Theme.Text).Sized(26f).CenteredOn(Anchor.Left).Rounded();
        knob.Lip = 2f;
        var bar = Bar(Theme.Cyan).With(knob);
        // The side padding of 13 is half the knob's 26, so a knob centred on either end of the bar
        // stays inside the box.
        return Clickable(Box(name, bar).Tall(40f).AtLeast(160f).Padded(13f, 0f), new Slider(bar, knob.Box));
    }

    public Toggle Toggle(string name)
    {
        var knob = Disc(Theme.Text, 26f).At(Anchor.Center);
        var track = Plate(Theme.Ink, Surface.Round).Named(name).Sized(64f, 34f).With(knob);
        var toggle = Clickable(track, new Toggle());
        track.Box.Add(new ToggleLook(toggle, track, knob.Box));
        return toggle;
    }

    public TextField TextField(string name, string? placeholderKey = null, int maxLength = 32)
    {
        const float fontSize = 21f;
        // Selection and caret start hidden, and the field receives their boxes to control them.
        var selection = Plate(Theme.Cyan.WithAlpha(0.35f), radius: 2f).Tall(28f).At(Anchor.Left).Hidden();
        var caret = Plate(Theme.Gold, radius: 0f).Sized(2f, 28f).At(Anchor.Left).Hidden();
        var text = Caption().FontSized(fontSize).Left().With(selection, caret);
        var placeholder = Hint(placeholderKey).FontSized(17f).Left();

        var well = Plate(Theme.Ink).Named(name).Tall(Theme.ButtonHeight).AtLeast(200f).Padded(Theme.WideGap, 0f);
        var field = well.With(placeholder, text).Box.Add(new TextField(text, placeholder, caret.Box, selection.Box));
        field.MaxLength = maxLength;
        well.Box.Add(new FocusLook(field, well));
        return field;
    }
}
