using Ringfall.Engine.Assets;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>Instantiates weapon templates under one parent, where they stay until a hand takes them.</summary>
public sealed class WeaponViewFactory(IEngineResourceProvider resourceProvider, SceneObject parent) : IWeaponViewFactory
{
    public WeaponView CreateWeaponView(string weaponKey)
    {
        var path = WeaponTemplate.PathOf(weaponKey);
        var template = resourceProvider.LoadAsset<Template>(path)
            ?? throw new ContentException($"There is no template at \"{path}\".");

        return template.Instantiate(parent).Get<WeaponView>();
    }
}
