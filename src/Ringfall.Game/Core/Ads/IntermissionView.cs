/*
 * Follows the intermission through OnPlayingChanged, showing or hiding itself and moving on to
 * another tip at each start. Initialization must run before the first frame, because OnFrame reads
 * the time left from the intermission.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Core.Ads;

/// <summary>Covers the screen with a tip and a countdown for as long as the intermission plays.</summary>
public sealed class IntermissionView(Image picture, Label tip, Label countdown, Surface ring, Button skip)
    : Widget, IFrameListener
{
    private static readonly (string Key, string Icon)[] Tips =
    [
        ("TIP_ARMOR", "Shield"),
        ("TIP_ROLL", "Bolt"),
        ("TIP_AID_KIT", "Heart"),
        ("TIP_BARRELS", "Target"),
        ("TIP_MELEE", "Swords"),
        ("TIP_LANDING", "Parachute"),
        ("TIP_UPGRADE", "Upgrade"),
        ("TIP_FREE_BOX", "Gift"),
    ];

    private Intermission _intermission = null!;
    private int _tipIndex;
    private int _shownSeconds;

    public void Initialization(Intermission intermission)
    {
        _intermission = intermission;
        // Only a starting point: Show steps on before it reads a tip, so the first one shown is
        // the next in the list.
        _tipIndex = Engine.Graphics.Random.Range(0, Tips.Length);
        intermission.OnPlayingChanged += Show;
        skip.OnClick += intermission.Skip;
    }

    public void OnFrame(float deltaTime)
    {
        ring.Fill = _intermission.SecondsLeft / Intermission.Seconds;

        // Rounded up, so 4.2 seconds left reads 5 and 0 appears only when the time is up.
        var seconds = (int)MathF.Ceiling(_intermission.SecondsLeft);
        if (seconds != _shownSeconds)
            countdown.SetNumber(_shownSeconds = seconds);
    }

    private void Show(bool isPlaying)
    {
        SetActive(isPlaying);
        if (!isPlaying)
            return;

        _tipIndex = (_tipIndex + 1) % Tips.Length;
        tip.Key = Tips[_tipIndex].Key;
        picture.Sprite = Engine.Resources.Get<Sprite>($"Icons/{Tips[_tipIndex].Icon}");
        // SecondsLeft is reset before the event is raised, so this draws a full ring and a 5 at
        // once instead of what the last showing left.
        OnFrame(0f);
    }
}
