using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Ui;

/// <summary>Fades a box with all that is in it, and switches their input.</summary>
public sealed class AlphaGroup : Widget
{
    public float Alpha { get; set => field = Scalars.Clamp01(value); } = 1f;

    /// <summary>When false, the controls inside still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer and the keys pass through as if the box were not there.</summary>
    public bool CatchesInput { get; set; } = true;

    protected override void OnCreated() => Box.Group = this;
}
