using Ringfall.Engine.Animation;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Views;

/// <summary>Keeps the lobby figure's left hand on whichever gun is put into its right.</summary>
internal sealed class ShowcaseGrip(SceneObject rightHandPoint, BodyIk bodyIk) : Component, IFrameListener
{
    public void OnFrame(float deltaTime) => bodyIk.LeftHandTarget =
        rightHandPoint.Children is [.., var newest] ? newest.Find<WeaponView>()?.GetLeftHandPoint() : null;
}
