/*
 * Checks that the damage race's marks on the harbour's ship strip agree with the battles the
 * server has tallied. The scenario picks one raced and one unraced card, then alternates between
 * feeding battle results straight to the server's BattleTallies and waiting for the raced card's
 * text to follow. No battle is played: Battle hands over a finished result, and the client has to
 * learn of the change by itself. IsAdmitted restates the race's entry rule here, so a change to
 * that rule must be made in both places.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class DamageRaceScenarios
{
    private const int BattlesAShip = 3;

    /// <summary>
    /// Looked up afresh on each use, so a strip that is rebuilt is seen as it now stands. The panel
    /// must exist already, or the lookup throws.
    /// </summary>
    private static List<UIShipPackageShipButton> Cards =>
        SceneObject.FindFirst<UIShipPackageShipButtonsPanel>()!.CurrentShipButtonList;

    [Scenario]
    public static void The_strip_marks_the_raced_ships_with_their_battles_left_one_fewer_after_each_battle(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        player.WaitUntil(() => Cards.Exists(card => card.ShipData != null), 10, "the strip");
        player.Wait(1);
        var cards = Cards.FindAll(card => card.ShipData != null);
        Assert.All(cards, card => Assert.Equal(IsAdmitted(card.ShipData!), card.DamageRaceObj.ActiveSelf));
        Assert.Contains(cards, card => IsAdmitted(card.ShipData!));
        var raced = BringIntoView(player);
        var other = cards.Find(card => !IsAdmitted(card.ShipData!))!;
        Assert.Equal($"{BattlesAShip}/{BattlesAShip}", raced.DamageRaceTimesText.Value);
        player.Picture("three battles left");

        // With three battles the loop expects "2/3", "1/3" and "0/3"; the text is green for the
        // first two and red at zero.
        for (var left = BattlesAShip - 1; left >= 0; left--)
        {
            Battle(player, raced.ShipData!);
            // The unraced ship fights as often as the raced one, which shows that its battles
            // neither light its own mark nor use up the raced ship's count.
            Battle(player, other.ShipData!);
            player.WaitUntil(
                () => raced.DamageRaceTimesText.Value == $"{left}/{BattlesAShip}",
                5,
                $"{left} battles left"
            );
            Assert.False(other.DamageRaceObj.ActiveSelf);
            Assert.Equal(left > 0 ? new Color(0, 1, 0) : new Color(1, 0, 0), raced.DamageRaceTimesText.Color);
        }
        player.Picture("no battles left");

        // A fourth battle counts nothing more.
        Battle(player, raced.ShipData!);
        // The text is expected to stay as it is, so there is no change to wait for; a fixed second
        // gives a wrong update time to arrive.
        player.Wait(1);
        Assert.Equal($"0/{BattlesAShip}", raced.DamageRaceTimesText.Value);
    }

    // The strip is dragged along until the card of a raced ship lies left of the battle button.
    private static UIShipPackageShipButton BringIntoView(Player player)
    {
        UIShipPackageShipButton? Shown() =>
            Cards.Find(card =>
                card is { IsActiveAndEnabled: true, ShipData: { } ship }
                && IsAdmitted(ship)
                && Rect(card).XMin >= 0
                && Rect(card).XMax <= Screen.Width * 0.78f
            );
        // Each drag runs from 60% to 20% of the screen's width, at the height of an active card.
        // Up to twelve are tried, and the loop ends early once a fitting card is shown.
        for (var i = 0; i < 12 && Shown() == null; i++)
        {
            var y = Rect(Cards.First(card => card.IsActiveAndEnabled)).Center.Y;
            player.Drag(new Vector2(Screen.Width * 0.6f, y), new Vector2(Screen.Width * 0.2f, y), 20);
            player.Wait(0.8f);
        }
        return Shown() ?? throw new ScenarioFailure("No raced ship's card came into view.");
    }

    private static Rect Rect(UIShipPackageShipButton card) => ((RectTransform)card.Transform).ScreenRect;

    // The race admits destroyers and cruisers of tiers I to VI, whatever their nation.
    private static bool IsAdmitted(ShipData ship) =>
        ship.CurrentLevelInfo is { DescLevel: >= 1 and <= 6, Type: (int)ShipClass.Destroyer or (int)ShipClass.Cruiser };

    // A random battle's result, as the server's settlement reports it to the tallies.
    private static void Battle(Player player, ShipData ship) =>
        player.OnServer(account =>
            ((IBattleFeatListener)player.Server.Feature<BattleTallies>()).OnBattle(
                account,
                new BattleFeat(
                    (uint)ship.ShipId,
                    (ShipClass)ship.CurrentLevelInfo.Type,
                    HasWon: true,
                    Damage: 20_000,
                    Kills: 1,
                    WasSunk: false
                )
                {
                    Mode = GAME_MODE.GmTeamRandom,
                }
            )
        );
}
