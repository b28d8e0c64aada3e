using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Skins;

/// <summary>One tab of the skins window, with the list that it shows.</summary>
public sealed record SkinGroupInfo(LayoutBox Content, ChoiceButton Button, ESkinGroupType GroupType);
