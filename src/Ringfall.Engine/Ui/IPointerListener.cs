namespace Ringfall.Engine.Ui;

/// <summary>A component that makes its box take the pointer. A child's events go to the nearest listener.</summary>
public interface IPointerListener;
