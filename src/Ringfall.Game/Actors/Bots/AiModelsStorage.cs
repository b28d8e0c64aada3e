using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Keeps a model for each bot from its joining the match to its leaving, through all its deaths.</summary>
public sealed class AiModelsStorage : IAiModelsStorage
{
    private readonly Dictionary<ICharacter, AiModel> _models = [];

    public AiModelsStorage(ICharacterMediator characterMediator)
    {
        characterMediator.ForEveryBot(bot => _models.TryAdd(bot, new AiModel()));
        characterMediator.OnRemoveCharacter += character => _models.Remove(character);
    }

    public IReadOnlyCollection<AiModel> GetAiModels() => _models.Values;

    public AiModel? GetAiModelForCharacter(ICharacter character) => _models.GetValueOrDefault(character);
}
