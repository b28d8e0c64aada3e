/*
 * Tests component callbacks, transforms under a parent and the reuse of pooled objects. The nested
 * Diary component writes down its callbacks as words, and the tests compare the resulting
 * sentence, which checks both the order and the number of calls. The rig is stepped where frames
 * matter; activation, destruction and pose changes are expected to act without a step.
 */
using Ringfall.Driver;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly EngineRig _rig = new();

    private SceneObject Root => _rig.Engine.Scene.Root;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_component_runs_only_while_all_its_ancestors_are_active()
    {
        var parent = Root.CreateChild("Parent");
        var diary = parent.CreateChild("Child").Add(new Diary());

        _rig.Step();
        // The child itself stays switched on; its parent alone changes, and the step that follows
        // must add no frame entry.
        parent.SetActive(false);
        _rig.Step();
        parent.SetActive(true);
        parent.Destroy();
        // A second Destroy must change nothing, so the diary ends with one "destroyed", and the
        // last step adds no frame.
        parent.Destroy();
        _rig.Step();

        Assert.Equal("created enabled frame disabled enabled disabled destroyed", diary.ToString());
        Assert.Null(parent.Parent);
    }

    [Fact]
    public void A_component_that_throws_does_not_cost_the_others_their_frame()
    {
        // The broken object is created ahead of the sound one, so its exception would be in the
        // way if the frame loop let it through.
        Root.CreateChild("Broken").Add(new Diary { OnEachFrame = () => throw new InvalidOperationException("boom") });
        var diary = Root.CreateChild("Sound").Add(new Diary());

        _rig.Step();

        _rig.Log.ExpectError("boom");
        Assert.EndsWith("frame", diary.ToString());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_child_then_follows()
    {
        var hand = Root.CreateChild("Hand", new Vector3(1f, 0f, 0f));
        hand.Rotation = Rotations.Yaw(90f);
        var gun = Root.CreateChild("Gun", new Vector3(3f, 0f, 0f));

        gun.SetParent(hand);
        // The gun lies 2 along x from a hand whose forward axis now points along x, so locally it
        // is 2 along z. Its own world direction stays unchanged.
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 2f), gun.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, gun.Forward) < 1e-4f);

        hand.Rotation = Quaternion.Identity;
        // With the hand turned back, the local offset (0, 0, 2) is added straight to the hand's
        // (1, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 2f), gun.Position) < 1e-4f);
    }

    [Fact]
    public void The_pool_reuses_an_instance_once_however_often_it_was_returned()
    {
        var pool = _rig.Engine.Pool;
        pool.Register(Template.Of("Shell", shell => shell.Add(new Diary())));
        var first = pool.Spawn("Shell", Vector3.One, Quaternion.Identity)!;

        pool.Despawn(first);
        // If this second return put the instance into the pool again, the two spawns below would
        // hand out the same object twice.
        pool.Despawn(first);

        Assert.Same(first, pool.Spawn("Shell", Vector3.UnitX, Quaternion.Identity));
        Assert.NotSame(first, pool.Spawn("Shell", Vector3.UnitX, Quaternion.Identity));
        Assert.Equal(Vector3.UnitX, first.Position);
        // Creation appears once because the instance is reused, and "disabled" once because the
        // repeated return has no effect.
        Assert.Equal("created enabled disabled enabled", first.Get<Diary>().ToString());
        Assert.Null(pool.Spawn("Unknown", Vector3.Zero, Quaternion.Identity));
    }

    private sealed class Diary : Component, IFrameListener
    {
        private readonly List<string> _entries = [];

        public Action? OnEachFrame { get; init; }

        public void OnFrame(float deltaTime)
        {
            // Runs before the entry is written, so a frame whose action throws leaves no "frame"
            // in the diary.
            OnEachFrame?.Invoke();
            _entries.Add("frame");
        }

        public override string ToString() => string.Join(' ', _entries);

        protected override void OnCreated() => _entries.Add("created");

        protected override void OnEnabled() => _entries.Add("enabled");

        protected override void OnDisabled() => _entries.Add("disabled");

        protected override void OnDestroyed() => _entries.Add("destroyed");
    }
}
