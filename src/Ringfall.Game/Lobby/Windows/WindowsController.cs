/*
 * Shows and hides lobby windows through their alpha groups, either at once with Settle or over
 * several frames with a routine. The two slots _opening and _closing hold the animations, and
 * showing or closing a window first takes it out of whichever slot holds it, so that two routines
 * do not pull at one group. When a newer animation needs an occupied slot, the older one is
 * stopped and its window put straight into its end state. Both ways of showing raise OnWindowOpen.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Lobby.Windows;

/// <summary>Runs one opening and one closing at the most, and never both on the same window.</summary>
public sealed class WindowsController(IWindowsStorage windowsStorage, IEngineAPI engineApi) : IWindowsController
{
    /// <summary>
    /// Change per second: at a frame time of 0.02 s a step is 0.2, so alpha crosses from 0 to 1 in
    /// five frames.
    /// </summary>
    private const float Speed = 10f;

    private (AlphaGroup Group, Routine Routine)? _opening;
    private (AlphaGroup Group, Routine Routine)? _closing;

    public event Action<EWindowType>? OnWindowOpen;

    public void ShowWindow(EWindowType windowType)
    {
        Settle(TakeOver(windowType), open: true);
        OnWindowOpen?.Invoke(windowType);
    }

    public void CloseWindow(EWindowType windowType) => Settle(TakeOver(windowType), open: false);

    public void ShowAnimateWindow(EWindowType windowType, bool useAlpha, bool useSize)
    {
        if (Stop(ref _opening) is { } older)
            Settle(older, open: true);

        // Handlers run here before the group is touched, whereas ShowWindow calls them once the
        // window is settled.
        OnWindowOpen?.Invoke(windowType);
        var group = TakeOver(windowType);
        _opening = (group, engineApi.StartRoutine(ShowProcess(group)));
    }

    public void CloseAnimateWindow(EWindowType windowType, bool useAlpha, bool useSize)
    {
        if (Stop(ref _closing) is { } older)
            Settle(older, open: false);

        var group = TakeOver(windowType);
        _closing = (group, engineApi.StartRoutine(CloseProcess(group)));
    }

    public void CloseAll()
    {
        // A running opening would raise the alpha again on its next step. A running closing may go
        // on, since it ends hidden anyway.
        Stop(ref _opening);
        foreach (var group in windowsStorage.GetAllWindows())
            (group.Alpha, group.Interactable, group.CatchesInput) = (0f, false, false);
    }

    public void CustomUpdate(float deltaTime)
    {
    }

    public void Dispose() => OnWindowOpen = null;

    private static IEnumerator<Wait> ShowProcess(AlphaGroup group)
    {
        (group.Alpha, group.Box.Scale) = (0f, 0f);
        group.Interactable = group.CatchesInput = true;
        group.SetActive(true);
        while (group.Box.Scale < 1f)
            yield return StepToward(1f, group);

        Settle(group, open: true);
    }

    private static IEnumerator<Wait> CloseProcess(AlphaGroup group)
    {
        group.Interactable = group.CatchesInput = false;
        // A window caught halfway through opening jumps to full size and shrinks from there, while
        // its alpha goes on from where it stood.
        group.Box.Scale = 1f;
        while (group.Box.Scale > 0f)
            yield return StepToward(0f, group);

        Settle(group, open: false);
    }

    private static Wait StepToward(float target, AlphaGroup group)
    {
        var step = group.Engine.Clock.DeltaTime * Speed;
        group.Box.LocalScale = Vectors.MoveTowards(group.Box.LocalScale, new Vector3(target), step);
        group.Alpha = Scalars.MoveTowards(group.Alpha, target, step);
        return Wait.NextFrame;
    }

    private static void Settle(AlphaGroup group, bool open)
    {
        // The loops watch only the scale, so the exact end value of alpha is set here.
        group.Alpha = group.Box.Scale = open ? 1f : 0f;
        group.Interactable = group.CatchesInput = open;
        group.SetActive(open);
    }

    /// <summary>The group of a window, freed from whatever animation was moving it.</summary>
    private AlphaGroup TakeOver(EWindowType windowType)
    {
        var group = windowsStorage.GetWindowGroup(windowType);
        if (_opening?.Group == group)
            Stop(ref _opening);
        if (_closing?.Group == group)
            Stop(ref _closing);

        return group;
    }

    /// <summary>Ends an animation where it stands, and returns its window if it was still under way.</summary>
    private AlphaGroup? Stop(ref (AlphaGroup Group, Routine Routine)? animation)
    {
        // Has to be read before the routine is stopped. A finished animation stays in its slot,
        // and gives null here.
        var unfinished = animation is { Routine.IsRunning: true } ? animation.Value.Group : null;
        engineApi.StopRoutine(animation?.Routine);
        animation = null;
        return unfinished;
    }
}
