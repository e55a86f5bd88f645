namespace Tidewake.Scenarios;

public static class RouletteScenarios
{
    private const string WheelTab = "Prize Wheel";

    [Scenario]
    public static void The_wheel_laps_twice_to_the_prize_the_server_drew_and_the_reset_frees_it(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click(player.WaitFor<UIRouletteEnter>());
        var hub = player.WaitFor<EventHubPage>();
        player.WaitUntil(
            () => hub.TabBar?.GetToggle(player.Said(WheelTab))?.toggle.IsOn == true,
            10,
            "the wheel's tab"
        );
        var wheel = player.WaitFor<UIRoulettePanel>();
        player.WaitUntil(() => wheel.AvailableItems.Count > 1, 10, "the slots");
        var drawable = wheel.AvailableItems.Count;
        player.Picture("wheel");
        // A prize ship's card carries none of the first win's bonuses that the harbour's strip shows.
        Assert.DoesNotContain(player.Texts(), text => text.Contains(Loc.Text("LOC_FIRST_WIN")));
        // The ring's top and bottom end flush with each other, at the sides that join them.
        var (top, bottom) = (Span(wheel.TopGridTrans), Span(wheel.BottomGridTrans));
        Assert.Equal(top.XMin, bottom.XMin, 0.5f);
        Assert.Equal(top.XMax, bottom.XMax, 0.5f);

        var gold = PlayerDataManager.sInstance.CurrentPlayerData.Gold;
        player.Click("RouletteSpinMoney");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => wheel.IsOnLucky, 10, "the light");
        Assert.InRange(wheel.StepCount, drawable * wheel.Circles + 1, drawable * (wheel.Circles + 1));
        player.Wait(1.5f);
        player.Picture("spinning");
        player.WaitUntil(() => !wheel.IsOnLucky, 30, "the light to stop");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the prize");
        player.Picture("prize");
        player.Click(Loc.Text("LOC_OK"));

        var roulette = PlayerDataManager.sInstance.RouletteDataManager;
        var won = roulette.AlreadLuckyList.Single();
        // A prize that the captain now owns (a mask, a ship) reads as owned, as an index in both lists does.
        var mark =
            roulette.GetAwardState((int)won) == ROULETTE_AWARD_STATE.ALREAD_HAVE
                ? (Func<RouletteRewardItem, SceneObject>)(slot => slot.OwnedMark)
                : slot => slot.LuckyGotMark;
        Assert.Contains(wheel.Slots, slot => slot.RouletteRewardData?.RewardIndex == won && mark(slot).ActiveSelf);
        Assert.Equal(drawable - 1, wheel.AvailableItems.Count);
        Assert.Contains("80", wheel.MoneyLuckyText.Value);
        Assert.True(PlayerDataManager.sInstance.CurrentPlayerData.Gold <= gold - 50 + 500);
        player.Picture("marked won");

        player.Click("RouletteReset");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => wheel.AvailableItems.Count == drawable, 10, "the reset");
        Assert.DoesNotContain(wheel.Slots, slot => slot.LuckyGotMark.ActiveSelf);
        player.Picture("reset");

        player.Click("RouletteHelp");
        player.Click("RouletteRates");
        var rates = player.WaitFor<UIDropRatePanel>();
        player.WaitUntil(() => rates.Rows.Count > 0, 10, "the rows");
        var total = rates.Rows.Sum(row => float.Parse(row.Rate.Value.TrimEnd('%'), Loc.Numbers));
        Assert.InRange(total, 99.5f, 100.01f);
        player.Picture("chances");
    }

    // From the left edge of a side's first shown slot to the right edge of its last, on the screen.
    private static Rect Span(Transform side)
    {
        var slots = side
            .Children.Where(slot => slot.SceneObject.ActiveSelf)
            .Select(slot => ((RectTransform)slot).ScreenRect)
            .ToList();
        return Rect.FromCorners(
            new Vector2(slots.Min(slot => slot.XMin), slots.Min(slot => slot.YMin)),
            new Vector2(slots.Max(slot => slot.XMax), slots.Max(slot => slot.YMax))
        );
    }
}
