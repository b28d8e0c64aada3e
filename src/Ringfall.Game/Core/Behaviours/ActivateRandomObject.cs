using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Behaviours;

/// <summary>Shows one of several variants, drawn anew at each switching on.</summary>
public sealed class ActivateRandomObject(IReadOnlyList<SceneObject> objects) : Component
{
    protected override void OnEnabled()
    {
        var chosen = Engine.Random.Range(0, objects.Count);
        for (var i = 0; i < objects.Count; i++)
            objects[i].SetActive(i == chosen);
    }
}
