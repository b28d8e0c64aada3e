namespace Ringfall.Engine.Ui;

/// <summary>Hears every move of a press that began on its box.</summary>
public interface IDragListener : IPointerListener
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
