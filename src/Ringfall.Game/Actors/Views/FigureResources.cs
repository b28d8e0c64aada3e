using Ringfall.Engine;

namespace Ringfall.Game.Actors.Views;

/// <summary>Registers the templates of characters and weapons.</summary>
public static class FigureResources
{
    public static void Register(GameEngine engine)
    {
        CharacterTemplate.Register(engine.Resources);
        WeaponTemplate.Register(engine.Resources);
    }
}
