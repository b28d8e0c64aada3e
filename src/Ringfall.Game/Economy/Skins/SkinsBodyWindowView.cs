using Ringfall.Game.Profile.Skins;

namespace Ringfall.Game.Economy.Skins;

/// <summary>The list of bodies, which offers the heads' tab only while the body on show can wear one.</summary>
public sealed class SkinsBodyWindowView(SkinsListParts parts, SkinsWindowView skinsWindowView)
    : SkinsListView<SkinBodyData>(parts)
{
    protected override string WornSkin
    {
        get => SkinsStorage.CurrentBodySkin;
        set => SkinsStorage.SetCurrentBodySkin(value);
    }

    protected override void Preview(SkinBodyData skin)
    {
        LobbyCharacter.SetBodySkin(skin);
        skinsWindowView.SetHeadButtonState(skin.CanHead);
    }
}
