/*
 * Shortens the message if need be and builds the dialog around it, with a quit button that also
 * answers to Escape and the data folder shown under the hint.
 */
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.App;

/// <summary>The last screen of a game that cannot go on: what happened, and a way to quit.</summary>
internal static class FailureLayout
{
    private const int LongestMessage = 400;

    public static void Build(Kit kit, LayoutBox parent, string message)
    {
        var quit = kit.PrimaryButton("Quit", "FAILURE_QUIT").OnKey(Key.Escape);
        quit.OnClick += kit.Engine.Lifetime.Quit;

        // A message of 400 characters is shown whole; one of 401 loses its last character and
        // gains the ellipsis.
        var shown = message.Length > LongestMessage ? message[..LongestMessage] + "…" : message;
        kit.Dialog(kit.Screen("Failure", parent).With(kit.Backdrop()), "FAILURE_TITLE",
            kit.Icon("Warning", 56f).Colored(Theme.Red),
            kit.Well(kit.Paragraph().Named("Message").FontSized(17f).Showing(shown)),
            kit.Column(kit.Hint("FAILURE_HINT"), kit.Hint().Showing(kit.Engine.Host.DataFolder)).Spaced(2f),
            quit).BodyWide(680f);
    }
}
