/*
 * Drives complete battles through a Player, from the harbour to the result screen and back. Each
 * scenario signs in, either as a new captain or through PlayAsVeteran with a chosen ship, then
 * hands over to Play, which runs the shared steps and checks. Winning is not required: a scenario
 * passes on damage dealt and silver earned.
 */
namespace Tidewake.Scenarios;

/// <summary>Whole battles from the harbour and back, played by keyboard and mouse.</summary>
public static class PlayThroughScenarios
{
    [Scenario(IsMain = true, IsLengthy = true)]
    public static void A_new_captain_fights_a_first_battle(Player player)
    {
        player.SignIn();
        player.Picture("harbour", settleSeconds: 2);
        Play(player, map: 1);
    }

    [Scenario(IsLengthy = true)]
    public static void Destroyer(Player player) => PlayAsVeteran(player, 11007, map: 2);

    [Scenario(IsLengthy = true)]
    public static void Cruiser(Player player) => PlayAsVeteran(player, 22008, map: 3);

    [Scenario(IsLengthy = true)]
    public static void Battleship(Player player) => PlayAsVeteran(player, 33009, map: 4);

    [Scenario(IsLengthy = true)]
    public static void Carrier(Player player) => PlayAsVeteran(player, 14007, map: 5);

    [Scenario(IsLengthy = true)]
    public static void Submarine(Player player) => PlayAsVeteran(player, 15007, map: 6);

    private static void PlayAsVeteran(Player player, int shipId, int map)
    {
        player.SignIn(Account.Veteran);
        player.TakeShip(shipId);
        player.Picture("harbour", settleSeconds: 2);
        Play(player, map);
    }

    private static void Play(Player player, int map)
    {
        // Read before the battle, because the check on the result screen needs the old balance to
        // compare against.
        var silver = PlayerDataManager.sInstance.CurrentPlayerData.SliverNum;
        // The map number doubles as the seed, so each scenario has its own fixed pair, such as 3
        // and 3 for Cruiser.
        player.Arrange(new(Seed: map, map));
        player.EnterBattle();
        var (captain, own) = (new Autopilot(player), player.Room.Seats[0].Ship);
        // Holds back the first picture until our ship has scored damage.
        captain.PlayUntil(() => own.Tally.Counts.Damage > 0);
        for (var picture = 0; picture < 4; picture++)
        {
            player.Picture("fighting", settleSeconds: 0);
            captain.PlayFor(9);
        }
        // This condition never becomes true, so it cannot be what ends the autopilot's play.
        captain.PlayUntil(() => false);
        Assert.True(own.Tally.Counts.Damage > 0);
        player.WaitUntil(
            () => player.Sees("Victory") || player.Sees("Defeat") || player.Sees("Draw"),
            10,
            "the outcome"
        );
        player.Picture("over", settleSeconds: 1);

        player.WaitFor(Loc.Text("LOC_RESULT_TO_PORT"), 60);
        player.CloseLeagueScore();
        player.Picture("result", settleSeconds: 2);
        // Strictly greater, so an unchanged balance fails even after a victory.
        Assert.True(PlayerDataManager.sInstance.CurrentPlayerData.SliverNum > silver);
        player.Click("Details");
        player.Picture("damage by weapon");
        // Summed so that one kind of damage is enough: readings of 0, 0, 120, 0, 0, 0 pass.
        Assert.True(
            new[] { "Gun1Damage", "Gun2Damage", "TorpedoDamage", "BomboDamage", "FireDamage", "FloodDamage" }.Sum(
                player.Reads
            ) > 0
        );
        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitFor<UIShipWarehouse>();
    }
}
