using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Match.Maps.Plans;

namespace Ringfall.Game.Match.Maps.Scenery;

/// <summary>The two pictures of a map, drawn from the map itself when they are first shown.</summary>
internal static class MapPictures
{
    private const float CardPitch = 42f;
    private const float CardAspect = 4f / 3f;

    /// <summary>The ground that a card can show, as a multiple of its height.</summary>
    private const float CardReach = 1.25f;

    public static Sprite FromAbove(MapPlan plan, Func<MapMeshes> meshes) => new ModelSprite(
        plan.Header.Key,
        SpriteView.FromAbove(Vector3.Zero, plan.Header.PictureSize, plan.Lighting),
        () => meshes().ForPicture());

    public static Sprite Card(MapPlan plan)
    {
        var (focus, yaw, height) = plan.Card;
        var view = new SpriteView(yaw, CardPitch)
        {
            Aspect = CardAspect,
            Frame = (focus.OnGround(), height),
            Lighting = plan.Lighting,
            Background = plan.Lighting.Background,
            HasShadows = true,
        };

        var reach = height * CardReach;
        return new ModelSprite(plan.Header.Key, view, () => new MapMeshes(plan, focus, reach).ForPicture());
    }
}
