using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Hud.InfoBar;
using Ringfall.Game.Match.Deathmatch;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Game.Network.OnlineMatch.Deathmatch;

/// <summary>The online Deathmatch: the room's members against each other, on the master's clock.</summary>
public sealed class OnlineDeathmatchModeBootstrapper(SharedContainer shared, GameEntitiesContainer entities)
    : DeathmatchMode(shared, entities)
{
    protected override IGameModeSpawnEventsController CreateSpawnEvents(ICharacter player) =>
        new OnlineDeathmatchSpawnEventsController(Shared, Entities, player);

    protected override void Run(ICharacter player, IGameTimer timer, DeatmatchDrawInfoController infoBar)
    {
        // The player's kills arrive as a count, and raise no kill on this client.
        player.CharacterGameStats.OnChangeKills += _ => infoBar.UpdateData();
        player.CharacterGameStats.OnChangeDeaths += _ => infoBar.UpdateData();
        new OnlineDeathmatchEvents(Shared, timer).Build();
    }
}
