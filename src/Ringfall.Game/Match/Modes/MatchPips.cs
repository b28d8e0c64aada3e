using Ringfall.Engine;
using Ringfall.Engine.Audio;

namespace Ringfall.Game.Match.Modes;

/// <summary>Starts a timer that pips through its last seconds.</summary>
public static class MatchPips
{
    public static void StartWithPips(this IGameTimer timer, GameEngine engine, float duration, int pipSeconds)
    {
        var pip = engine.Resources.Get<SoundClip>("Sounds/Pip");
        timer.Initialization(duration, () => engine.Sound.PlayInterface(pip), pipSeconds);
    }
}
