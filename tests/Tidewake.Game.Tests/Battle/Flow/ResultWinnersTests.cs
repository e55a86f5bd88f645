/*
 * Drives the static winner and best-player lookups through the two order lists of the shared
 * BattleDataManager. Each test fills FriendsOrderList and EnemyOrderList with records from Player,
 * then compares the user ids the lookups return, so list order matters as much as placing. Because
 * the lists outlive a test, the constructor and Dispose both empty them, and the signed-in user is
 * set and taken back around each test.
 */
namespace Tidewake.Game.Tests;

/// <summary>Who a result screen honours: the royale's winners and the player's place, and the battle's best player.</summary>
public class ResultWinnersTests : DataTest
{
    private const uint Me = 7;

    private static BattleDataManager Battle => BattleDataManager.sInstance;

    public ResultWinnersTests()
    {
        SignIn(Me);
        Battle.FriendsOrderList.Clear();
        Battle.EnemyOrderList.Clear();
    }

    public override void Dispose()
    {
        Battle.FriendsOrderList.Clear();
        Battle.EnemyOrderList.Clear();
        SignIn(null);
        base.Dispose();
    }

    [Fact]
    public void An_enemy_team_that_won_the_royale_is_led_by_its_last_listed_winner_and_shows_three_at_most()
    {
        Battle.FriendsOrderList.AddRange([Player(Me, place: 4, team: 1)]);
        Battle.EnemyOrderList.AddRange([
            Player(20, place: 1, team: 5),
            Player(21, place: 1, team: 6),
            Player(22, place: 1, team: 6),
            Player(23, place: 3, team: 5),
            Player(24, place: 1, team: 6),
            Player(25, place: 1, team: 6),
        ]);

        // Player 25, the last enemy placed first, leads and sets the team to 6. Its other winners
        // follow in list order, 21 and 22, and the limit of three leaves out 24. Player 20 also
        // placed first, but for team 5.
        Assert.Equal([25u, 21, 22], UIBattleRoyaleResult.GetWinners().Select(winner => winner.UserData.UserId));
        Assert.Equal(4, UIBattleRoyaleResult.GetRankOfMe());
    }

    [Fact]
    public void A_royale_won_by_the_own_team_honours_the_whole_team_and_one_without_a_winner_nobody()
    {
        Battle.FriendsOrderList.AddRange([Player(Me, place: 2, team: 1), Player(8, place: 1, team: 1)]);
        Battle.EnemyOrderList.Add(Player(20, place: 1, team: 5));
        // One own player in first place is enough: Me, placed second, is honoured too, and enemy
        // 20 is passed over despite its first place.
        Assert.Equal([Me, 8u], UIBattleRoyaleResult.GetWinners().Select(winner => winner.UserData.UserId));

        // Score holds the placing, so this leaves nobody in first place.
        Battle.FriendsOrderList.ForEach(player => player.Score = 3);
        Battle.EnemyOrderList.Clear();
        Assert.Empty(UIBattleRoyaleResult.GetWinners());
        Battle.FriendsOrderList.Clear();
        Assert.Equal(-1, UIBattleRoyaleResult.GetRankOfMe());
    }

    [Theory]
    [InlineData(500, 500, 1u)]
    [InlineData(499, 500, 20u)]
    [InlineData(501, 500, 1u)]
    public void The_best_player_is_the_first_of_the_side_with_more_merit_and_a_tie_goes_to_the_own_side(
        int friendly,
        int enemy,
        uint best
    )
    {
        Battle.FriendsOrderList.Add(Player(1, 0, 1, friendly));
        // With the enemy list still empty there is no best player, even though the own side has
        // one.
        Assert.Null(Merit.Best());
        Battle.EnemyOrderList.Add(Player(20, 0, 2, enemy));
        Assert.Equal(best, Merit.Best()!.UserData.UserId);
    }

    /// <summary>
    /// The placing travels in the proto's Score, while merit is set directly as Exploit before
    /// InitFromProto runs.
    /// </summary>
    private static BattleUserData Player(uint userId, int place, uint team, int merit = 0)
    {
        var player = new BattleUserData { Exploit = merit };
        player.InitFromProto(
            new battle_user
            {
                Rd = new() { InstId = userId },
                Ud = new() { UserId = userId },
                Side = team,
                Score = (uint)place,
            }
        );
        return player;
    }
}
