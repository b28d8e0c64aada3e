using Ringfall.Engine.Animation;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Views.Hiding;

/// <summary>Shows a mesh exactly while an animator's top layer is in a state with a given tag.</summary>
public sealed class WeaponHide(Animator animator, string tag, MeshRenderer renderer) : Component, ILateFrameListener
{
    /// <summary>Whether the tag rule applies; while it does not, the mesh stays as it was left.</summary>
    public bool turned { get; set; } = true;

    public bool isPlayingAnim(string s) => animator.CurrentState(0).Name == s;

    public void OnLateFrame(float deltaTime)
    {
        if (turned)
            renderer.Enabled = animator.CurrentState(0).Tag == tag;
    }
}
