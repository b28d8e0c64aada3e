/*
 * Builds the shared widgets on the canvas of a running game and works them with clicks, keys and
 * game time. Callbacks and sounds write to _heard, and as the list keeps their order, one
 * comparison shows both what happened and when. The tests cover the frame counter, stacked
 * dialogs, covers that block input, held buttons and pooled objects with a lifetime.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Behaviours;
using Ringfall.Game.Core.Diagnostics;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Core.Ui.Screens;

namespace Ringfall.Game.Tests.Core;

public sealed class SharedWidgetTests : IDisposable
{
    private readonly GameRig _rig = new();
    private readonly List<string> _heard = [];

    private Kit Kit => new(_rig.Engine);

    private LayoutBox Root => _rig.Engine.Canvas.Root;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_frame_rate_shown_is_that_of_drawn_frames_however_many_ticks_each_holds()
    {
        var label = Kit.Caption().In(Root);
        label.Box.Add(new FPSDisplay(label, drawMs: false));

        // A frame of 0.05 seconds makes 1 / 0.05 = 20 frames a second; counting the ticks inside a
        // frame would show another number.
        _rig.Engine.Clock.FrameSeconds = 0.05f;
        _rig.Wait(2f);

        Assert.Equal("20 FPS", label.Text);
    }

    [Fact]
    public void A_notice_over_a_question_does_not_answer_it_and_the_question_comes_back()
    {
        var dialog = MessageBox();
        // The question is opened first and the notice laid over it, so closing the notice has to
        // bring back the question's title and message.
        dialog.ShowRequest("No reward", "No", "Yes", answer => _heard.Add($"{answer}"), title: "Leave?");
        dialog.Show("Connection lost", "OK", callback: null);
        // The notice has a single button, named Cancel; the question's second button and title
        // must not show through.
        Assert.False(_rig.IsShown("Ok") || _rig.IsShown("Title"));

        _rig.Click("Cancel");
        Assert.Empty(_heard);
        Assert.Equal(("Leave?", "No reward"), (_rig.TextOf("Title"), _rig.TextOf("Message")));

        // Two presses must give a single answer, with the dialog closed at the end.
        _rig.Tap(Key.Escape);
        _rig.Tap(Key.Escape);
        Assert.Equal(["False"], _heard);
        Assert.False(dialog.IsActive);
    }

    [Fact]
    public void Declining_a_question_over_a_notice_answers_the_question()
    {
        var dialog = MessageBox();
        dialog.Show("Connection lost", "OK", () => _heard.Add("notice"));
        dialog.ShowRequest("Leave?", "No", "Yes", answer => _heard.Add($"{answer}"));

        // The first click declines the question on top, the second closes the notice beneath,
        // hence "False" before "notice".
        _rig.Click("Cancel");
        _rig.Click("Cancel");

        Assert.Equal(["False", "notice"], _heard);
    }

    [Fact]
    public void The_loading_screen_and_a_fade_keep_the_pointer_and_the_keys_out()
    {
        // Answers to the pointer and to Escape, so each TryBoth that gets through adds two clicks.
        // It is built before the loading screen and the fade.
        var button = Kit.PrimaryButton("Exit").OnKey(Key.Escape).In(Root);
        button.OnClick += () => _heard.Add("click");
        var loading = LoadingScreenLayout.Build(Kit, Root);
        var fade = ScreenFadeLayout.Build(Kit, Root);
        // Nothing may come through under the loading screen, nor while the fade darkens. Only the
        // third try counts, made once the fade has begun to clear, so both clicks stand between
        // "dark" and "clear".
        TryBoth();

        loading.SetActive(false);
        fade.StartScreenFade(() => _heard.Add("dark"));
        TryBoth();
        _rig.Wait(1f);

        fade.StartScreenUnFade(() => _heard.Add("clear"));
        TryBoth();
        _rig.Wait(1f);
        Assert.Equal(["dark", "click", "click", "clear"], _heard);

        void TryBoth()
        {
            _rig.Click(button);
            _rig.Tap(Key.Escape);
        }
    }

    [Fact]
    public void A_hold_ends_for_good_when_its_button_is_switched_off_and_only_a_live_button_clicks_audibly()
    {
        _rig.Engine.Sound.OnPlayed += clip => _heard.Add(clip.Name);
        var button = Kit.Clickable(Kit.Disc(Theme.Red, 80f), new PressedButton()).In(Root);
        // The pointer has to be over the button before the mouse key goes down, or there is no
        // hold to break off.
        _rig.PointAt(button.Box.ScreenRect.Center);
        _rig.Hold(Key.MouseLeft);
        Assert.True(button.IsButtonPressed);

        button.Interactable = false;
        Assert.False(button.IsButtonPressed);
        // The mouse key is still down here, yet switching the button on again must not revive the
        // hold.
        button.Interactable = true;
        Assert.False(button.IsButtonPressed);

        _rig.Release(Key.MouseLeft);
        button.Interactable = false;
        // Adds no sound: the single "Click" belongs to the press made while the button was live.
        _rig.Click(button);
        Assert.Equal(["Click"], _heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_that_despawned_by_time_gets_its_full_time_when_it_is_reused(bool armsItself)
    {
        var pool = _rig.Engine.Pool;
        // One variant sets its own time whenever it is enabled, the other is given its time from
        // outside.
        pool.Register(Template.Of("Spark", spark =>
            spark.Add<Component>(armsItself ? new DespawnByTimeOnEnable(1f) : new DespawnByTimeComponent())));

        var first = pool.Spawn("Spark", Vector3.Zero, Quaternion.Identity)!;
        first.Find<DespawnByTimeComponent>()?.InitDespawnByTime(1f);
        _rig.Wait(1.1f);
        Assert.False(first.IsActiveInScene);

        // Only a reused object can carry an old timer, so the test first makes sure that the pool
        // returned the same one. It must still be there 0.9 seconds later.
        Assert.Same(first, pool.Spawn("Spark", Vector3.Zero, Quaternion.Identity));
        _rig.Wait(0.9f);
        Assert.True(first.IsActiveInScene);
    }

    private MessageBoxView MessageBox()
    {
        var dialog = MessageBoxLayout.Build(Kit, Root);
        dialog.Initialization();
        return dialog;
    }
}
