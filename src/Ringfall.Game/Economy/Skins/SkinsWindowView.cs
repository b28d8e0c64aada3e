/*
 * Switches between the tabs of the skins window and moves the lobby camera to suit. SelectGroup
 * shows one group's content and remembers the group; OnChangeWindow uses that memory to pick the
 * close-up on entry and returns the camera on leaving.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Lobby.Hangar;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Economy.Skins;

/// <summary>The frame of the skins window: its two tabs, each of which has a close-up of the character.</summary>
public sealed class SkinsWindowView(Button closeButton, IReadOnlyList<SkinGroupInfo> skinGroups) : Widget
{
    private IWindowsFsm _windowsFsm = null!;
    private LobbyCameraController _lobbyCameraController = null!;
    private Button? _headButonObject;
    private ESkinGroupType _currentGroup;

    public void Initialization(IWindowsFsm windowsFsm, LobbyCameraController lobbyCameraController)
    {
        (_windowsFsm, _lobbyCameraController) = (windowsFsm, lobbyCameraController);
        windowsFsm.OnChangeWindow += OnChangeWindow;
        windowsFsm.Link(closeButton, EWindowType.MainMenu);

        foreach (var group in skinGroups)
        {
            group.Button.OnClick += () => SelectGroup(group.GroupType);
            if (group.GroupType == ESkinGroupType.Heads)
                _headButonObject = group.Button;
        }

        // Gives the window a definite tab before it is first opened; the camera stays put unless
        // the skins window is already the current one.
        SelectGroup(ESkinGroupType.Body);
    }

    public void SelectGroup(ESkinGroupType groupType)
    {
        _currentGroup = groupType;
        foreach (var group in skinGroups)
        {
            group.Content.SetActive(group.GroupType == groupType);
            group.Button.IsSelected = group.GroupType == groupType;
        }

        // A tab can be chosen while the window is closed. The camera then waits, and
        // OnChangeWindow moves it on entry.
        if (_windowsFsm.CurrentWindow == EWindowType.Skins)
            MoveToCloseUp();
    }

    /// <summary>
    /// Does nothing until Initialization has found the heads' tab. The list of bodies calls this
    /// with each preview, so the tab follows the body on show.
    /// </summary>
    public void SetHeadButtonState(bool state) => _headButonObject?.SetActive(state);

    private void OnChangeWindow(EWindowType window)
    {
        // CurrentWindow is the window being left and the argument the one being entered. The reset
        // comes first, so that it cannot undo the close-up.
        if (_windowsFsm.CurrentWindow == EWindowType.Skins)
            _lobbyCameraController.ResetToDefault();
        if (window == EWindowType.Skins)
            MoveToCloseUp();
    }

    private void MoveToCloseUp()
    {
        if (_currentGroup == ESkinGroupType.Heads)
            _lobbyCameraController.MoveToSkinsHeadPosition();
        else
            _lobbyCameraController.MovetoSkinsBodyPosition();
    }
}
