using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Effects;

namespace Ringfall.Game.Actors.Bullets;

/// <summary>The pooled bullet: a tracer in straight flight.</summary>
public static class BulletTemplate
{
    public const string Name = "Bullet";

    // The damage is dealt at once, so the tracer must not be seen to arrive late; it fades soon past a gun's range.
    private const float Speed = 40f;
    private const float LifeSeconds = 0.45f;

    public static void Register(ObjectPool pool) => pool.Register(Template.Of(Name, root =>
    {
        Tracer.Attach(root);
        root.Add(new ForwardBullet(Speed, LifeSeconds));
    }));
}
