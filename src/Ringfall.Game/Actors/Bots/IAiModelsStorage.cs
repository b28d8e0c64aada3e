using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Bots;

/// <summary>The mind of each bot of a match.</summary>
public interface IAiModelsStorage
{
    IReadOnlyCollection<AiModel> GetAiModels();

    /// <summary>None for a character that is no bot.</summary>
    AiModel? GetAiModelForCharacter(ICharacter character);
}
