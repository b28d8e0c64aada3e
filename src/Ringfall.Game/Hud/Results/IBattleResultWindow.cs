using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Hud.Results;

/// <summary>The window that closes every match. It draws what it is given and reports what the player chose.</summary>
public interface IBattleResultWindow
{
    void DrawPlayerInfo(IReadOnlyList<ICharacter> sortedCharacters, ICharacter character);

    void DrawPlayerProgress(int currentLevel, int nextLevel, int exp, int deltaExp, int needExp);

    /// <summary>The progress of a player at the top level.</summary>
    void DrawEndPlayerProgress(int level, int exp);

    /// <param name="onDoubleReward">Called at once with the premium pass, or after a video watched to its end.</param>
    void DrawReward(int softReward, int hardReward, Action onDoubleReward);

    void Show(Action onExit);

    void Hide();
}
