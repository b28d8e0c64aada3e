namespace Ringfall.Engine.Mathematics;

/// <summary>Blends and steps of single numbers. Angles are in degrees.</summary>
public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>A blend that never overshoots: the share is kept within 0 to 1.</summary>
    public static float Lerp(float from, float to, float share) => float.Lerp(from, to, Clamp01(share));

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Steps toward the target and lands on it exactly.</summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360f);

    public static float SmoothStep(float share)
    {
        share = Clamp01(share);
        return share * share * (3f - 2f * share);
    }
}
