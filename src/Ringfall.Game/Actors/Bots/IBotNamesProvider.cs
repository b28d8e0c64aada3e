namespace Ringfall.Game.Actors.Bots;

/// <summary>The names that bots go by.</summary>
public interface IBotNamesProvider
{
    void LoadData(string path);

    /// <summary>Any of the names, so two bots may share one; empty when none is loaded.</summary>
    string GetRandomBotName();
}
