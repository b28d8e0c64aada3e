namespace Ringfall.Engine.Assets;

/// <summary>A JSON or plain-text resource.</summary>
public sealed record TextAsset(string Name, string Text);
