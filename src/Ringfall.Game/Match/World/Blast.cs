using Ringfall.Engine.Audio;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Match.World;

/// <summary>
/// Area damage that passes walls: a share of each target's maximum hit points, falling from the centre to nothing at
/// the edge.
/// </summary>
public sealed record Blast(float DamagePercent, float DamageRadius, IReadOnlyList<string> TargetTags)
{
    /// <summary>The moment between the flash and the damage, in seconds.</summary>
    public const float Delay = 0.1f;

    public static RollOff Earshot => RollOff.Linear(30f);

    public void MakeDamage(SceneObject explosive, EDamageType damageType, int ownerId)
    {
        var center = explosive.Position;
        foreach (var collider in explosive.Engine.Physics.OverlapSphere(center, DamageRadius))
        {
            // A collider can reach into the blast while its origin lies outside, where the share would heal.
            var share = 1f - Vector3.Distance(center, collider.Owner.Position) / DamageRadius;
            if (share > 0f && TargetTags.Contains(collider.Tag) && collider.Owner.Find<ICanTakeDamage>() is { } target)
                target.TakeDamage(DamagePercent * share * (target.MaxHp / 100f), damageType, ownerId);
        }
    }
}
