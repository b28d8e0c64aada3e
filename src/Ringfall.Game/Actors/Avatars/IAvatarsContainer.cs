namespace Ringfall.Game.Actors.Avatars;

/// <summary>The three controllers that connect a character to the engine.</summary>
public interface IAvatarsContainer
{
    IAvatarAnimatorController AvatarAnimatorController { get; }

    IAvatarHittingController AvatarHittingController { get; }

    IAvatarMoveController AvatarMoveController { get; }
}
