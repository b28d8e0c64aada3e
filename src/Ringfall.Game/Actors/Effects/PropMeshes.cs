namespace Ringfall.Game.Actors.Effects;

/// <summary>The resource paths of the small things that every match has.</summary>
public static class PropMeshes
{
    public const string Barrel = "Models/Effects/Barrel";
    public const string Grenade = "Models/Effects/Grenade";
    public const string LootCrate = "Models/Effects/LootCrate";
    public const string Shell = "Models/Effects/Shell";
    public const string Tracer = "Models/Effects/Tracer";
}
