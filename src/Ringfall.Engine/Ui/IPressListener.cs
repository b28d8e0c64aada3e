namespace Ringfall.Engine.Ui;

/// <summary>Hears a press on its box, and the end of that press wherever the pointer is by then.</summary>
public interface IPressListener : IPointerListener
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}
