namespace Ringfall.Engine.Graphics;

/// <summary>Where something stood when the tick began, so that it can be drawn between two ticks.</summary>
internal struct PoseTrail
{
    // Anything that goes further or turns more in one tick was put there, and must not be seen on its way.
    private const float LongestStep = 2.5f;
    private const float LeastAlignment = 0.5f;

    private Matrix4x4 _previous;
    private bool _isKnown;

    public void Remember(in Matrix4x4 pose) => (_previous, _isKnown) = (pose, true);

    public readonly Matrix4x4 Blend(in Matrix4x4 current, float share)
    {
        var moved = _isKnown
            && Vector3.DistanceSquared(_previous.Translation, current.Translation) < LongestStep * LongestStep
            && IsAligned(_previous.X, current.X)
            && IsAligned(_previous.Z, current.Z);
        return moved ? Matrix4x4.Lerp(_previous, current, share) : current;
    }

    private static bool IsAligned(Vector4 a, Vector4 b) => Vector4.Dot(a, b) > LeastAlignment * a.Length() * b.Length();
}
