namespace Ringfall.Game.Actors.Avatars;

/// <summary>The animations that game logic asks for; each is named like its animator parameter.</summary>
public enum EAvatarAnimation
{
    Reload = 0,
    Shot = 1,
    Die = 2,
    Reset = 3,
    ThrowGrenade = 4,
    Failling = 5,
    Roll = 6,
}
