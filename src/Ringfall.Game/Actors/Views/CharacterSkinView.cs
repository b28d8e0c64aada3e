/*
 * Applies a body skin and a head skin to the renderers of one figure. Each can be changed alone,
 * so the body's gender and the head's leave to show hair are remembered between calls for later
 * use.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Profile.Skins;

namespace Ringfall.Game.Actors.Views;

/// <summary>Dresses a figure in a body skin and a head skin, with the hair that the two allow.</summary>
public sealed class CharacterSkinView(
    MeshRenderer meshRenderer,
    MeshRenderer maleHair,
    MeshRenderer femaleHair,
    MeshRenderer headMeshRenderer) : Component
{
    private bool _canHair;
    private EGenderType _genderType;

    public void SetSkin(SkinBodyData skinData)
    {
        _genderType = skinData.GenderType;
        meshRenderer.Mesh = skinData.Mesh;
        meshRenderer.Material = skinData.Material ?? Material.Lit;
        // Both renderers take the body's hair mesh; ShowHair then activates at most one of them,
        // by gender.
        maleHair.Mesh = femaleHair.Mesh = Engine.Resources.Find<Mesh>(FigureModels.Hair(skinData.Key));
        headMeshRenderer.Owner.SetActive(skinData.CanHead);
        // Until a head skin has been set _canHair is false, so no hair shows.
        ShowHair(skinData.CanHead && _canHair);
    }

    public void SetHeadSkin(SkinHeadData skinData)
    {
        headMeshRenderer.Mesh = skinData.Mesh;
        headMeshRenderer.Owner.SetActive(skinData.Mesh is not null);
        headMeshRenderer.Material = skinData.Material ?? Material.Lit;
        headMeshRenderer.Owner.LocalPosition = new Vector3(0f, 0f, skinData.zPosition);
        ShowHair(skinData.CanHair);
        _canHair = skinData.CanHair;
    }

    private void ShowHair(bool visible)
    {
        maleHair.Owner.SetActive(visible && _genderType == EGenderType.Male);
        femaleHair.Owner.SetActive(visible && _genderType == EGenderType.Female);
    }
}
