using Microsoft.Extensions.Logging;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Navigation;

/// <summary>Asks for one path at a time: the answer comes on a later tick, unless a new request comes first.</summary>
public sealed class PathAgent : Component
{
    private readonly WalkPath _path = new();
    private Action<WalkPath>? _onComplete;

    internal Vector3 Start { get; private set; }

    internal Vector3 End { get; private set; }

    /// <summary>An end off the map or out of reach snaps to the nearest ground that can be walked to.</summary>
    public void RequestPath(Vector3 start, Vector3 end, Action<WalkPath> onComplete)
    {
        (Start, End, _onComplete) = (start, end, onComplete);
        Engine.Navigation.Enqueue(this);
    }

    public void CancelRequest() => Engine.Navigation.Cancel(this);

    internal void Complete(PathSearch? finished)
    {
        _path.Points.Clear();
        finished?.WriteWaypoints(_path.Points);
        try
        {
            _onComplete?.Invoke(_path);
        }
        catch (Exception exception)
        {
            Engine.Log.LogError(exception, "Handing {Object} its path failed.", Owner);
        }
    }

    protected override void OnDestroyed() => CancelRequest();
}
