/*
 * Both methods work by polling: they read positions afresh on each pass, so a moving target or
 * player is followed. WalkToward turns the remaining way into held keys through Steer, which looks
 * at the map's axes and not at where the player faces.
 */
using Ringfall.Engine;
using Ringfall.Engine.Input;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Driver;

/// <summary>Steers the local player with nothing but keys and mouse.</summary>
public static class Piloting
{
    private const float CloseEnough = 0.3f;
    private const float GunHeight = 1f;

    extension(EngineRig rig)
    {
        /// <summary>Keeps the cursor on a character for a while.</summary>
        public void Track(ICharacter target, float seconds)
        {
            for (var tick = 0; tick < MathF.Round(seconds * GameEngine.TicksPerSecond); tick++)
                rig.PointAt(rig.Engine.Canvas.WorldToScreenPoision(target.Position + Vector3.UnitY * GunHeight));
        }

        /// <summary>Walks straight at a place until a condition holds.</summary>
        public void WalkToward(ICharacter player, Vector3 place, Func<bool> until, float seconds = 15f)
        {
            rig.WaitUntil(
                () =>
                {
                    Steer(rig.Engine.Input.Queue, (place - player.Position).FromAbove());
                    return until();
                },
                seconds,
                what: $"the end of the walk to {place}");

            // A zero way is within CloseEnough on both axes, so this releases all four keys, and
            // the step lets the game run once with them up.
            Steer(rig.Engine.Input.Queue, Vector2.Zero);
            rig.Step();
        }
    }

    /// <summary>
    /// Opposite keys get opposite signs, so at most one of a pair is down. A way of (5, 0.2) holds
    /// D and releases A, W and S, as 0.2 is not above 0.3.
    /// </summary>
    private static void Steer(InputQueue keys, Vector2 way)
    {
        Set(Key.D, way.X);
        Set(Key.A, -way.X);
        Set(Key.W, way.Y);
        Set(Key.S, -way.Y);

        void Set(Key key, float distance)
        {
            if (distance > CloseEnough)
                keys.Press(key);
            else
                keys.Release(key);
        }
    }
}
