using System.Runtime.InteropServices;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>What every shader knows about the picture; it mirrors the block in Frame.glsl.</summary>
[StructLayout(LayoutKind.Sequential, Size = 240)]
internal struct FrameUniforms
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 TowardSun;
    public float ShadowOffset;
    public Vector3 SunColor;
    public float FootShade;
    public Vector3 SkyColor;
    public float FogStart;
    public Vector3 BounceColor;
    public float FogEnd;
    public Vector3 FogColor;
    public float ShadowTexel;
    public Vector2 ClipPerUnit;
}
