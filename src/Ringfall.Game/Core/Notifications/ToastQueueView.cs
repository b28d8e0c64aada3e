using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Core.Notifications;

/// <summary>Slides the current toast in from the top of the screen, and out again when its time is up.</summary>
public sealed class ToastQueueView(Shape card, Image icon, Label title, Label message) : Widget, IFrameListener
{
    private const float SlideSeconds = 0.3f;
    private const float ShadowRoom = 24f;

    // Under the header a toast covers neither the balance nor the player's card, however narrow the screen.
    private const float RestingDepth = Theme.HeaderHeight;

    private ToastQueue _toasts = null!;
    private Toast? _shown;

    public void Initialization(ToastQueue toasts)
    {
        _toasts = toasts;
        SetActive(true);
    }

    public void OnFrame(float deltaTime)
    {
        if (!ReferenceEquals(_toasts.Current, _shown))
            Draw(_toasts.Current);

        if (_shown is null)
            return;

        var secondsFromAnEnd = MathF.Min(_toasts.SecondsShown, _shown.Seconds - _toasts.SecondsShown);
        var share = Scalars.SmoothStep(secondsFromAnEnd / SlideSeconds);
        card.Box.Offset = new Vector2(0f, float.Lerp(card.Box.Extent.Y + ShadowRoom, -RestingDepth, share));
    }

    private void Draw(Toast? toast)
    {
        _shown = toast;
        card.SetActive(toast is not null);
        if (toast is null)
            return;

        title.Text = toast.Title;
        message.Text = toast.Message;
        icon.Sprite = Engine.Resources.Get<Sprite>(toast.IsWarning ? "Icons/Warning" : "Icons/App");
        icon.Color = toast.IsWarning ? Theme.Red : Rgba.White;
        card.BorderColor = toast.IsWarning ? Theme.Red : Theme.Cyan;

        if (toast.HasSound)
            Engine.Sound.PlayInterface(Engine.Resources.Get<SoundClip>("Sounds/TaskDone"));
    }
}
