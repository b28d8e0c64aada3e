using Ringfall.Game.Actors.Views;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Characters;

/// <summary>Builds a character's logic around a view.</summary>
public interface ICharacterFactory
{
    /// <summary>A registered character that is not local, not spawned and not armed yet.</summary>
    ICharacter CreateCharacter(
        int id,
        string? nickName,
        int maxHp,
        CharacterView characterView,
        IPlayerWeaponsStorage weaponsStorage,
        bool isBot);
}
