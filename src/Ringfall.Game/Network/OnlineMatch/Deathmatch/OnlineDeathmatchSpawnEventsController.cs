using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Deathmatch;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Game.Network.OnlineMatch.Deathmatch;

/// <summary>The only loadout of an online Deathmatch is the player's: the others carry what they publish.</summary>
public sealed class OnlineDeathmatchSpawnEventsController(
    SharedContainer shared,
    GameEntitiesContainer entities,
    ICharacter player) : DeathmatchLoadout(shared, entities, player);
