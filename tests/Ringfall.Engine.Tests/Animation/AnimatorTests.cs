/*
 * Drives an Animator over a two-joint figure and reads back which clip each joint shows. Every
 * clip holds both joints still at one X position, so a joint's local X names its clip, and a value
 * in between reveals a blend. The graph has an upper layer for the arm alone and a body layer for
 * arm and leg. The test class is itself the behaviour of the Waving state, and notes its enter and
 * exit calls in a shared list.
 */
using Ringfall.Driver;
using Ringfall.Engine.Animation;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable, IStateBehaviour
{
    private const float Standing = 1f;
    private const float Waving = 2f;
    private const float Lying = 3f;
    private const float Forward = 10f;
    private const float Rightward = 20f;

    private readonly EngineRig _rig = new();
    private readonly List<string> _calls = [];
    private readonly SceneObject _arm;
    private readonly SceneObject _leg;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        var figure = _rig.Engine.Scene.Root.CreateChild("Figure");
        _arm = figure.CreateChild("Arm");
        _leg = figure.CreateChild("Leg");
        // The order of the joints matters: the layers in BuildGraph refer to the arm as 0 and the
        // leg as 1.
        _animator = figure.Add(new Animator(BuildGraph(), [_arm, _leg]));
    }

    private (float Arm, float Leg) Shown => (_arm.LocalPosition.X, _leg.LocalPosition.X);

    [Fact]
    public void Upper_layer_fades_in_over_the_body_and_hands_back_at_its_end()
    {
        _animator.FireTrigger("Wave");
        // Half of the 0.2 second fade has passed, so the arm is somewhere between 1 and 2.
        _rig.Wait(0.1f);
        Assert.InRange(Shown.Arm, Standing + 0.1f, Waving - 0.1f);

        _rig.Wait(0.2f);
        Assert.Equal((Waving, Standing), Shown);

        // The waving clip lasts 0.5 seconds and its fade out 0.2, so one more second is ample for
        // the arm to return to the body's pose.
        _rig.Wait(1f);
        Assert.Equal((Standing, Standing), Shown);
        Assert.Equal(["enter", "exit"], _calls);
    }

    [Fact]
    public void One_trigger_moves_every_layer_and_another_waits_until_it_can_be_used()
    {
        _animator.FireTrigger("Fall");
        _rig.Step();
        // Waving can be entered only from Free, and the upper layer is now in Down. The trigger
        // therefore stays set, which GetFloat shows as 1, until a transition uses it.
        _animator.FireTrigger("Wave");
        _rig.Wait(1f);
        Assert.Equal((Lying, Lying), Shown);
        Assert.Equal("Down", _animator.CurrentState(0).Name);
        Assert.Equal(1f, _animator.GetFloat("Wave"));

        // Awake takes the upper layer from Down to Free, where the waiting Wave trigger starts the
        // wave and is reset to 0. The body returns to Moving, so the leg stands again.
        _animator.SetBool("Awake", true);
        _rig.Wait(0.3f);
        Assert.Equal((Waving, Standing), Shown);
        Assert.Equal(0f, _animator.GetFloat("Wave"));
    }

    /// <summary>
    /// The length of (x, y) is the share of the ring, and the rest goes to the standing clip. (0,
    /// 0.5) gives half of 10 and half of 1, or 5.5. A diagonal shares equally between neighbours:
    /// 15 between forward and right, 5 between forward and the left clip at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, Forward)]
    [InlineData(1f, 0f, Rightward)]
    [InlineData(0.7071f, 0.7071f, (Forward + Rightward) / 2f)]
    [InlineData(-0.7071f, 0.7071f, Forward / 2f)]
    [InlineData(0f, 0.5f, (Forward + Standing) / 2f)]
    public void Direction_mixes_its_two_neighbours_with_the_rest_pose(float x, float y, float expected)
    {
        _animator.SetFloat("X", x);
        _animator.SetFloat("Y", y);
        _rig.Step();
        Assert.Equal(expected, Shown.Leg, 0.01f);
    }

    void IStateBehaviour.OnStateEnter(Animator animator) => _calls.Add("enter");

    void IStateBehaviour.OnStateExit(Animator animator) => _calls.Add("exit");

    public void Dispose() => _rig.Dispose();

    private static Clip Still(float x) => Clip.Once(0.5f, _ =>
        [new JointPose(Vector3.UnitX * x, Quaternion.Identity), new JointPose(Vector3.UnitX * x, Quaternion.Identity)]);

    private AnimationGraph BuildGraph()
    {
        var parameters = new ParameterList();
        var (wave, fall, awake) = (parameters.Declare("Wave"), parameters.Declare("Fall"), parameters.Declare("Awake"));

        // Free and Down have no clip, so in these states the arm shows what the body layer gives
        // it.
        var free = new AnimationState("Free");
        var waving = new AnimationState("Waving", Still(Waving)) { Behaviour = this };
        var down = new AnimationState("Down");
        var upper = new AnimationLayer([0], free,
        [
            new Transition(down, 0f) { Trigger = fall },
            new Transition(free, 0f) { From = [down], When = awake },
            new Transition(waving, 0.2f) { From = [free], Trigger = wave },
            new Transition(free, 0.2f) { From = [waving], AtEnd = true },
        ]);

        // The ring starts at +Y and goes on to +X, so swapping its entries would change what a
        // direction means.
        IMotion[] ring = [Still(Forward), Still(Rightward), Still(0f), Still(0f)];
        var moving = new AnimationState(
            "Moving", new DirectionalBlend(parameters.Declare("X"), parameters.Declare("Y"), Still(Standing), ring));
        var lying = new AnimationState("Lying", Still(Lying));
        var body = new AnimationLayer([0, 1], moving,
        [
            new Transition(lying, 0f) { Trigger = fall },
            new Transition(moving, 0f) { From = [lying], When = awake },
        ]);

        return new AnimationGraph(parameters, [upper, body]);
    }
}
