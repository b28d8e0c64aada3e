/*
 * Adds controls to the tutorial's screen as they are called for. Initialization hides what is not
 * taught; the Show methods for the controls, the skip button and the progress then go through
 * ShowUIElement, which moves a widget under this box and switches it on. The player info and the
 * arrows are only switched, not moved.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Hud.Controls;

namespace Ringfall.Game.Hud.Tutorial;

/// <summary>Brings the controls onto the screen one by one, by taking each out of the hidden action buttons.</summary>
public sealed class TutorialUiController(
    MatchControls controls,
    IWidget playerInfo,
    IReadOnlyList<IWidget> notTaught,
    Button skipButton,
    IWidget tutorialProgress,
    IWidget grenadeArrow,
    IWidget medkitArrow) : Widget
{
    public Button SkipButton { get; } = skipButton;

    /// <summary>Clears the screen of all that only a real match has.</summary>
    public void Initialization()
    {
        foreach (var element in notTaught)
            element.Box.SetActive(false);
    }

    public void ShowUIElement(IWidget element)
    {
        // Switching it on is not enough while its old parent is hidden, so it moves here first.
        // Index 0 puts it ahead of its siblings, so the arrows and the text window keep their
        // place after it.
        element.In(this).Box.SetSiblingIndex(0);
        element.Box.SetActive(true);
    }

    public void ShowPlayerInfo() => playerInfo.Box.SetActive(true);

    public void ShowTutorialButton() => ShowUIElement(SkipButton);

    public void ShowTutorialProgress() => ShowUIElement(tutorialProgress);

    public void ShowMoveStick() => ShowUIElement(controls.MoveStick);

    public void HideMoveStick() => controls.MoveStick.Box.SetActive(false);

    public void ShowAimStick() => ShowUIElement(controls.AimStick);

    public void ShowWeaponsController() => ShowUIElement(controls.WeaponsControllerView);

    public void ShowShotButton() => ShowUIElement(controls.ShotButton);

    public void ShowGrenadeButton() => ShowUIElement(controls.GrenadeButton);

    public void ShowAidKitButton() => ShowUIElement(controls.AidKitButton);

    public void ShowGrenadeArrowVisible(bool visible) => grenadeArrow.Box.SetActive(visible);

    public void ShowMedkitArrowVisible(bool visible) => medkitArrow.Box.SetActive(visible);
}
