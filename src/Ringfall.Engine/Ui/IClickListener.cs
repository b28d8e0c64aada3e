namespace Ringfall.Engine.Ui;

/// <summary>Hears a press that began and ended on its box.</summary>
public interface IClickListener : IPointerListener
{
    void OnClicked(PointerEvent pointer);
}
