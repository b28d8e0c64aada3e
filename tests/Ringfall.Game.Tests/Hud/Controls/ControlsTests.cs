/*
 * Plays a bare match through simulated keys, pointer and wheel, and checks what the player, the
 * weapons and the interface do in answer. xUnit makes a new instance for every case, so each
 * starts from a fresh match with a bat, an M16 and a Wesson642 and a shot count of zero. Input
 * goes in through the rig, time passes while the rig steps or waits, and the assertions then read
 * the characters or the drawn boxes. A key that is held or pressed stays down until it is released
 * or focus is lost, and several tests depend on that.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Input;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Tests.Hud.Controls;

public sealed class ControlsTests : IDisposable
{
    private readonly ProvingGround _match = new("Bat", "M16", "Wesson642");
    private int _shots;

    /// <summary>
    /// The match has already settled when this handler is attached, because field initializers run
    /// before the constructor body. The count therefore covers just the shots a test causes, with
    /// whichever weapon is in hand, a swing of the bat included.
    /// </summary>
    public ControlsTests() => Player.WeaponsController.OnCurrentWeaponShot += () => _shots++;

    private GameRig Rig => _match.Rig;

    private ICharacter Player => _match.Player;

    /// <summary>
    /// The keys stay down for one second, so the expected place is a unit direction times the
    /// speed. S with D gives (0.71, -0.71) times the speed, which shows that a diagonal is no
    /// faster. A with D cancels out and needs Normalized to turn a zero vector into zero, as NaN
    /// would fall outside the range.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, Key.W)]
    [InlineData(-1f, 0f, Key.Left)]
    [InlineData(1f, -1f, Key.S, Key.D)]
    [InlineData(0f, 0f, Key.A, Key.D)]
    public void The_player_walks_where_the_keys_say(float x, float z, params Key[] keys)
    {
        Array.ForEach(keys, Rig.Engine.Input.Queue.Press);
        Rig.Wait(1f);

        var expected = new Vector2(x, z).Normalized() * Player.CharacterModel.MoveSpeed;
        Assert.InRange(Vector2.Distance(expected, Player.Position.FromAbove()), 0f, 0.2f);
    }

    /// <summary>
    /// The strafe key is picked to move the player roughly across the line to the dummy: W for
    /// those at the side, D for the one behind. Equal counts of shots and hits mean that no shot
    /// missed, and the empty target shows that the cursor did the aiming, not a lock.
    /// </summary>
    [Theory]
    [InlineData(6f, 2f)]
    [InlineData(0f, -4f)]
    [InlineData(-1.5f, 0f)]
    public void Shots_land_where_the_cursor_points_even_while_strafing(float x, float z)
    {
        var dummy = _match.AddDummy(x, z);
        var hits = 0;
        dummy.CharacterModel.OnHit += (_, _, _) => hits++;

        // Half a second of tracking lets the aim come round before the trigger is pulled. The
        // tracking then goes on during the burst, because the player's own movement shifts where
        // the dummy appears on the screen.
        Rig.Track(dummy, seconds: 0.5f);
        Rig.Engine.Input.Queue.Press(z < 0f ? Key.D : Key.W);
        Rig.Engine.Input.Queue.Press(Key.MouseLeft);
        Rig.Track(dummy, seconds: 0.7f);

        Assert.Null(Player.CharacterModel.Target);
        Assert.Equal((5, 5), (_shots, hits));
    }

    [Fact]
    public void The_right_button_locks_the_first_enemy_ahead_and_the_cursor_takes_over_again()
    {
        // The expected target is about 6.7 away, while the nearer one is about 3.2 away and also
        // closer to straight ahead. It wins by having been added earlier, and the one behind,
        // added before both, is passed over.
        var (behind, first, nearer) = (_match.AddDummy(0f, -3f), _match.AddDummy(3f, 6f), _match.AddDummy(-1f, 3f));

        Rig.Hold(Key.MouseRight);
        Rig.Wait(0.6f);
        Assert.Same(first, Player.CharacterModel.Target);
        Assert.Equal(Rgba.Red, first.View!.GetOutline().OutlineColor);
        // Holding the right button also fires, so wounds show where the shots went: into the
        // locked enemy and neither of the others.
        Assert.Equal([false, true, false], new[] { behind, first, nearer }.Select(IsWounded));

        Rig.Release(Key.MouseRight);
        Assert.Null(Player.CharacterModel.Target);
        Assert.Equal(Rgba.White, first.View.GetOutline().OutlineColor);
    }

    /// <summary>
    /// The lock can end in two ways, by the enemy's death with the button still down or by letting
    /// the button go with the enemy alive. Both have to bring the M16 back within two steps.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_enemy_within_reach_is_met_with_the_bat_and_the_gun_comes_back_after(bool fightsToTheEnd)
    {
        var dummy = _match.AddDummy(0f, 1.3f);

        Rig.Hold(Key.MouseRight);
        Rig.Step(3);
        Assert.True(_match.InHand.IsMelee);

        if (fightsToTheEnd)
            Rig.WaitUntil(() => !dummy.IsLive);
        else
            Rig.Release(Key.MouseRight);

        Rig.Step(2);
        Assert.Equal("M16", _match.InHand.WeaponData.Key);
    }

    [Fact]
    public void Held_fire_goes_on_after_a_reload_and_the_slot_counts_along()
    {
        Rig.Tap(Key.Digit3);
        Rig.Hold(Key.MouseLeft);
        Rig.WaitUntil(() => _shots == 7);

        // The second figure counts the loaded rounds too: 100 less seven shots is 93. The 5 is
        // what remains of the second load of six after its first shot, so the seventh shot proves
        // that firing went on through the reload without a new press.
        Assert.Equal("5/93", Rig.TextOf("Slot3/Ammo"));
    }

    /// <summary>
    /// Without items both buttons stay dark. With one of each, the grenade button lights up, but
    /// the aid kit needs a wounded player as well, so full health keeps it dark.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, false, true, false)]
    [InlineData(1, true, true, true)]
    public void A_reload_gives_back_only_the_item_buttons_that_work(int count, bool wounded, bool grenade, bool aidKit)
    {
        Player.InventoryStorage.AddItem(ItemIds.Grenade, EInventoryItemType.Grenade, count);
        Player.InventoryStorage.AddItem(ItemIds.AidKit, EInventoryItemType.AidKit, count);
        Player.CharacterModel.SetHp(wounded ? 100f : Player.CharacterModel.MaxHp);

        // The shot leaves the magazine short, so that R has something to reload.
        Rig.Tap(Key.MouseLeft);
        Rig.Tap(Key.R);
        Assert.Equal((false, false), (IsLit("Grenade"), IsLit("AidKit")));

        // Progress is zero when no reload is running, so this wait would end at once if the reload
        // had not begun. The check before it, that both buttons are dark, guards against that.
        Rig.WaitUntil(() => _match.InHand.ReloadProgress == 0f);
        Assert.Equal((grenade, aidKit), (IsLit("Grenade"), IsLit("AidKit")));

        bool IsLit(string button) => Rig.FindAll(button).First().Get<Button>().Interactable;
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.MouseRight)]
    public void A_press_that_starts_on_a_widget_does_not_fire(Key button)
    {
        Rig.PointAt(Rig.Find("Slot2").ScreenRect.Center);
        Assert.False(Rig.Engine.Input.IsCursorHidden);

        // The button must go down while the pointer is still over the slot. Where the press began
        // decides its meaning, so dragging it out over open ground has to stay harmless.
        Rig.Hold(button);
        Rig.PointAt(new Vector2(640f, 500f));
        Rig.Wait(0.5f);

        Assert.Equal(0, _shots);
        Assert.True(Rig.Engine.Input.IsCursorHidden);
    }

    [Fact]
    public void The_sticks_work_under_the_pointer_and_the_aim_stick_fires_at_its_rim()
    {
        var (move, aim) = (Rig.Find("MoveStick").ScreenRect.Center, Rig.Find("AimStick").ScreenRect.Center);

        Push(move, new Vector2(20f, 0f));
        Assert.InRange(Player.Position.X, 3f, 4f);

        Push(aim, new Vector2(-25f, 0f));
        // The yaw is rounded to the nearest ten degrees, so -92.7 becomes -90. A push of 25 turns
        // the player without a shot, and the push of 60 below reaches the part of the stick that
        // fires.
        Assert.Equal((-90f, 0), (MathF.Round(Player.View!.Owner.Forward.Yaw() / 10f) * 10f, _shots));

        Push(aim, new Vector2(-60f, 0f));
        Assert.True(_shots > 0);

        // Presses at the centre, drags and keeps the stick out for a second. The release at the
        // end matters, since the next push has to take hold of another stick or start from the
        // centre again.
        void Push(Vector2 stick, Vector2 by)
        {
            Rig.PointAt(stick);
            Rig.Hold(Key.MouseLeft);
            Rig.PointAt(stick + by);
            Rig.Wait(1f);
            Rig.Release(Key.MouseLeft);
        }
    }

    /// <summary>
    /// Being hidden and being switched off are tested apart, so that either alone must stop the
    /// keys. Health is set below the maximum and one of each item is handed out, so that healing or
    /// throwing would show in the final values.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("switched off")]
    [InlineData("under the exit question")]
    public void No_key_acts_while_the_controls_are(string state)
    {
        Player.InventoryStorage.AddItem(ItemIds.Grenade, EInventoryItemType.Grenade, 1);
        Player.InventoryStorage.AddItem(ItemIds.AidKit, EInventoryItemType.AidKit, 1);
        Player.CharacterModel.SetHp(100f);
        var start = Player.Position;

        if (state == "under the exit question")
            Rig.Tap(Key.Escape);
        else
            _match.Hud.InputHudController.Hide();

        // The tutorial hides the controls with input on, and a death can switch input off with them shown.
        if (state == "hidden")
            _match.Hud.InputController.SetEnable(true);
        if (state == "switched off")
            _match.Hud.Controls.ShotButton.Box.Parent!.SetActive(true);

        Array.ForEach([Key.H, Key.G, Key.Space, Key.W, Key.MouseRight], Rig.Hold);
        Rig.Wait(2.5f);

        Assert.Equal((start, 100f, 0), (Player.Position, Player.CharacterModel.Hp, _shots));
        Assert.Equal(1, Player.InventoryStorage.GetCount(ItemIds.Grenade));
    }

    [Fact]
    public void A_roll_that_ends_under_the_map_leaves_the_player_standing()
    {
        // D stays down to the end. The distance covered must therefore be that of the roll alone,
        // as walking on under the open map would carry the player past 4.4.
        Rig.Hold(Key.D);
        Rig.Tap(Key.Space);
        Rig.Tap(Key.M);
        Rig.Wait(2f);

        Assert.False(_match.Hud.InputController.InputEnabled);
        Assert.InRange(Player.Position.X, 3.8f, 4.4f);

        Rig.Tap(Key.Escape);
        Assert.True(_match.Hud.InputController.InputEnabled);
    }

    [Fact]
    public void Escape_closes_the_bag_first_and_never_answers_exit()
    {
        Rig.Tap(Key.Tab);
        // The second entry is the M16, with 30 rounds loaded out of 100 in all.
        Assert.Equal("30/100", Rig.FindAll("Inventory/Count").ElementAt(1).Get<Label>().Text);

        Rig.Tap(Key.Escape);
        Assert.Equal((false, false), (Rig.IsShown("Inventory"), Rig.IsShown("Message")));

        Rig.Tap(Key.Escape);
        Assert.Equal((true, false), (Rig.IsShown("Message"), Rig.Engine.Input.IsCursorHidden));

        Rig.Tap(Key.Escape);
        Assert.True(_match.Hud.InputController.InputEnabled);
    }

    [Fact]
    public void The_wheel_goes_round_the_slots_and_losing_focus_lets_go_of_everything()
    {
        Rig.Scroll(-1f);
        Rig.Scroll(-1f);
        Assert.Equal("Bat", _match.InHand.WeaponData.Key);

        Rig.Hold(Key.W);
        Rig.Hold(Key.MouseLeft);
        Rig.Engine.Input.Queue.LoseFocus();
        Rig.Wait(2f);
        // The one shot is the swing from the press itself. Neither key was released by the test,
        // so standing still and a count that stays at one come from the loss of focus.
        Assert.Equal((Vector2.Zero, 1), (Player.CharacterModel.MoveDirection, _shots));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_key_labels_of_the_buttons_keep_clear_of_the_sticks_in_every_language(int width, int height)
    {
        Rig.Engine.Viewport.Resize(width, height);
        // Faults are collected over all languages and buttons, so that one failing run lists every
        // overlap instead of stopping at the first.
        List<string> faults = [];
        foreach (var language in Rig.Engine.Translations.Languages)
        {
            Rig.Engine.Translations.Language = language;
            Rig.Step(2);
            foreach (var button in new[] { "Fire", "Reload", "AidKit", "Grenade", "Roll", "Bag" })
            {
                var label = Rig.Find($"{button}/KeyCap").ScreenRect;
                // Clamping the stick's centre into the label gives the label's nearest point. With
                // a stick 200 wide, a point 130 away leaves a gap of 130 - 120 = 10, while one 110
                // away gives -10 and is a fault.
                foreach (var stick in new[] { Rig.Find("MoveStick").ScreenRect, Rig.Find("AimStick").ScreenRect })
                {
                    // The fire rim lies a little outside the aim stick; a tenth of its width is clear room on top.
                    var gap = Vector2.Distance(Vector2.Clamp(stick.Center, label.Min, label.Max), stick.Center)
                        - stick.Width * 0.6f;
                    if (gap < 0f)
                        faults.Add($"{language}: the {button} label is {gap:0.0} from a stick");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    public void Dispose() => _match.Dispose();

    private static bool IsWounded(ICharacter character) => character.CharacterModel.Hp < character.CharacterModel.MaxHp;
}
