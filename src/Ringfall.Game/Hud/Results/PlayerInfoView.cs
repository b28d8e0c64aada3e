/*
 * Draws the end-of-match standing: the place picks the title and the medal's colour, and the three
 * numbers are written as given.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Results;

/// <summary>The player's place on its medal, with the kills and deaths of the match.</summary>
public sealed class PlayerInfoView(Label title, Shape medal, Label rankText, Label killText, Label deathsText) : Widget
{
    private static readonly Rgba Silver = Rgba.Hex(0xD5DEF2);
    private static readonly Rgba Bronze = Rgba.Hex(0xF0A068);

    public void Draw(int place, int kills, int deaths)
    {
        // Second and third share a title but not a medal colour; from fourth on, both fall to
        // their defaults.
        title.Key = place switch { 1 => "RESULT_VICTORY", 2 or 3 => "RESULT_PODIUM", _ => "RESULT_TITLE" };
        medal.Color = place switch { 1 => Theme.Gold, 2 => Silver, 3 => Bronze, _ => Theme.Cyan };
        rankText.SetNumber(place);
        killText.SetNumber(kills);
        deathsText.SetNumber(deaths);
    }
}
