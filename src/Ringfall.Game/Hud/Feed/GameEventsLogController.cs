/*
 * Writes kills, arrivals and departures into a fixed set of feed rows. Each draw takes a row from
 * NextRow, which switches it on and moves it to the front, and Show then sets the texts and
 * restarts the timer by which the row hides itself. The ring needs at least one view.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Hud.Feed;

/// <summary>Tells of kills, and of members who come and go, in a ring of rows that reuses the oldest.</summary>
public sealed class GameEventsLogController(
    IEnumerable<IconData> iconDatas,
    IReadOnlyList<GameEventView> views,
    Sprite enterSprite,
    Sprite exitSprite) : Widget, IGameEventsLogController
{
    private readonly Dictionary<EDamageType, Sprite> _damageSprites =
        iconDatas.ToDictionary(icon => icon.DamageType, icon => icon.Sprite);

    private int _currentViewIndex;

    public void DrawKillEvent(ICharacter? killer, EDamageType damageType, ICharacter killed)
    {
        var row = NextRow();
        // A death with no killer, or by one's own hand, leaves the source empty, and the row then
        // hides that label.
        var source = killer is null || killer == killed ? "" : killer.Nickname;
        row.Show(source, killed.Nickname, _damageSprites.GetValueOrDefault(damageType));
        row.Highlight(IsPlayer(killer), IsPlayer(killed));
    }

    public void DrawEnter(string nickname) => NextRow().Show("", nickname, enterSprite);

    public void DrawExit(string nickname) => NextRow().Show("", nickname, exitSprite);

    public void HideAll()
    {
        foreach (var row in views)
            row.SetActive(false);
    }

    private static bool IsPlayer(ICharacter? character) => character is { IsLocal: true, IsBot: false };

    private GameEventView NextRow()
    {
        var row = views[_currentViewIndex];
        // With 4 rows the index runs 0, 1, 2, 3, 0, so a fifth event takes over the first row even
        // if it still shows.
        _currentViewIndex = (_currentViewIndex + 1) % views.Count;
        row.SetActive(true);
        row.Box.BringToFront();
        return row;
    }
}
