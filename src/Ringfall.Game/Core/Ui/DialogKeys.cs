using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

/// <summary>
/// Enter presses a dialog's default button and Escape its way back, chosen among the buttons shown at the moment
/// of the press. The default is the gold button, or the only button shown, whatever its colour; the way back is
/// the close button, else the quiet one that declines. A popup whose one button takes a reward has no way back.
/// </summary>
public sealed class DialogKeys(LayoutBox panel, Button? close) : Widget
{
    /// <summary>Takes the place of the way back while it is set, for a question whose safe answer is its OK.</summary>
    public Button? WayBack { get; set; }

    protected override void OnCreated()
    {
        Box.Add(new Shortcut(Key.Enter) { Target = Default });
        Box.Add(new Shortcut(Key.Escape) { Target = Back });
    }

    private Button? Default() => Shown() switch
    {
        var shown when shown.LastOrDefault(role => role.IsDefault) is { } gold => gold.Button,
        [var only] => only.Button,
        _ => null,
    };

    private Button? Back()
    {
        if (WayBack is { Box.IsActiveInScene: true })
            return WayBack;

        return close is { Box.IsActiveInScene: true }
            ? close
            : Shown().LastOrDefault(role => role.IsWayBack)?.Button;
    }

    private List<ButtonRole> Shown() => [.. panel.FindBelow<ButtonRole>().Where(role => role.IsRunning)];
}
