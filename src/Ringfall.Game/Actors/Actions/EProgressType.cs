namespace Ringfall.Game.Actors.Actions;

/// <summary>The course of something that takes time, such as a heal or a reload.</summary>
public enum EProgressType
{
    Begin = 0,
    Finish = 1,
    Break = 2,
}
