/*
 * Tests the skins window by what the character in the hangar wears and where the camera stands.
 * Clicking a skin tries it on, and leaving the window restores what the profile says is worn.
 * Several tests rely on the window opening again on the tab it was left on, which is why they can
 * click a head without choosing the heads tab first. Bodies that wear no head are the special
 * case.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Profile.Skins;

namespace Ringfall.Journeys.Economy;

public sealed class SkinJourneys : IDisposable
{
    private const string Body = PlayerSkinsStorage.DefaultBodySkin;
    private const string Head = PlayerSkinsStorage.DefaultHeadSkin;

    private readonly GameDriver _game = new GameDriver().StartInLobby();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_skin_that_is_not_owned_is_only_tried_on_until_it_is_gained()
    {
        _game.ClickThrough("OpenSkins", "MedicFemale_01", "HeadsTab", "Crown_01");
        _game.AssertWears(_game.Hangar.CharacterView, "MedicFemale_01", "Crown_01");
        // Trying on shows the skin on the character, but the button to keep it is missing while
        // the skin is not owned.
        Assert.False(_game.IsShown("Wear"));

        _game.ClickThrough("Back");
        _game.AssertWears(_game.Hangar.CharacterView, Body, Head);

        _game.Shared.PlayerData.SkinsStorage.AddSkin("Crown_01");
        _game.ClickThrough("OpenSkins", "Crown_01", "Wear");
        Assert.False(_game.IsShown("Wear") || _game.IsShown("Crown_01/Lock"));

        _game.Restart();
        _game.WaitFor(EEntityType.Lobby);
        // The head was worn with Wear and survives the restart; the body was merely tried on and
        // is the default again.
        _game.AssertWears(_game.Hangar.CharacterView, Body, "Crown_01");
    }

    [Fact]
    public void A_body_that_wears_no_head_takes_the_heads_tab_away_while_it_is_on_show()
    {
        _game.ClickThrough("OpenSkins");
        var list = _game.Find("Bodies/Scroll").ScreenRect;
        // Drags the list to the left to bring Robot_01 within reach of a click.
        _game.Drag(list.Center, list.Center with { X = list.Min.X });
        _game.Wait(1f);
        _game.ClickThrough("Robot_01");
        Assert.False(_game.IsShown("HeadsTab"));

        _game.ClickThrough("Back", "OpenSkins");
        // Robot_01 was not put on for good, so the default body and with it the heads tab are
        // back.
        Assert.True(_game.IsShown("HeadsTab"));
        Assert.True(_game.Reaches(_game.Find(Body)));
    }

    [Fact]
    public void A_head_that_is_tried_on_does_not_show_through_a_body_that_wears_none()
    {
        // Leaves the window on the heads tab before the headless body is worn, so that it opens
        // there again and Crown_01 can be clicked.
        _game.ClickThrough("OpenSkins", "HeadsTab", "Back");
        _game.Shared.PlayerData.SkinsStorage.SetCurrentBodySkin("Robot_01");
        _game.ClickThrough("OpenSkins", "Crown_01");

        var crown = _game.Shared.SkinHeadDataProvider.GetSkinData("Crown_01").Mesh;
        var renderers = _game.Hangar.CharacterView.Owner.FindBelow<MeshRenderer>();
        // The crown's renderer exists exactly once but is switched off, so the test looks at its
        // state in the scene and not at its absence.
        Assert.False(Assert.Single(renderers, renderer => renderer.Mesh == crown).Owner.IsActiveInScene);
    }

    [Fact]
    public void Each_tab_has_its_close_up_and_leaving_brings_the_hangar_back()
    {
        // Without buttons this just waits and reads the camera, here in the hangar.
        var overview = CameraAfter();
        var (body, head) = (CameraAfter("OpenSkins"), CameraAfter("HeadsTab"));

        // A larger Z is a closer view: the head is nearer than the body, the body nearer than the
        // hangar.
        Assert.True(overview.Z < body.Z && body.Z < head.Z);
        Assert.Equal(overview, CameraAfter("OpenWeapons"));
        Assert.Equal(head, CameraAfter("OpenSkins"));
    }

    private Vector3 CameraAfter(params string[] buttons)
    {
        _game.ClickThrough(buttons);
        // Gives the camera time to finish its move before its position is read.
        _game.Wait(1f);
        return _game.Hangar.CameraController.Owner.Position;
    }
}
