using System.Text.Json;

namespace Ringfall.Game.Core.Json;

/// <summary>Well-formed JSON that the game has no use for; the message says why, in plain words.</summary>
internal sealed class RefusedJsonException(string problem) : JsonException(problem);
