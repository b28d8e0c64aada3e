namespace Ringfall.Engine.Scenes;

/// <summary>A component that is called before each physics step.</summary>
public interface IStepListener
{
    void OnStep(float deltaTime);
}

/// <summary>A component that is called in each frame, after the physics step and before the routines.</summary>
public interface IFrameListener
{
    void OnFrame(float deltaTime);
}

/// <summary>A component that is called once everything has moved, the camera and the poses included.</summary>
public interface ILateFrameListener
{
    void OnLateFrame(float deltaTime);
}
