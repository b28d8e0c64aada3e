using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Core.Analytics;

/// <summary>Records named events; a parameter is an integer, a text or a flag.</summary>
public interface IAnalyticsController : IApplicationPauseListener, IDisposable
{
    void Initialize();

    void Send(string key);

    void Send(string key, IReadOnlyDictionary<string, object> parameters);

    void Send(string key, params (string Name, object Value)[] parameters) =>
        Send(key, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
}
