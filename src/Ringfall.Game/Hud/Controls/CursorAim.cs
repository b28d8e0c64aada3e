using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Views;

namespace Ringfall.Game.Hud.Controls;

/// <summary>Works out how to hold the aim stick so that a character's shots pass under the cursor.</summary>
internal static class CursorAim
{
    // Past the length that breaks a target lock, and short of the one that fires.
    private const float AxisLength = 0.85f;

    // On top of the character the cursor names no direction.
    private const float DeadRadius = 0.3f;

    // A character closes a seventh of the angle to its aim in a tick, which trails a whole body's width behind a
    // cursor that follows a running enemy. So the stick is pushed past the cursor until the character has caught up.
    private const float TurnLead = 4f;
    private const float SharpestTurn = 90f;

    public static Vector2 AxisFor(CharacterView shooter, Camera camera, Vector2 cursor)
    {
        var (figure, gun) = (shooter.Owner, shooter.GetShotPoint());
        var yaw = figure.Forward.Yaw();

        if (camera.ScreenToHeight(cursor, gun.Position.Y) - figure.Position is { } offset
            && offset.FromAbove().Length() > DeadRadius)
        {
            yaw += Math.Clamp(Scalars.DeltaAngle(yaw, offset.Yaw()) * TurnLead, -SharpestTurn, SharpestTurn);
        }

        return Rotations.Yaw(yaw).Rotate(Vector3.UnitZ).FromAbove() * AxisLength;
    }
}
