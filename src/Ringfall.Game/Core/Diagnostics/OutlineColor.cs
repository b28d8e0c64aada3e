using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Core.Diagnostics;

/// <summary>A colour with the name that a tool shows for it.</summary>
public sealed record OutlineColor(Rgba Color, string ColorName);
