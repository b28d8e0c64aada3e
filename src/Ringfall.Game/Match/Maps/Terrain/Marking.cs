using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Match.Maps.Terrain;

/// <summary>A flat mark on top of everything, such as one dash of a road's middle line.</summary>
public readonly record struct Marking(Footprint Area, Rgba Color);
