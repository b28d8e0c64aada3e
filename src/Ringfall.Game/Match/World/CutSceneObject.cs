using Ringfall.Engine.Graphics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Match.World;

/// <summary>Cuts the top off a building while the local player stands in its object's trigger.</summary>
public sealed class CutSceneObject(MeshRenderer meshRenderer) : Component, ITriggerListener
{
    /// <summary>The name of the one character object that opens buildings.</summary>
    public const string LocalPlayerName = "LOCAL_PLAYER";

    /// <summary>What lies above this height is cut off, so that the walls stay standing round the player.</summary>
    public const float CutHeight = 1f;

    private static readonly Vector4 CutPlane = new(0f, 1f, 0f, -CutHeight);

    void ITriggerListener.OnTriggerEntered(SceneObject other) => SetPlaneFor(other, CutPlane);

    void ITriggerListener.OnTriggerExited(SceneObject other) => SetPlaneFor(other, Vector4.Zero);

    protected override void OnCreated() => SetPlane(Vector4.Zero);

    private void SetPlaneFor(SceneObject visitor, Vector4 plane)
    {
        if (visitor.Name == LocalPlayerName)
            SetPlane(plane);
    }

    private void SetPlane(Vector4 plane) => meshRenderer.Material = meshRenderer.Material with { CuttingPlane = plane };
}
