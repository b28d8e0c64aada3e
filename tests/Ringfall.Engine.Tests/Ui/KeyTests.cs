/*
 * Tests which control receives a key press and how a text field edits. Buttons are bound to keys
 * and the rig records their clicks by name, so an empty or short list shows that a key was
 * withheld. The order in which widgets are created matters, because later ones lie above earlier
 * ones and are asked first.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;

namespace Ringfall.Engine.Tests.Ui;

public sealed class KeyTests : IDisposable
{
    private readonly WidgetRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Each_escape_reaches_one_taker_from_the_text_field_down_and_a_held_key_does_not_repeat()
    {
        _rig.Button("Quit").OnKey(Key.Escape);
        var close = _rig.Button("Close").OnKey(Key.Escape);
        // Hiding itself on its click clears the way for Quit, which was created earlier, to take
        // the third Escape.
        close.OnClick += () => close.SetActive(false);
        var field = _rig.Field();
        field.Focus();

        // The first Escape is spent on taking the focus from the field, so no button hears it.
        _rig.Tap(Key.Escape);
        Assert.False(field.IsFocused);
        Assert.Empty(_rig.Clicks);

        _rig.Hold(Key.Escape);
        // Neither the queued repeat nor a second of holding may add a click; otherwise Quit would
        // appear here.
        _rig.Engine.Input.Queue.Repeat(Key.Escape);
        _rig.Wait(1f);
        Assert.Equal(["Close"], _rig.Clicks);

        _rig.Release(Key.Escape);
        _rig.Tap(Key.Escape);
        Assert.Equal(["Close", "Quit"], _rig.Clicks);
    }

    [Theory]
    [InlineData("free", true)]
    [InlineData("inside a modal", true)]
    [InlineData("over a modal", true)]
    [InlineData("under a modal that lets input through", true)]
    [InlineData("under a modal", false)]
    [InlineData("in a hidden panel", false)]
    [InlineData("not interactable", false)]
    public void A_key_works_only_while_its_control_could_be_used(string state, bool works)
    {
        // Created before the panel, this modal lies beneath it and must not block its button.
        _rig.Box(1f, 1f).IsModal = state == "over a modal";
        var panel = _rig.Box();
        var heal = _rig.Button("Heal").OnKey(Key.H).In(panel);
        // The cover is created last and lies on top. It is modal in both "under" cases, and what
        // separates them is whether its group catches input.
        var cover = _rig.Box(1f, 1f).In(_rig.Box()).Add(new AlphaGroup { CatchesInput = !state.EndsWith("through") });
        cover.Box.IsModal = state.StartsWith("under");
        panel.IsModal = state == "inside a modal";
        panel.SetActive(state != "in a hidden panel");
        heal.Interactable = state != "not interactable";

        _rig.Tap(Key.H);

        Assert.Equal(works, _rig.Clicks is ["Heal"]);
        // The canvas's own answer has to agree with what the key press really did.
        Assert.Equal(works, _rig.Engine.Canvas.AcceptsKeys(heal));
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_pastes_what_fits_and_keeps_its_keys_to_itself()
    {
        // At the top left it is out of the way of the later click at (0, 0), which is the bottom
        // left corner.
        _rig.Button("Reload").OnKey(Key.R).At(Anchor.TopLeft);
        var field = _rig.Field();
        field.MaxLength = 8;
        _rig.Click(field);

        _rig.Type("Rxk");
        // The key R without typed text must neither edit nor press Reload. Left and Backspace then
        // remove the x from "Rxk", leaving the caret between R and k for "oo".
        Array.ForEach([Key.R, Key.Left, Key.Backspace], _rig.Tap);
        _rig.Type("oo");
        Assert.Equal("Rook", field.Text);

        // The line break is dropped and four of eight places are free, so 1234 fits and 56 is cut
        // off.
        _rig.Host.Clipboard = "12\r\n3456";
        _rig.Tap(Key.End);
        Command(Key.V);
        Assert.Equal("Rook1234", field.Text);

        Command(Key.A);
        _rig.Type("Z");
        // Clicking empty space takes the focus away, so the text typed next reaches no field.
        _rig.ClickAt(Vector2.Zero);
        _rig.Type("lost");
        Assert.Equal("Z", field.Text);
        Assert.Empty(_rig.Clicks);

        void Command(Key key)
        {
            _rig.Hold(Key.Control);
            _rig.Tap(key);
            _rig.Release(Key.Control);
        }
    }
}
