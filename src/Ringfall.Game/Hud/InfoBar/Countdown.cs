using System.Globalization;
using Ringfall.Game.Match.Modes;

namespace Ringfall.Game.Hud.InfoBar;

/// <summary>A timer's reading in whole seconds, so that its text is made once a second and not every frame.</summary>
internal sealed class Countdown(IGameTimer timer)
{
    private const int Unread = -2;
    private const int Stopped = -1;

    private int _reading = Unread;

    public bool IsRunning => _reading >= 0;

    public int Seconds => _reading % 60;

    public string Text => string.Create(CultureInfo.InvariantCulture, $"{_reading / 60 % 60:00}:{Seconds:00}");

    /// <summary>Reads the timer; true when the reading has changed.</summary>
    public bool Refresh()
    {
        var last = _reading;
        _reading = timer.TimerInProgress ? (int)MathF.Round(timer.TimeLeft, MidpointRounding.ToEven) : Stopped;
        return _reading != last;
    }
}
