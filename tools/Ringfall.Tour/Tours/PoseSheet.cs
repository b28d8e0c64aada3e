/*
 * Turns a table of moments into frozen meshes, one set for each pose. Capture goes through the
 * table in order; for each entry Play dresses and arms a new mannequin, starts the movement, lets
 * the rig run for the given seconds and copies out the placed meshes. Nothing is drawn here: the
 * caller gets names, meshes and the sprawl flag to lay out.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Game.Actors.Views;

namespace Ringfall.Tour.Tours;

/// <summary>Plays each of a character's movements on the real animator and freezes it at a telling moment.</summary>
internal static class PoseSheet
{
    /// <summary>
    /// Seconds count from the start of the movement, so one trigger can give several poses: Hit and
    /// Down both fire "Die", stopped after 0.2 seconds and after 1. An entry's place in the table
    /// also picks its skins, so inserting one changes the looks of those after it.
    /// </summary>
    private static readonly Moment[] Moments =
    [
        new("Rifle", "AK47", 0.1f, _ => { }),
        new("Pistol", "Wesson715", 0.1f, _ => { }),
        new("Heavy", "M249", 0.1f, _ => { }),
        new("Scoped", "AWP", 0.1f, _ => { }),
        new("Run", "P90", 0.2f, figure => figure.Run(0f, 1f)),
        new("Strafe", "M16", 0.25f, figure => figure.Run(1f, 0f)),
        new("Retreat", "S1897", 0.25f, figure => figure.Run(0f, -1f)),
        new("Charge", "Katana", 0.2f, figure => figure.Run(0f, 1f)),
        new("Wind up", "Sledge", 0.13f, figure => figure.Animator.FireTrigger("Shot")),
        new("Swing", "Bat", 0.26f, figure => figure.Animator.FireTrigger("Shot")),
        new("Recoil", "DesertEagle", 0.05f, figure => figure.Root.FindBelow<WeaponView>().Single().Recoil()),
        new("Reload", "SCAR", 0.62f, figure => LetGoAnd(figure, "Reload")),
        new("Throw", "SMG", 0.27f, figure => LetGoAnd(figure, "ThrowGrenade")),
        new("Roll", "G36C", 0.22f, figure => figure.Animator.FireTrigger("Roll")),
        new("Fall", null, 0.5f, figure => figure.Animator.SetBool("Failling", true)),
        new("Parachute", null, 0.6f, figure => figure.View.SetParashuteVisible(true)) { Sprawls = true },
        new("Hit", "Famas", 0.2f, figure => LetGoAnd(figure, "Die")) { Sprawls = true },
        new("Down", "Glock", 1f, figure => LetGoAnd(figure, "Die")) { Sprawls = true },
    ];

    public static List<(string Name, List<PlacedMesh> Meshes, bool Sprawls)> Capture(GameRig rig) =>
        [.. Moments.Select((moment, index) => (moment.Name, Play(rig, moment, index), moment.Sprawls))];

    private static List<PlacedMesh> Play(GameRig rig, Moment moment, int index)
    {
        var bodies = rig.Shared.SkinDataProvider.GetSkinDatas();
        var heads = rig.Shared.SkinHeadDataProvider.GetSkinDatas();
        var figure = new Mannequin(rig, Vector3.Zero);
        // Bodies go round in order, and each full round shifts the heads by 3 so that pairs
        // differ. With 4 bodies and 5 heads, index 1 gives body 1 and head 1, while index 5 gives
        // body 1 and head (5 + 3) % 5 = 3.
        figure.Dress(bodies[index % bodies.Count], heads[(index + index / bodies.Count * 3) % heads.Count]);
        if (moment.Weapon is not null)
            figure.Arm(moment.Weapon);

        // The figure first settles into its stance, so the movement starts from there and not from
        // the bind pose.
        rig.Wait(0.3f);
        moment.Begin(figure);
        rig.Wait(moment.Seconds);

        var meshes = PlacedMesh.Capture(figure.Root);
        // Every figure stands at the same spot in the same rig, so this one goes once its meshes
        // are captured.
        figure.View.Destroy();
        return meshes;
    }

    /// <summary>
    /// For movements in which the hands leave the weapon: the body's IK is switched off before the
    /// trigger, as it would otherwise go on steering the pose.
    /// </summary>
    private static void LetGoAnd(Mannequin figure, string trigger)
    {
        figure.View.GetBodyIk().Enabled = false;
        figure.Animator.FireTrigger(trigger);
    }

    private sealed record Moment(string Name, string? Weapon, float Seconds, Action<Mannequin> Begin)
    {
        /// <summary>Whether the pose needs a frame of its own.</summary>
        public bool Sprawls { get; init; }
    }
}
