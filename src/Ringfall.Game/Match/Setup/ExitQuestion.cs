using Ringfall.Game.Core.Ui.Screens;
using Ringfall.Game.Hud.Controls;

namespace Ringfall.Game.Match.Setup;

/// <summary>Asks whether to leave the match, and keeps the input off for as long as the question stands.</summary>
internal sealed class ExitQuestion(GameEntitiesContainer entities, Action onExit)
{
    private readonly InputController _input = entities.SceneObjectStorage.InputController;
    private readonly MessageBoxView _dialog = entities.SceneObjectStorage.MessageBox;
    private bool _isOpen;

    public void Ask()
    {
        if (_isOpen)
            return;

        _isOpen = true;
        _input.Block(this);

        // "Exit" sits on the dialog's cancel side, so its OK means "stay".
        var texts = entities.LocalizeController;
        _dialog.ShowRequest(
            texts.Get("EXIT_REQUEST"), texts.Get("EXIT"), texts.Get("CANCEL"), Answer, escapeAnswer: true,
            title: texts.Get("EXIT_TITLE"));
    }

    /// <summary>Takes an open question back: left over the result, its exit would throw the rewards away.</summary>
    public void Withdraw()
    {
        if (_isOpen)
            _dialog.Close();

        _isOpen = false;
    }

    private void Answer(bool stay)
    {
        _isOpen = false;
        if (stay)
            _input.Unblock(this);
        else
            onExit();
    }
}
