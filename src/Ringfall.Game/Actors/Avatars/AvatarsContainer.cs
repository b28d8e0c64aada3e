namespace Ringfall.Game.Actors.Avatars;

/// <summary>Carries a character's controllers from its factory to the character.</summary>
public sealed record AvatarsContainer(
    IAvatarAnimatorController AvatarAnimatorController,
    IAvatarHittingController AvatarHittingController,
    IAvatarMoveController AvatarMoveController) : IAvatarsContainer;
