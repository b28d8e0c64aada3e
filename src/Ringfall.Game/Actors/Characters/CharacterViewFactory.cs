using Ringfall.Engine.Assets;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Characters;

/// <summary>Instantiates the character template under one parent and numbers the instances.</summary>
public sealed class CharacterViewFactory(IEngineResourceProvider resourceProvider, SceneObject parent)
    : ICharacterViewFactory
{
    private const string TemplatePath = "Characters/Character";

    private int _index;

    public CharacterView CreateCharacterView()
    {
        var template = resourceProvider.LoadAsset<Template>(TemplatePath)
            ?? throw new ContentException($"There is no template at \"{TemplatePath}\".");

        var instance = template.Instantiate(parent);
        instance.Name = $"character_{_index++}";
        return instance.Get<CharacterView>();
    }
}
