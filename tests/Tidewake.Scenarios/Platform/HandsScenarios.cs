namespace Tidewake.Scenarios;

/// <summary>The display server's keyboard and mouse, as the scenarios played by hand use them.</summary>
public static class HandsScenarios
{
    /// <summary>
    /// A key pressed by hand the moment a box's hold on presses ends: on the clock that the scenario steps, the press
    /// is dated at the frame in which it was made, not earlier by however long it waited in the window's queue, so the
    /// hold that had ended does not take it, however late the game comes to it.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_press_made_by_hand_as_a_hold_ends_is_dated_when_it_was_made_and_lands(Player player)
    {
        player.SignIn(Account.Veteran);
        var hands = player.Hands;
        foreach (var hold in new[] { 0.2f, 0.25f, 0.3f })
        {
            EventSystem.HoldPresses(hold);
            player.Step();
            player.AwaitSight();
            var made = Time.RealSinceStartup;
            hands.Hold(Key.LeftControl);
            player.Step();
            var down = Input
                .Events.ToArray()
                .Single(input => input is { Kind: InputEventKind.KeyDown, Key: Key.LeftControl });
            Console.WriteLine($"Made at {made:F3} s after a hold of {hold} s, dated {down.At:F3} s.");
            Assert.InRange(down.At, made, Time.RealSinceStartup);
            Assert.True(Input.WasPressed(Key.LeftControl), $"The press made at {made:F3} s was held.");
            hands.Release(Key.LeftControl);
            player.Step();
        }
    }
}
