namespace Ringfall.Game.Actors.Views.Poses;

/// <summary>The joints of a figure, parents first. A body model names its parts after them.</summary>
public enum Joint
{
    Root,
    Hips,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
    Chest,
    Head,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
}
