using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui.Looks;

namespace Ringfall.Game.Core.Ui;

/// <summary>Changes the look of a kit widget in chained calls.</summary>
public static class Styling
{
    extension<T>(T widget)
        where T : IWidget
    {
        public T AsRow() => widget.Flowing(new RowFlow(Theme.Gap));

        public T AsColumn() => widget.Flowing(new ColumnFlow(Theme.Gap));

        /// <summary>Turns for ever, counter-clockwise.</summary>
        public T Spinning(float degreesPerSecond) =>
            widget.Moving((box, time) => box.Angle = (float)(time * degreesPerSecond % 360.0));

        /// <summary>Swells and shrinks by a share of its size, to draw the eye.</summary>
        public T Pulsing(float share = 0.05f) => widget.Moving((box, time) => box.Scale = 1f + share * Wave(time, 1.2));

        /// <summary>Floats up and down.</summary>
        public T Bobbing(float height = 6f)
        {
            var rest = widget.Box.Offset;
            return widget.Moving((box, time) => box.Offset = rest + new Vector2(0f, height * Wave(time, 2.6)));
        }

        /// <summary>Springs up to its size each time that it is shown.</summary>
        public T PoppingIn(float seconds = 0.3f) =>
            widget.Moving((box, time) => box.Scale = Spring(Scalars.Clamp01((float)time / seconds)));

        public T Moving(Action<LayoutBox, double> pose) => Change(widget, it => it.Box.Add(new Motion(pose)));
    }

    extension(Label label)
    {
        public Label Showing(string text) => Change(label, it => it.Text = text);

        public Label FontSized(float size) => Change(label, it => it.FontSize = size);

        public Label Left() => Change(label, it => it.Align = Align.Start);

        public Label Right() => Change(label, it => it.Align = Align.End);

        public Label Wrapping() => Change(label, it => it.Wraps = true);

        public Label InCapitals(bool capitals = true) => Change(label, it => it.UpperCase = capitals);

        public Label WithMarkup() => Change(label, it => it.HasMarkup = true);

        /// <summary>Gives the letters a dark line, so that they can be read over the world.</summary>
        public Label Outlined(float width = 2f) =>
            Change(label, it => (it.Outline, it.OutlineColor) = (width, Theme.Ink));

        public void SetNumber(int number) => label.Text = Amounts.Grouped(number);
    }

    extension(Button button)
    {
        public Shape Face => button.Box.Get<Shape>();

        /// <summary>The size for a card or a list row.</summary>
        public Button Small() => button.Resized(38f, fontSize: 16f).AtLeast(84f).Padded(new Insets(12f, 0f, 12f, 4f));

        /// <summary>The size for the one action that a screen is about.</summary>
        public Button Large() => button.Resized(72f, fontSize: 30f).AtLeast(240f);

        /// <summary>Keeps its colours while it is off, for a button whose view shows that state by itself.</summary>
        public Button NeverGreyed() => Change(button, it => it.Box.Get<ControlLook>().GreysOut = false);

        /// <summary>Greys the button while its price is out of reach, as it is asked every frame.</summary>
        public Button ShowingReach(Func<bool> isWithinReach) =>
            Change(button, it => it.Box.Get<ControlLook>().IsWithinReach = isWithinReach);

        public void ShowPrice(Sprite? currency, string amount)
        {
            button.Icon!.Sprite = currency;
            button.Icon.SetActive(currency is not null);
            button.Caption!.Text = amount;
        }

        public void ShowPrice(Sprite? currency, int amount) => button.ShowPrice(currency, Amounts.Grouped(amount));

        private Button Resized(float height, float fontSize)
        {
            button.Caption?.FontSize = fontSize;
            button.Icon?.Sized(fontSize * 1.3f);
            button.Face.Lip = MathF.Round(2f + height / 18f);
            return button.Tall(height);
        }
    }

    public static T Colored<T>(this T visual, Rgba color)
        where T : Visual => Change(visual, it => it.Color = color);

    public static T Rounded<T>(this T surface, float radius = Surface.Round)
        where T : Surface => Change(surface, it => it.Radius = radius);

    public static Image Fitted(this Image image, ImageFit fit) => Change(image, it => it.Fit = fit);

    private static float Wave(double time, double period) => (float)Math.Sin(time / period * Math.Tau);

    private static float Spring(float share)
    {
        const float overshoot = 1.7f;
        var left = share - 1f;
        return 1f + left * left * ((overshoot + 1f) * left + overshoot);
    }

    private static T Change<T>(T widget, Action<T> change)
    {
        change(widget);
        return widget;
    }
}
