namespace Ringfall.Engine.Ui;

/// <summary>Hears the wheel over its box; positive notches are away from the player.</summary>
public interface IWheelListener : IPointerListener
{
    void OnWheel(float notches);
}
