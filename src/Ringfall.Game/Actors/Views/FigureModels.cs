namespace Ringfall.Game.Actors.Views;

/// <summary>Where the models lie that no skin catalogue names.</summary>
internal static class FigureModels
{
    public const string Face = "Models/Bodies/Parts/Face";

    public static string Hair(string bodyKey) => $"Models/Hair/{bodyKey}";

    public static string Item(string name) => $"Models/Items/{name}";

    public static string Weapon(string key) => $"Models/Weapons/{key}";
}
