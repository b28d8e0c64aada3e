using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui.Screens;

/// <summary>
/// The shared dialog: a notice with one button or a question with two. A button answers only what is shown;
/// when a notice and a question are both pending, the covered one comes back afterwards.
/// </summary>
public sealed class MessageBoxView(
    WindowFrame frame, Label text, Button cancelButton, Button okButton, Image icon, Sprite questionIcon) : Widget
{
    private readonly List<Message> _pending = [];
    private readonly Sprite? _noticeIcon = icon.Sprite;

    public void Initialization()
    {
        okButton.OnClick += OkButtonPressed;
        cancelButton.OnClick += CancelButtonPressed;
    }

    /// <param name="title">What happened, in a few words over the text that tells more.</param>
    public void Show(string text, string buttonText, Action? callback, string? title = null) =>
        Open(new Message(text, buttonText, OkText: null, _ => callback?.Invoke()) { Title = title });

    /// <param name="escapeAnswer">What Escape answers: it must be the answer that changes nothing.</param>
    /// <param name="title">The question itself, when the text under it says what hangs on the answer.</param>
    public void ShowRequest(
        string text,
        string cancelButtonText,
        string okButtonText,
        Action<bool>? onResult,
        bool escapeAnswer = false,
        string? title = null) =>
        Open(new Message(text, cancelButtonText, okButtonText, onResult)
        {
            EscapeAnswer = escapeAnswer,
            Title = title,
        });

    /// <summary>Withdraws all that is pending, without an answer.</summary>
    public void Close()
    {
        _pending.Clear();
        Draw();
    }

    private void Open(Message message)
    {
        _pending.RemoveAll(older => older.IsQuestion == message.IsQuestion);
        _pending.Add(message);
        Draw();
    }

    private void OkButtonPressed() => Answer(true);

    private void CancelButtonPressed() => Answer(false);

    private void Answer(bool accepted)
    {
        if (_pending is not [.., var shown])
            return;

        _pending.RemoveAt(_pending.Count - 1);
        Draw();
        shown.OnResult?.Invoke(accepted);
    }

    private void Draw()
    {
        SetActive(_pending.Count > 0);
        if (_pending is not [.., var shown])
            return;

        Box.BringToFront();
        frame.Header.SetActive(shown.Title is not null);
        frame.Title.Text = shown.Title ?? "";
        text.Text = shown.Text;
        icon.Sprite = shown.IsQuestion ? questionIcon : _noticeIcon;
        cancelButton.Caption!.Text = shown.CancelText;
        okButton.Caption!.Text = shown.OkText ?? "";
        okButton.SetActive(shown.IsQuestion);
        Box.Get<DialogKeys>().WayBack = shown.EscapeAnswer ? okButton : null;
    }

    private sealed record Message(string Text, string CancelText, string? OkText, Action<bool>? OnResult)
    {
        public bool EscapeAnswer { get; init; }

        public string? Title { get; init; }

        public bool IsQuestion => OkText is not null;
    }
}
