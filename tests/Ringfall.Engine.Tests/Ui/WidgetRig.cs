using Ringfall.Driver;
using Ringfall.Engine.Ui;

namespace Ringfall.Engine.Tests.Ui;

/// <summary>A bare engine with short ways to put boxes and buttons on its canvas.</summary>
internal sealed class WidgetRig : EngineRig
{
    /// <summary>The names of the buttons that were clicked, in order.</summary>
    public List<string> Clicks { get; } = [];

    public LayoutBox Root => Engine.Canvas.Root;

    public LayoutBox Box(float width = 0f, float height = 0f) => new LayoutBox("Box", Root).Sized(width, height);

    public Button Button(string name)
    {
        var button = Box(100f, 100f).Named(name).Add(new Button());
        button.OnClick += () => Clicks.Add(name);
        return button;
    }

    public Label Label(string text)
    {
        var label = Box().Add(new Label { FontSize = 20f });
        label.Text = text;
        return label;
    }

    public TextField Field()
    {
        var box = Box(300f, 50f);
        return box.Add(new TextField(Label("").In(box), Label("").In(box), Box().In(box), Box().In(box)));
    }
}
