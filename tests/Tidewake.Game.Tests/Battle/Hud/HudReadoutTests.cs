/*
 * Tests three HUD readouts that turn a number or a drag into something shown or announced: the
 * countdown, the battle clock and the gear lever. Each test builds one on an overlay, drives it
 * through its own methods and destroys the parent that the overlay made, even on failure. The
 * limits tested are the point where the countdown ends, where the clock changes colour and where a
 * drag is long enough for a gear.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class HudReadoutTests : EngineTest
{
    [Fact]
    public void A_countdown_of_ten_seconds_shows_eleven_at_once_and_calls_back_after_eleven()
    {
        UITimeCountDown countdown = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<UITimeCountDown>().Bind(out countdown)).Overlay();
        try
        {
            var calls = 0;
            countdown.Start(10, "", () => calls++);
            Assert.Equal("00:11", countdown.TimeCountDownText.Value);
            RunFor(10.9f);
            // With 0.1 seconds left of eleven the text already reads zero, as the part second is
            // cut off, yet the callback must not have come.
            Assert.Equal("00:00", countdown.TimeCountDownText.Value);
            Assert.Equal(0, calls);
            RunFor(0.2f);
            Assert.Equal(1, calls);
            Assert.False(countdown.SceneObject.ActiveSelf);
        }
        finally
        {
            EngineObject.DestroyImmediate(countdown.Transform.Parent!.SceneObject);
        }
    }

    [Fact]
    public void The_battle_clock_turns_pure_red_in_its_last_ten_seconds()
    {
        // The clock needs a BattleDataManager; the new one is not kept here, as it is made for
        // what its constructor sets up.
        if (BattleDataManager.sInstance == null)
            _ = new BattleDataManager();
        UIBattleTime clock = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<UIBattleTime>().Bind(out clock)).Overlay();
        try
        {
            var resting = clock.TimeText.Color;
            clock.SetTime(11);
            // Eleven seconds is the last value in the resting colour, which was read before any
            // time was set.
            Assert.Equal(("00:11", resting), (clock.TimeText.Value, clock.TimeText.Color));
            clock.SetTime(10);
            Assert.Equal(("00:10", new Color(1, 0, 0, 1)), (clock.TimeText.Value, clock.TimeText.Color));
        }
        finally
        {
            EngineObject.DestroyImmediate(clock.Transform.Parent!.SceneObject);
        }
    }

    [Fact]
    public void The_gear_lever_moves_one_gear_for_each_twentieth_of_the_screen_dragged_and_forgets_a_part_step_on_lifting()
    {
        ShipSpeedPanel lever = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<ShipSpeedPanel>().Bind(out lever)).Overlay();
        try
        {
            var announced = new List<float>();
            lever.OnSpeedPercentChangedListener = announced.Add;
            // Without a battle HUD the reference height, 1080, makes one gear 54 pixels.
            lever.HandleImageMove(lever.SceneObject, new Vector2(0, 54));
            Assert.Equal([0.5f], announced);
            // 120 pixels hold two gears of 54 in a single move, so the lever goes from 0.5 to -1
            // and announces only where it ends.
            lever.HandleImageMove(lever.SceneObject, new Vector2(0, -120));
            Assert.Equal([0.5f, -1], announced);
            lever.HandleImageMove(lever.SceneObject, new Vector2(0, 40));
            // RefrshData stands for lifting the finger. If the first 40 pixels were kept, the next
            // 40 would make 80, more than a gear, and be announced.
            lever.RefrshData(lever.SceneObject);
            lever.HandleImageMove(lever.SceneObject, new Vector2(0, 40));
            Assert.Equal([0.5f, -1], announced);
            // The 40 pixels of the current drag and these 60 back leave -20, short of a gear.
            lever.HandleImageMove(lever.SceneObject, new Vector2(0, -60));
            Assert.Equal([0.5f, -1], announced);
        }
        finally
        {
            EngineObject.DestroyImmediate(lever.Transform.Parent!.SceneObject);
        }
    }
}
