namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>Which band of frequencies a filter lets through.</summary>
internal enum FilterKind
{
    Low,
    Band,
    High,
}
