using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Feed;

/// <summary>One row of the feed, which switches itself off after a moment.</summary>
public sealed class GameEventView(Label sourceText, Label targetText, Image icon) : Widget, IFrameListener
{
    private const float ShowSeconds = 2.5f;

    private float _showTimer;

    public void Show(string source, string target, Sprite? sprite)
    {
        sourceText.Text = source;
        sourceText.SetActive(source.Length > 0);
        targetText.Text = target;
        targetText.Color = Theme.Text;
        icon.Sprite = sprite;
        _showTimer = ShowSeconds;
    }

    /// <summary>Colours a kill's names: the victim's red, and the local player's gold on either side.</summary>
    public void Highlight(bool sourceIsPlayer, bool targetIsPlayer)
    {
        sourceText.Color = sourceIsPlayer ? Theme.Gold : Theme.Text;
        targetText.Color = targetIsPlayer ? Theme.Gold : Theme.Red.Lighter(0.15f);
    }

    public void OnFrame(float deltaTime)
    {
        _showTimer -= deltaTime;
        if (_showTimer <= 0f)
            SetActive(false);
    }
}
