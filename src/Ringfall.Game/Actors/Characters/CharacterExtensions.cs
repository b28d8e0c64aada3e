using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Actors.Characters;

/// <summary>Questions of reach and facing that the bots and the player's target lock both ask.</summary>
internal static class CharacterExtensions
{
    private const float AttackMeleeDistance = 1.5f;

    public static bool IsWithin(this ICharacter character, float distance, Vector3 point) =>
        Vector3.DistanceSquared(character.Position, point) < distance * distance;

    public static bool IsInMeleeReachOf(this ICharacter character, ICharacter other) =>
        character.IsWithin(AttackMeleeDistance, other.Position);

    /// <summary>
    /// Whether another lies in a cone ahead. The angle is no true one: its share of a full turn is how far the cosine
    /// may fall short of 1, so 20 allows about 19 degrees to either side and 70 about 36.
    /// </summary>
    public static bool IsFacing(this ICharacter character, ICharacter other, float angle) =>
        character.View?.Owner is { } figure
        && Vector3.Dot(figure.Forward, (other.Position - figure.Position).Normalized()) > (360f - angle) / 360f;
}
