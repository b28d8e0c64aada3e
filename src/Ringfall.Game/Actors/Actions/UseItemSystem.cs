using Ringfall.Engine.Routines;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Actions;

/// <summary>Runs one routine for each character, and cuts it off when the character or the match ends.</summary>
public abstract class UseItemSystem(IEngineAPI engineApi) : IUseItemSystem
{
    private readonly Dictionary<ICharacter, Run> _runs = [];

    public event Action<ICharacter, EProgressType>? OnProgress;

    public void TryUseItem(ICharacter character)
    {
        if (IsReady(character))
            UseItem(character);
    }

    public virtual void UseItem(ICharacter character)
    {
        if (character.View is not { } view || GetUseInProgress(character))
            return;

        // The run is listed first, since the routine's opening step tells listeners who may ask about it.
        var run = new Run(() => End(character));
        _runs.Add(character, run);
        character.OnDispose += run.OnCharacterDisposed;
        run.Routine = engineApi.StartRoutine(PerformAndFinish(character, view));

        if (!GetUseInProgress(character))
            engineApi.StopRoutine(run.Routine);
    }

    public bool GetUseInProgress(ICharacter character) => _runs.ContainsKey(character);

    public abstract float GetUseProgress(ICharacter character);

    public void Dispose()
    {
        foreach (var character in _runs.Keys.ToArray())
            End(character);

        OnProgress = null;
    }

    /// <summary>Whether the character has the item, or has waited long enough.</summary>
    protected abstract bool IsReady(ICharacter character);

    /// <summary>The steps of the action, which report its <see cref="EProgressType.Begin"/> themselves.</summary>
    protected abstract IEnumerable<Wait> Perform(ICharacter character, CharacterView view);

    protected void Report(ICharacter character, EProgressType progress) => OnProgress?.Invoke(character, progress);

    /// <summary>Stops and forgets a character's action without a word.</summary>
    protected virtual void End(ICharacter character)
    {
        if (!_runs.Remove(character, out var run))
            return;

        character.OnDispose -= run.OnCharacterDisposed;
        engineApi.StopRoutine(run.Routine);
    }

    private IEnumerator<Wait> PerformAndFinish(ICharacter character, CharacterView view)
    {
        foreach (var wait in Perform(character, view))
            yield return wait;

        Report(character, EProgressType.Finish);
        End(character);
    }

    private sealed record Run(Action OnCharacterDisposed)
    {
        public Routine? Routine { get; set; }
    }
}
