using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Armory;

/// <summary>An item with a name, a picture and a count or a text: a row of the armory, or a new weapon.</summary>
public sealed class ArmoryWindowElementView(Button? button, Label nameText, Image icon, Label counText) : Widget
{
    public void Draw(string name, Sprite? sprite, int count) => Draw(name, sprite, Amounts.Grouped(count));

    public void Draw(string name, Sprite? sprite, string text)
    {
        nameText.Text = name;
        icon.Sprite = sprite;
        counText.Text = text;
    }

    public void SetColor(Rgba color) => button?.Face.Color = color;

    public void SetSelectCallback(Action callback) => button?.SetListener(callback);
}
