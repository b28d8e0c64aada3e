using Ringfall.Engine.Graphics;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Hud.Feed;

/// <summary>The picture of one way to die.</summary>
public sealed record IconData(EDamageType DamageType, Sprite Sprite);
