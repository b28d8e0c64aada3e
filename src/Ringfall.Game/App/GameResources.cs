using Ringfall.Engine;
using Ringfall.Game.Actors.Bullets;
using Ringfall.Game.Actors.Effects;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Economy;
using Ringfall.Game.Hud.Kills;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.App;

/// <summary>Registers every template and resource of the game with an engine.</summary>
public static class GameResources
{
    public static void Register(GameEngine engine)
    {
        CurrencyIcons.Register(engine.Resources);
        ShotEffects.Register(engine.Pool);
        BulletTemplate.Register(engine.Pool);
        FigureResources.Register(engine);
        WorldTemplates.Register(engine.Pool);
        engine.Pool.Register(KillRewardDecalTemplate.Create(new Kit(engine)));
        MapList.Register(engine);
    }

    /// <summary>The resources whose paths come from the catalogues, and so must wait for them.</summary>
    public static void RegisterCatalogued(SharedContainer shared)
    {
        new ItemIcons(shared).Register();
        EconomyPictures.Register(shared);
    }
}
