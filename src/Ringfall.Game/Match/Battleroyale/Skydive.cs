/*
 * Takes one character from the sky to the ground. Begin sets the falling pose, hides the weapon
 * and subscribes Land, while a routine opens the parachute after a delay. Landing undoes all of
 * this and tells the caller, if the character is still alive.
 */
using Ringfall.Engine.Physics;
using Ringfall.Engine.Routines;
using Ringfall.Game.Actors.Avatars;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Match.Battleroyale;

/// <summary>One character's way down: free fall, then the parachute, until something carries its weight.</summary>
public sealed class Skydive
{
    private const float FreeFallSeconds = 1.5f;
    private const float ParachuteSpeed = 3f;

    private readonly ICharacter _character;
    private readonly Action? _onLanded;
    private readonly Routine _parachute;

    private Skydive(ICharacter character, IEngineAPI engineApi, Action? onLanded)
    {
        _character = character;
        _onLanded = onLanded;
        _parachute = engineApi.StartRoutine(TimedRoutines.DelayAction(FreeFallSeconds, OpenParachute));
    }

    public static void Begin(ICharacter character, IEngineAPI engineApi, Action? onLanded = null)
    {
        var dive = new Skydive(character, engineApi, onLanded);
        character.AvatarAnimatorController.SetStateAnimation(EAvatarAnimation.Failling, true);
        character.WeaponsController.CurrentWeapon?.SetVisibleState(false);
        character.AvatarHittingController.OnTouchGround += dive.Land;
        // Keeps the parachute from opening on a character that is disposed of in the air.
        character.OnDispose += dive._parachute.Stop;
    }

    private void OpenParachute()
    {
        _character.AvatarAnimatorController.SetStateAnimation(EAvatarAnimation.Failling, false);
        _character.View?.SetParashuteVisible(true);
        _character.View?.PlayParashuteSound();
        // Caps the fall for the rest of the way; without a view nothing is set.
        _character.View?.Owner.Get<Body>().MaxFallSpeed = ParachuteSpeed;
    }

    private void Land()
    {
        // A landing within the first 1.5 seconds would otherwise be followed by a parachute
        // opening on the ground.
        _parachute.Stop();
        // One landing ends the dive; later touches of the ground must not run this again.
        _character.AvatarHittingController.OnTouchGround -= Land;
        _character.AvatarAnimatorController.SetStateAnimation(EAvatarAnimation.Failling, false);
        _character.View?.SetParashuteVisible(false);
        // Without this, later falls in the match would keep the parachute's slow limit.
        _character.View?.Owner.Get<Body>().MaxFallSpeed = Body.FreeFallSpeed;
        _character.WeaponsController.CurrentWeapon?.SetVisibleState(true);
        if (_character.IsLive)
            _onLanded?.Invoke();
    }
}
