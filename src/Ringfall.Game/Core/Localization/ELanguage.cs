namespace Ringfall.Game.Core.Localization;

/// <summary>The languages that the game speaks; each is named like its file of translations.</summary>
public enum ELanguage
{
    English,
    Russian,
    Indonesian,
    Portuguese,
}
