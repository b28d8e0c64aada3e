using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Diagnostics;

/// <summary>Marks an object that icons are taken of; it does nothing while the game runs.</summary>
public sealed class IconCreator : Component;
