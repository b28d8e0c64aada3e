/*
 * Turns a kill by the stored player into a pooled decal that rises from one unit above the victim;
 * until Initialization has stored a player, kills draw nothing.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Hud.Kills;

/// <summary>Takes a decal from the pool for each kill by the local player.</summary>
public sealed class KillRewardDecalsController(IPoolWrapper poolWrapper, Canvas canvas) : IKillRewardDecalsController
{
    public const string DecalTemplateName = "KillRewardDecal";

    private ICharacter? _player;
    private SceneObject? _parent;

    public void Initialization(ICharacter player, SceneObject parent) => (_player, _parent) = (player, parent);

    public void OnKillCharacter(ICharacter? killer, EDamageType damageType, ICharacter killed)
    {
        // The pattern also stops a null killer, which would equal a _player not yet set, and one
        // with no weapon in hand, whose reward amount could not be read.
        if (killer != _player || killed == _player || killer?.WeaponsController.CurrentWeapon is not { } weapon)
            return;

        poolWrapper.Spawn(DecalTemplateName, killed.Position, _parent)
            ?.Find<KillRewardDecalView>()
            ?.Spawn(canvas, killed.Position + Vector3.UnitY, weapon.WeaponData.KillRewardAmount);
    }
}
