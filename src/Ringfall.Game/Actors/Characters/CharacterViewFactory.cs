/*
 * Loads the match template for each request, places a copy under the shared parent and returns the
 * copy's view component.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Characters;

/// <summary>Instantiates the character template under one parent and numbers the instances.</summary>
public sealed class CharacterViewFactory(IEngineResourceProvider resourceProvider, SceneObject parent)
    : ICharacterViewFactory
{
    private int _index;

    public CharacterView CreateCharacterView()
    {
        var template = resourceProvider.LoadAsset<Template>(CharacterTemplate.MatchPath)
            ?? throw new ContentException($"There is no template at \"{CharacterTemplate.MatchPath}\".");

        var instance = template.Instantiate(parent);
        // Numbers start at 0 and are not reused. A missing template throws before this point and
        // so uses up no number.
        instance.Name = $"character_{_index++}";
        return instance.Get<CharacterView>();
    }
}
