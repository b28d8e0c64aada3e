using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Animation;

/// <summary>Poses the joints of a figure from a graph, steered by named floats, bools and triggers.</summary>
public sealed class Animator : Component, ILateFrameListener
{
    private readonly ParameterList _parameters;
    private readonly SceneObject[] _joints;
    private readonly LayerPlayer[] _layers;
    private readonly float[] _values;

    public Animator(AnimationGraph graph, IReadOnlyList<SceneObject> joints)
    {
        _parameters = graph.Parameters;
        _joints = [.. joints];
        _layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, this, joints.Count))];
        _values = graph.Parameters.CreateValues();
    }

    /// <summary>The id of a parameter, which saves the look-up on every later use.</summary>
    public int IdOf(string name) => _parameters.IdOf(name);

    public float GetFloat(string name) => _values[IdOf(name)];

    public void SetFloat(string name, float value) => SetFloat(IdOf(name), value);

    public void SetFloat(int id, float value) => _values[id] = value;

    /// <summary>Lets a float follow a target; it covers about two thirds of the way within the damping time.</summary>
    public void DampFloat(int id, float target, float dampSeconds, float deltaTime) =>
        _values[id] = float.Lerp(target, _values[id], MathF.Exp(-deltaTime / dampSeconds));

    public void SetBool(string name, bool value) => SetBool(IdOf(name), value);

    public void SetBool(int id, bool value) => _values[id] = value ? 1f : 0f;

    /// <summary>Sets a trigger, which stays set until a transition uses it or it is cleared.</summary>
    public void FireTrigger(string name) => FireTrigger(IdOf(name));

    public void FireTrigger(int id) => SetBool(id, true);

    public void ClearTrigger(int id) => SetBool(id, false);

    public AnimationState CurrentState(int layer) => _layers[layer].State;

    public void OnLateFrame(float deltaTime)
    {
        // A trigger is used up only after every layer has seen it, so that one trigger can move the whole body.
        Span<int?> usedTriggers = stackalloc int?[_layers.Length];
        for (var i = 0; i < _layers.Length; i++)
            usedTriggers[i] = _layers[i].Advance(deltaTime, _values)?.Trigger;

        foreach (var used in usedTriggers)
        {
            if (used is { } trigger)
                ClearTrigger(trigger);
        }

        ShowPose();
    }

    protected override void OnCreated() => ShowPose();

    internal void ReadShownPose(Span<JointPose> pose)
    {
        for (var i = 0; i < _joints.Length; i++)
            pose[i] = new JointPose(_joints[i].LocalPosition, _joints[i].LocalRotation);
    }

    private void ShowPose()
    {
        Span<JointPose> pose = stackalloc JointPose[_joints.Length];
        ReadShownPose(pose);
        for (var i = _layers.Length - 1; i >= 0; i--)
            _layers[i].Apply(_values, pose);

        for (var i = 0; i < _joints.Length; i++)
            (_joints[i].LocalPosition, _joints[i].LocalRotation) = pose[i];
    }
}
