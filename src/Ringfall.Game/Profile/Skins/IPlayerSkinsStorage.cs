namespace Ringfall.Game.Profile.Skins;

/// <summary>The bodies and heads that the player owns, and the two that are worn.</summary>
public interface IPlayerSkinsStorage
{
    string CurrentBodySkin { get; }

    string CurrentHeadSkin { get; }

    void AddSkin(string skinKey);

    bool IsHaveSkin(string skinKey);

    void SetCurrentBodySkin(string key);

    void SetCurrentHeadSkin(string key);

    IReadOnlyList<string> GetHaveSkins();
}
