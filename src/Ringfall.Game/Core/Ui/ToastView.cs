using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

/// <summary>A line of news that fades in, stays for a moment and fades out.</summary>
public sealed class ToastView(Label text, AlphaGroup group) : Widget, IFrameListener
{
    private const float Seconds = 3.2f;
    private const float FadeSeconds = 0.2f;

    private float _age;

    public void Show(string message)
    {
        text.Text = message;
        _age = group.Alpha = 0f;
        SetActive(true);
        Box.BringToFront();
    }

    public void OnFrame(float deltaTime)
    {
        _age += deltaTime;
        group.Alpha = MathF.Min(_age, Seconds - _age) / FadeSeconds;
        SetActive(_age < Seconds);
    }
}
