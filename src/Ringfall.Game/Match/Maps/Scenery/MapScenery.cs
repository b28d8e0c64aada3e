using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Match.Maps.Scenery;

/// <summary>Shows a map's meshes once a renderer is watching. A match without a window never makes them.</summary>
internal sealed class MapScenery(string path) : Component, IFrameListener
{
    public void OnFrame(float deltaTime)
    {
        if (!Engine.Graphics.IsWatched)
            return;

        Enabled = false;
        foreach (var chunk in Engine.Resources.Get<MapMeshes>(path).Chunks)
            Owner.Add(new MeshRenderer(chunk));

        // Merging leaves tens of megabytes of working arrays behind, and a fight makes too little for the collector
        // to come by on its own: the memory would stay taken for the whole match.
        GC.Collect();
    }
}
