/*
 * Places a character template in a rig's scene and exposes its view and animator, so that a script
 * can dress, arm and pose it. Dress and Arm work through the CharacterView, and Run sets animator
 * parameters.
 */
using Ringfall.Engine.Animation;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Driver;

/// <summary>A dressed and armed figure without a character's logic, to be posed through its animator.</summary>
public sealed class Mannequin
{
    private readonly GameRig _rig;

    public Mannequin(GameRig rig, Vector3 position, float yaw = 0f, string template = CharacterTemplate.MatchPath)
    {
        _rig = rig;
        Root = rig.Engine.Resources.Get<Template>(template)
            .Instantiate(rig.Engine.Scene.Root, position, Rotations.Yaw(yaw));
        // Keeps gravity from pulling the figure away from the position it was given. A template
        // without a Body is left as it is.
        Root.Find<Body>()?.UseGravity = false;
    }

    public SceneObject Root { get; }

    public CharacterView View => Root.Get<CharacterView>();

    public Animator Animator => Root.Get<Animator>();

    public void Dress(SkinBodyData body, SkinHeadData head)
    {
        View.GetCharacterSkinView().SetHeadSkin(head);
        View.GetCharacterSkinView().SetSkin(body);
    }

    /// <summary>
    /// The key serves twice: it looks up the weapon's data and completes the template path under
    /// "Weapons/". It must therefore be known to both the data provider and the resources.
    /// </summary>
    public WeaponView Arm(string weaponKey)
    {
        var isMelee = _rig.Shared.WeaponDataProvider.GetWeaponData(weaponKey).WeaponType == EWeaponType.Melee;
        var weapon = _rig.Engine.Resources.Get<Template>($"Weapons/{weaponKey}")
            .Instantiate(View.GetRightHandPoint())
            .Get<WeaponView>();

        View.SetWeaponView(weapon);
        // The body IK is on only for weapons that are not melee. The left-hand target is set
        // either way, and the animator's flag follows the same test, so the pose matches the
        // weapon.
        View.GetBodyIk().Enabled = !isMelee;
        View.GetBodyIk().LeftHandTarget = weapon.GetLeftHandPoint();
        Animator.SetBool("ArmedMelee", isMelee);
        return weapon;
    }

    /// <summary>Runs on the spot, toward a direction in the figure's own axes.</summary>
    public void Run(float x, float y)
    {
        // The animator keeps these values after the call, so Run(0f, 0f) is what sets them back to
        // zero.
        Animator.SetFloat("MoveX", x);
        Animator.SetFloat("MoveY", y);
    }
}
