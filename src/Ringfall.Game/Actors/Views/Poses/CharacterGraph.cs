/*
 * Assembles the states, clips and transitions that animate a character in a match or in the lobby.
 * Each public factory makes its own instance, whose constructor declares the parameters; states
 * and transitions then refer to them by ids from that same list. In a match, two layers answer
 * shared triggers side by side: Die, for instance, ends the arms' action while the body collapses.
 * The order of transitions within a layer is part of the logic.
 */
using Ringfall.Engine.Animation;
using Ringfall.Game.Actors.Views.Hiding;

namespace Ringfall.Game.Actors.Views.Poses;

/// <summary>Builds a character's animation graph: layer 0 is the arms' actions, layer 1 the body beneath.</summary>
public sealed class CharacterGraph
{
    /// <summary>
    /// These numbers are positions in the array that ForMatch builds. WeaponHide also reads layer 0
    /// by number, so the arms must stay first.
    /// </summary>
    public const int ArmsLayer = 0;
    public const int BodyLayer = 1;

    // The parameters that the character's view sets by itself.
    internal const string HoldIndex = "Hold";
    internal const string Equip = "Equip";
    internal const string Recoil = "Recoil";
    internal const string ReloadSpeed = "ReloadSpeed";
    internal const string Parachute = "Parachute";

    internal const string GrenadeTag = "Grenade";
    internal const string HeldGrenade = "HeldGrenade";

    private const float Snap = 0.04f;
    private const float Quick = 0.12f;
    private const float Slow = 0.3f;
    private const float MeleeArmSwing = 0.22f;

    private readonly ParameterList _parameters = new();

    private CharacterGraph()
    {
        // Both graphs declare the full set, so the same code can set parameters on either figure,
        // even those the lobby does not use.
        string[] names =
        [
            "MoveX", "MoveY", "Reload", "Shot", "Die", "Reset", "ThrowGrenade", "Roll", "Failling", "ArmedMelee",
            HoldIndex, Equip, Recoil, Parachute,
        ];
        foreach (var name in names)
            _parameters.Declare(name);

        // Speeds start at 1, so the states bound to them run at their own pace until another value
        // is set.
        _parameters.Declare("MoveSpeed", 1f);
        _parameters.Declare(ReloadSpeed, 1f);
    }

    public static AnimationGraph ForMatch()
    {
        var graph = new CharacterGraph();
        return new AnimationGraph(graph._parameters, [graph.BuildArms(), graph.BuildBody()]);
    }

    /// <summary>
    /// The same parameters, for a figure that only stands and shows its weapon: a gun in both hands, anything else
    /// raised at the side. A figure that is given no weapon, as for an outfit's picture, keeps its hands free.
    /// </summary>
    public static AnimationGraph ForLobby()
    {
        var graph = new CharacterGraph();
        var (equip, melee) = (graph.Id(Equip), graph.Id("ArmedMelee"));
        var ready = new AnimationState("Ready", Gait.Wait(Stances.Ready));
        var showcase = new AnimationState("Showcase", Gait.Wait(Stances.Showcase));
        // The figure starts in Showcase and stays there if Equip never comes. The first two
        // transitions change the stance when the weapon calls for it. The last two use the trigger
        // up when the stance already fits, as when one gun replaces another; they have no weapon
        // condition, so they must come after.
        return new AnimationGraph(graph._parameters,
        [
            new AnimationLayer(Skeleton.AllJoints, showcase,
            [
                new(ready, 0f) { From = [showcase], Trigger = equip, Unless = melee },
                new(showcase, Quick) { From = [ready], Trigger = equip, When = melee },
                new(ready, 0f) { From = [ready], Trigger = equip },
                new(showcase, 0f) { From = [showcase], Trigger = equip },
            ]),
        ]);
    }

    private AnimationLayer BuildArms()
    {
        // Free and Dead have no motion, which leaves the arms to the body layer.
        var free = new AnimationState("Free");
        var dead = new AnimationState("Dead");
        var recoil = new AnimationState("Recoil", ByHold(ArmClips.Recoil));
        var reload = new AnimationState("Reload", ByHold(ArmClips.Reload)) { SpeedParameter = Id(ReloadSpeed) };
        var swing = new AnimationState("Swing", ArmClips.Swing());
        // Two throw states are needed because a melee weapon has its own stance, which is not
        // among the holds.
        var gunThrow = Throw(ByHold(hold => ArmClips.Throw(Stances.Of(hold))));
        var meleeThrow = Throw(ArmClips.Throw(Stances.Melee));

        // Order matters. Dead uses up its triggers before the transitions below that name no
        // source state, which could otherwise bring a dead figure's arms back into action. The
        // melee throw precedes the gun throw, whose missing condition would claim both. Equip also
        // lists Free as a source, so the trigger is spent even when there is nothing to interrupt.
        return new AnimationLayer(Skeleton.UpperBody, free,
        [
            new(dead, Snap) { Trigger = Id("Die") },
            new(free, 0f) { Trigger = Id("Reset") },
            .. IgnoredIn(dead, "Roll", "ThrowGrenade", "Shot", "Reload", Equip, Recoil),
            new(free, Snap) { Trigger = Id("Roll") },
            new(meleeThrow, Snap) { Trigger = Id("ThrowGrenade"), When = Id("ArmedMelee") },
            new(gunThrow, Snap) { Trigger = Id("ThrowGrenade") },
            new(free, Quick) { Trigger = Id(Equip), From = [free, recoil, reload, swing] },
            new(swing, Snap) { Trigger = Id("Shot") },
            new(free, Quick) { From = [reload], When = Id("Failling") },

            // The last shot and its reload come in one tick; the other way round, the kick would end the reload.
            new(recoil, Snap) { Trigger = Id(Recoil), From = [free, recoil, reload] },
            new(reload, Quick) { Trigger = Id("Reload"), From = [free, recoil, reload, swing] },
            new(free, Quick) { AtEnd = true, From = [recoil, reload, swing, gunThrow, meleeThrow] },
        ]);
    }

    private AnimationLayer BuildBody()
    {
        var (moveX, moveY, speed) = (Id("MoveX"), Id("MoveY"), Id("MoveSpeed"));
        // Arm swing is 0 because both hands stay on the gun; Brandish lets the arms move with the
        // stride.
        var aim = new AnimationState("Aim", ByHold(hold => Gait.Move(Stances.Of(hold), 0f, moveX, moveY)))
        {
            SpeedParameter = speed,
        };
        var brandish = new AnimationState("Brandish", Gait.Move(Stances.Melee, MeleeArmSwing, moveX, moveY))
        {
            SpeedParameter = speed,
        };
        var roll = new AnimationState("Roll", BodyClips.Roll()) { Behaviour = new SoundOnEnter("Sounds/Roll") };
        var fall = new AnimationState("Fall", BodyClips.Fall());
        var hang = new AnimationState("Hang", BodyClips.Hang());
        var die = new AnimationState("Die", BodyClips.Die());

        // Roll, Fall and Hang return to Aim, and a melee fighter goes on from there to Brandish.
        // Hang is listed before the exit from Fall to Aim, so a fall that ends with the parachute
        // open leads to hanging instead of standing. Die and Reset name no source state and
        // therefore come first.
        return new AnimationLayer(Skeleton.AllJoints, aim,
        [
            new(die, Quick) { Trigger = Id("Die") },
            new(aim, 0f) { Trigger = Id("Reset") },
            new(fall, Snap) { From = [aim, brandish, roll], When = Id("Failling") },
            new(hang, Slow) { From = [aim, brandish, fall], When = Id(Parachute), Unless = Id("Failling") },
            new(aim, Slow) { From = [fall], Unless = Id("Failling") },
            new(aim, Quick) { From = [hang], Unless = Id(Parachute) },
            new(roll, Snap) { From = [aim, brandish, roll], Trigger = Id("Roll") },
            new(aim, Quick) { From = [roll], AtEnd = true },
            new(brandish, Quick) { From = [aim], When = Id("ArmedMelee") },
            new(aim, Quick) { From = [brandish], Unless = Id("ArmedMelee") },
        ]);
    }

    /// <summary>
    /// Both throws share name, tag and behaviour, so whoever checks the layer's state by name or
    /// tag sees a single kind of throw. The behaviour hides the held grenade at the release and
    /// restores it when the state is left, even if the throw is cut short.
    /// </summary>
    private static AnimationState Throw(IMotion motion) => new("Throw", motion)
    {
        Tag = GrenadeTag,
        Behaviour = new HidingMachineBehaviour(ArmClips.ReleaseSeconds, HeldGrenade),
    };

    /// <summary>Uses triggers up without effect, so that they do not wait for the next life.</summary>
    private IEnumerable<Transition> IgnoredIn(AnimationState state, params string[] triggers) =>
        triggers.Select(trigger => new Transition(state, 0f) { From = [state], Trigger = Id(trigger) });

    /// <summary>
    /// The parameter's value serves as an index into this list, so position must equal enum value:
    /// Heavy is 2 and picks the third motion. Hold therefore has to count up from 0 without gaps.
    /// </summary>
    private MotionChoice ByHold(Func<Hold, IMotion> motion) =>
        new(Id(HoldIndex), [.. Enum.GetValues<Hold>().Select(motion)]);

    private int Id(string parameter) => _parameters.IdOf(parameter);
}
