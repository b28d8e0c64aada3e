namespace Ringfall.Engine.Scenes;

/// <summary>A component that is called before each physics step.</summary>
public interface IStepListener
{
    void OnStep(float deltaTime);
}
