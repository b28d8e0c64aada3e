/*
 * Scales a child of the bullet along z by the distance flown since it was enabled, measured again
 * each late frame.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Effects;

/// <summary>The streak behind a bullet. It is drawn out as the bullet flies, so it never crosses the shooter.</summary>
public sealed class Tracer : Component, ILateFrameListener
{
    private const float ShortestLength = 0.05f;
    private const float FullLength = 2.6f;

    private Vector3 _start;

    public static Tracer Attach(SceneObject bullet)
    {
        var streak = bullet.CreateChild("Tracer");
        var mesh = bullet.Engine.Resources.Get<Mesh>(PropMeshes.Tracer);
        streak.Add(new MeshRenderer(mesh, Material.Translucent));
        return streak.Add(new Tracer());
    }

    public void OnLateFrame(float deltaTime) => Stretch();

    protected override void OnEnabled()
    {
        // Taken anew at every enabling, so a bullet that is used again measures from where it now
        // starts.
        _start = Owner.Position;
        Stretch();
    }

    private void Stretch()
    {
        var flown = Vector3.Distance(_start, Owner.Position);
        // Flights of 0.01, 1 and 10 give scales of 0.05, 1 and 2.6; the lower bound keeps the
        // scale above zero.
        Owner.LocalScale = new Vector3(1f, 1f, Math.Clamp(flown, ShortestLength, FullLength));
    }
}
