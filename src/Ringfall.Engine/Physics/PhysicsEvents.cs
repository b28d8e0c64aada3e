/*
 * Queues contact and trigger reports during a physics step and tells them to listeners when
 * Deliver runs. A contact goes one way, to the components of the mover's object; entering and
 * leaving are queued twice, so that each side hears of the other. Reports are told in the order
 * they were added, including those added while Deliver is still emptying the queue.
 */
using Microsoft.Extensions.Logging;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Physics;

/// <summary>Holds reports back until the step is over, so that listeners may change the world freely.</summary>
internal sealed class PhysicsEvents(ILogger log)
{
    private readonly Queue<Report> _reports = [];

    private enum Kind
    {
        Contact,
        Enter,
        Exit,
    }

    public void AddContact(Collider mover, Collider other) => _reports.Enqueue(new Report(Kind.Contact, mover, other));

    public void AddEnter(Trigger trigger, Collider visitor) => AddForBoth(Kind.Enter, trigger, visitor);

    public void AddExit(Trigger trigger, Collider visitor) => AddForBoth(Kind.Exit, trigger, visitor);

    public void Deliver()
    {
        while (_reports.TryDequeue(out var report))
        {
            // An earlier listener may have switched one side off, as a grenade does on its first contact.
            var isOutdated = report.Kind != Kind.Exit && !(report.Receiver.IsRunning && report.Other.IsRunning);
            var receiver = report.Receiver.Owner;
            // Count and IsDestroyed are read afresh for each component, as a listener may change
            // either. The outdated check is made once per report, so switching a side off midway
            // does not silence the remaining components.
            for (var i = 0; !isOutdated && !receiver.IsDestroyed && i < receiver.Components.Count; i++)
                Tell(receiver.Components[i], report.Kind, report.Other.Owner);
        }
    }

    private void AddForBoth(Kind kind, Volume first, Volume second)
    {
        _reports.Enqueue(new Report(kind, first, second));
        _reports.Enqueue(new Report(kind, second, first));
    }

    private void Tell(Component component, Kind kind, SceneObject other)
    {
        // Caught per component, so one failing listener costs neither the others nor the remaining
        // reports their turn.
        try
        {
            switch (kind)
            {
                case Kind.Contact when component is IContactListener listener:
                    listener.OnContact(other);
                    break;
                case Kind.Enter when component is ITriggerListener listener:
                    listener.OnTriggerEntered(other);
                    break;
                case Kind.Exit when component is ITriggerListener listener:
                    listener.OnTriggerExited(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            log.LogError(exception, "{Listener} failed.", component.GetType().Name);
        }
    }

    private readonly record struct Report(Kind Kind, Volume Receiver, Volume Other);
}
