/*
 * Runs at most one delayed hide at a time: hide restarts the wait, and restore cancels it and
 * gives the mesh back to WeaponHide.
 */
using Microsoft.Extensions.Logging;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Views.Hiding;

/// <summary>Hides its object's mesh after a delay, overruling the <see cref="WeaponHide"/> beside it.</summary>
public sealed class HiderInTime : Component
{
    private Routine? _pendingHide;

    public void hide(float t)
    {
        Engine.Log.LogDebug(nameof(hide));
        _pendingHide?.Stop();
        _pendingHide = StartRoutine(HideAfter(t));
    }

    public void restore()
    {
        _pendingHide?.Stop();
        Owner.Get<WeaponHide>().turned = true;
    }

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The flag is cleared along with the renderer, so that WeaponHide stays overruled until
        // restore sets it again.
        Owner.Get<WeaponHide>().turned = false;
        Owner.Get<MeshRenderer>().Enabled = false;
    }
}
