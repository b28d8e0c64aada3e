using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Routines;
using Ringfall.Game.Actors.Effects;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core;

namespace Ringfall.Game.Match.Setup;

/// <summary>
/// Makes behind the loading screen what a match is bound to need soon: the weapons that it can hand out, the hair of
/// every outfit that a bot may wear and the sounds of a fight. Made on first use instead, they would all be garbage
/// in the middle of the fight.
/// </summary>
internal static class MatchPreload
{
    private static readonly string[] FightSounds =
        ["HitBody", "Kill", "Roll", "GrenadeThrow", "GrenadeBlast", "Result", "Victory"];

    public static IEnumerator<Wait> Run(SharedContainer shared)
    {
        var resources = shared.Engine.Resources;
        var slots = shared.PlayerData.WeaponsStorage.GetSlotWeapons();
        foreach (var weapon in shared.WeaponDataProvider.GetAllWeaponDatas())
        {
            if (weapon.Level > shared.WeaponsLevel && !slots.Contains(weapon.Key))
                continue;

            WeaponTemplate.Prepare(resources, weapon.Key);
            yield return Wait.NextFrame;
        }

        foreach (var skin in shared.SkinDataProvider.GetSkinDatas())
            resources.Find<Mesh>(FigureModels.Hair(skin.Key));

        yield return Wait.NextFrame;
        resources.Get<Mesh>(PropMeshes.Tracer);
        foreach (var sound in FightSounds)
            resources.Get<SoundClip>($"Sounds/{sound}");
    }
}
