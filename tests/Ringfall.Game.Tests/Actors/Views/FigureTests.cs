/*
 * A dressed and armed mannequin is animated without a match around it, and the tests look at what
 * would be seen: enabled renderers, active parts, joint positions and the names of the animator's
 * states. The constructor builds the figure with an M16 and takes one step before a test begins.
 * Arms and Body read two separate animation layers, so a test can tell that the arms reload while
 * the body goes on aiming. Time passes only when the rig is stepped, which makes the waits in
 * seconds repeatable.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Actors.Views.Poses;

namespace Ringfall.Game.Tests.Actors.Views;

public sealed class FigureTests : IDisposable
{
    private readonly GameRig _rig = new();
    private readonly Mannequin _figure;
    private readonly WeaponView _gun;

    public FigureTests()
    {
        _figure = new Mannequin(_rig, Vector3.Zero);
        _gun = _figure.Arm("M16");
        _rig.Step();
    }

    private string Arms => _figure.Animator.CurrentState(CharacterGraph.ArmsLayer).Name;

    private string Body => _figure.Animator.CurrentState(CharacterGraph.BodyLayer).Name;

    private bool ShowsGrenade => Part("HeldGrenade").Get<MeshRenderer>().Enabled;

    [Theory]
    [InlineData("MercenaryMale_01", "Shades_01", "HeadSkin", "MaleHair")]
    [InlineData("PunkFemale_01", "Shades_01", "HeadSkin", "FemaleHair")]
    [InlineData("PunkFemale_01", "Helmet_01", "HeadSkin")]
    [InlineData("Robot_01", "Shades_01")]
    public void Head_and_hair_show_as_the_two_skins_allow(string body, string head, params string[] shown)
    {
        _figure.Dress(
            _rig.Shared.SkinDataProvider.GetSkinData(body), _rig.Shared.SkinHeadDataProvider.GetSkinData(head));

        // The children are compared in reverse order, so the expected names run from the last
        // child to the first. A body without a changeable head, such as the robot, is expected to
        // show none, which the empty params array stands for.
        Assert.Equal(shown, Part("Head").Children.Where(it => it.IsActive).Select(it => it.Name).Reverse());
    }

    [Theory]
    [InlineData(3f, 5, 2f)]
    [InlineData(3.1f, 6, 2.2f)]
    [InlineData(0f, 0, 0f)]
    public void A_blink_takes_the_weapon_along_and_ends_visible(float duration, int timesHidden, float seconds)
    {
        var body = _figure.Root.Get<MeshRenderer>();
        var (start, isOver, wasShown, hidings) = (_rig.Engine.Clock.Time, false, true, 0);

        _figure.View.StartInvulnerabilityEffect(duration, () => isOver = true);
        _rig.WaitUntil(() =>
        {
            Assert.Equal(body.Enabled, _gun.GetRenderer().Enabled);
            Assert.False(ShowsGrenade);
            // Only the change from shown to hidden is counted, so a hidden phase that spans
            // several ticks adds one.
            hidings += wasShown && !body.Enabled ? 1 : 0;
            wasShown = body.Enabled;
            return isOver;
        });

        Assert.Equal((timesHidden, true), (hidings, body.Enabled));
        Assert.Equal(seconds, _rig.Engine.Clock.Time - start, 0.05);
    }

    [Fact]
    public void The_grenade_is_in_the_hand_until_it_is_let_go_even_after_a_throw_that_was_cut_short()
    {
        Play("ThrowGrenade", 0.1f);
        // The roll interrupts the throw before the moment of release, so the grenade has to be
        // hidden by something other than the throw running to its end.
        Play("Roll", 1f);
        Assert.False(ShowsGrenade);

        Play("ThrowGrenade", 0.25f);
        Assert.True(ShowsGrenade);

        // This brings the throw to about 0.35 seconds: the hand is already empty while the arms
        // are still in the Throw state.
        _rig.Wait(0.1f);
        Assert.Equal(("Throw", false), (Arms, ShowsGrenade));
    }

    [Fact]
    public void The_reload_after_the_last_shot_lasts_the_guns_own_time_while_the_legs_run()
    {
        _figure.Run(0f, 1f);
        _gun.Recoil();
        // The 2.5 seconds given here set the length of the arm animation: it is still running
        // after 2.4 seconds and over after 2.6.
        _gun.PlayReloadSound(2.5f);
        Play("Reload", 2.4f);
        Assert.Equal(("Reload", "Aim"), (Arms, Body));

        _rig.Wait(0.2f);
        Assert.Equal("Free", Arms);
    }

    [Fact]
    public void The_dead_lie_on_the_ground_and_rise_with_nothing_pending()
    {
        Play("Die", 1f);
        // These triggers are fired at a dead figure. Had one stayed queued, it would take effect
        // after Reset and the arms or body would not be back in Free and Aim.
        foreach (var trigger in new[] { "Shot", "Roll", "Reload", "ThrowGrenade" })
            Play(trigger, 0.1f);

        Assert.InRange(Part("Head").Position.Y, 0f, 0.5f);

        Play("Reset", 0.1f);
        Assert.Equal(("Free", "Aim"), (Arms, Body));
        Assert.InRange(Part("Head").Position.Y, 1f, 1.3f);
    }

    [Fact]
    public void A_drop_goes_from_free_fall_to_the_parachute_to_the_ground()
    {
        // The flag has to be set before Reset fires, since Reset then leads to Fall and not to
        // Aim.
        _figure.Animator.SetBool("Failling", true);
        Play("Reset", 0.1f);
        Assert.Equal("Fall", Body);

        _figure.Animator.SetBool("Failling", false);
        _figure.View.SetParashuteVisible(true);
        _rig.Step();
        Assert.Equal(("Hang", true), (Body, Part("Parachute").IsActive));

        _figure.View.SetParashuteVisible(false);
        _rig.Step();
        Assert.Equal("Aim", Body);
    }

    /// <summary>
    /// Travel equals the input except in the last case, diagonally backwards, where the sideways
    /// part changes sign.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 1f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(-0.707f, 0.707f, -0.707f, 0.707f)]
    [InlineData(-0.707f, -0.707f, 0.707f, -0.707f)]
    public void A_planted_foot_keeps_pace_with_the_ground(float moveX, float moveY, float travelX, float travelZ)
    {
        const float standardSpeed = 3.5f;
        var foot = Part("LeftFoot");
        _figure.Run(moveX, moveY);
        _rig.Step();
        // Waiting for the foot to rise first and then to come down catches the start of a ground
        // contact. Without the first wait the measurement could begin in the middle of one.
        _rig.WaitUntil(() => foot.Position.Y > 0.25f);
        _rig.WaitUntil(() => foot.Position.Y < Skeleton.AnkleHeight + 0.005f);

        var before = foot.Position;
        _rig.Wait(0.1f);

        // The figure runs on the spot, so a planted foot must move against the travel at running
        // speed and the sum should be near zero. Running forward, the foot should go 0.35 units
        // back in 0.1 seconds; the limit of 0.5 units per second allows an error of 0.05 units.
        var slip = (foot.Position - before) / 0.1f + new Vector3(travelX, 0f, travelZ) * standardSpeed;
        Assert.InRange(slip.Length(), 0f, 0.5f);
    }

    public void Dispose() => _rig.Dispose();

    private SceneObject Part(string name) => _figure.Root.FindDescendant(name)!;

    private void Play(string trigger, float seconds)
    {
        _figure.Animator.FireTrigger(trigger);
        _rig.Wait(seconds);
    }
}
