namespace Ringfall.Game.Profile.Skins;

/// <summary>Which of a character's two heads of hair goes with a body.</summary>
public enum EGenderType
{
    Male = 0,
    Female = 1,
}
