/*
 * Keeps the names physics reports as strings in order of arrival, with + for entering and - for
 * leaving, so a test can compare a whole history with one literal list.
 */
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Tests.Physics;

/// <summary>Writes down what physics reports to its object.</summary>
internal sealed class Witness : Component, IContactListener, ITriggerListener
{
    public List<string> Contacts { get; } = [];

    public List<string> Crossings { get; } = [];

    public void OnContact(SceneObject other) => Contacts.Add(other.Name);

    public void OnTriggerEntered(SceneObject other) => Crossings.Add($"+{other.Name}");

    public void OnTriggerExited(SceneObject other) => Crossings.Add($"-{other.Name}");
}
