using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Hud;
using Ringfall.Game.Profile.Tasks;

namespace Ringfall.Game.Match.Results;

/// <summary>Turns the local player's kills into coins for the result and progress of the daily tasks.</summary>
public sealed class GameDailyEventsController(SharedContainer shared, GameSceneObjectStorage hud, ICharacter player)
{
    public void OnKillEvent(ICharacter? killer, EDamageType damageType, ICharacter killed)
    {
        if (killer != player || killed == player)
            return;

        // The weapon in the hand pays, even for a grenade's kill.
        shared.PlayerData.GameStats.SoftReward +=
            player.WeaponsController.CurrentWeapon?.WeaponData.KillRewardAmount ?? 0;

        var tasks = shared.PlayerData.DailyTasksStorage;
        tasks.AddProgress(EDailyTasksType.KillPlayers, 1);
        if (damageType == EDamageType.Gun)
            tasks.AddProgress(EDailyTasksType.KillPlayersInWithGun, 1);
        else if (damageType == EDamageType.Melee)
            tasks.AddProgress(EDailyTasksType.KillPlayersInMelee, 1);

        hud.GameDailyTasksView.UpdateViews();
    }
}
