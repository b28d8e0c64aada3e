namespace Ringfall.Game.Hud;

/// <summary>A part of the match's interface that can be put away and brought back.</summary>
public interface IWindow
{
    void Show();

    void Hide();
}
