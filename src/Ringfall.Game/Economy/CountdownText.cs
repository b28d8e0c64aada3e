using System.Globalization;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;

namespace Ringfall.Game.Economy;

/// <summary>Writes the time left into a label. It may be asked in every frame, and formats once a second.</summary>
/// <remarks>A caption, if one is named, stands before the time.</remarks>
public sealed class CountdownText(Label label, string? captionKey = null, char separator = ' ')
{
    private (long Seconds, ELanguage Language) _shown;
    private string? _text;

    public void Show(ILocalizeController localizer, TimeSpan timeLeft)
    {
        var due = ((long)timeLeft.TotalSeconds, localizer.CurrentLanguage);
        if (_text is null || due != _shown)
            (_shown, _text) = (due, Caption(localizer) + Format(localizer, timeLeft));

        label.Text = _text;
    }

    private static string Format(ILocalizeController localizer, TimeSpan time) => string.Format(
        CultureInfo.InvariantCulture,
        localizer.Get("TIME_FORMAT"),
        TwoDigits(time.Hours),
        TwoDigits(time.Minutes),
        TwoDigits(time.Seconds));

    private static string TwoDigits(int part) => part.ToString("00", CultureInfo.InvariantCulture);

    private string Caption(ILocalizeController localizer) =>
        captionKey is null ? "" : localizer.Get(captionKey) + separator;
}
