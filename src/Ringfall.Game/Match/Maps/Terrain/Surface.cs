using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Match.Maps.Terrain;

/// <summary>A kind of ground, in two tones that blotch the earth and vary from tile to tile.</summary>
public sealed record Surface(string Name, Rgba Tone, Rgba OtherTone);
