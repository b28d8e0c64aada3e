using Ringfall.Engine.Animation;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Views;

/// <summary>The pieces of a figure that its view works with.</summary>
public sealed record CharacterParts
{
    /// <summary>Weapons hang here, with their barrels along its x axis.</summary>
    public required SceneObject RightHandPoint { get; init; }

    public required SceneObject LeftHandPoint { get; init; }

    public required SceneObject ShotPoint { get; init; }

    public required SceneObject Parashute { get; init; }

    public required Animator Animator { get; init; }

    public required BodyIk BodyIk { get; init; }

    public required Outline Outline { get; init; }

    public required CharacterSkinView SkinView { get; init; }
}
