using Ringfall.Engine.Ui;

namespace Ringfall.Game.Lobby.Windows;

/// <summary>The two things that nearly every lobby view asks of the state machine.</summary>
public static class WindowLinks
{
    extension(IWindowsFsm windowsFsm)
    {
        /// <summary>Makes a button lead to a window.</summary>
        public void Link(Button button, EWindowType windowType) =>
            button.OnClick += () => windowsFsm.Advance(windowType);

        public void WhenOpened(EWindowType windowType, Action handler) => windowsFsm.OnChangeWindow += opened =>
        {
            if (opened == windowType)
                handler();
        };
    }
}
