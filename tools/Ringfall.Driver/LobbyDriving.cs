using Ringfall.Game.Lobby;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Driver;

/// <summary>Finds the lobby of a running game and walks through its windows.</summary>
public static class LobbyDriving
{
    private const float WindowAnimationSeconds = 0.25f;

    extension(GameDriver game)
    {
        public LobbyBootstrapper Lobby => game.Engine.Scene.Root.FindBelow<LobbyBootstrapper>().Single();

        public LobbySceneObjectStorage LobbyViews =>
            game.Engine.Canvas.Root.FindBelow<LobbySceneObjectStorage>().Single();

        public EWindowType Window => game.Lobby.WindowsFsm.CurrentWindow;

        /// <summary>Clicks buttons one after the other, letting the window that each opens settle.</summary>
        public void ClickThrough(params string[] paths)
        {
            foreach (var path in paths)
            {
                game.Click(path);
                game.Wait(WindowAnimationSeconds);
            }
        }

        /// <summary>Quits, lets time pass, and starts again into the lobby.</summary>
        public void ComeBackAfter(TimeSpan absence)
        {
            game.Calendar.Advance(absence);
            game.Restart();
            game.WaitForLobby();
        }
    }
}
