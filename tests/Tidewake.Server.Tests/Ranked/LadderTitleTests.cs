/*
 * Checks that a ladder season's end hands out titles, both to a captain who was away and to one in
 * port. The season is won by writing the record, then TestClock is moved past its end. The one
 * away gets his titles after asking for the title list; the one in port gets them pushed by the
 * next tick.
 */
using Tidewake.Server.Ranked;
using Tidewake.Server.Tasks;

namespace Tidewake.Server.Tests;

public sealed class LadderTitleTests() : PlayerTest(typeof(Ladders), typeof(Titles))
{
    private const int FirstPlaceTitle = 3001;
    private const int TopRankTitle = 4001;

    private void BestOfTheSeason(Account account) =>
        Do<Ladders>(ladders =>
        {
            var record = ladders.RecordOf(account);
            (record.Score, record.MaxScore, record.Wins) = (5_000, 5_000, 1);
        });

    /// <summary>
    /// Takes the title ids from additions only. A message that carries the whole list has another
    /// method and is passed over, so a title merely listed does not count as newly earned.
    /// </summary>
    private static IEnumerable<uint> Added(IEnumerable<IMessage> messages) =>
        messages
            .OfType<role_alias_list>()
            .Where(list => list.Method == ALIAS_LIST_METHOD.AlmAdd)
            .SelectMany(list => list.AliasList.AliasOwner.Select(title => title.AliasId));

    [Fact]
    public void Titles_earned_while_away_come_after_the_login_s_list_each_as_an_addition()
    {
        var (_, account) = NewPlayer();
        BestOfTheSeason(account);
        TestClock.Advance(TimeSpan.FromSeconds(LadderSeasons.SeasonSeconds));

        var client = Connect();
        var login = client.Ask(new agent_login_req { UserId = account.Id });
        var answers = client.Ask(new role_alias_list_req());

        // The login must not bring the additions yet: they follow the full list, which itself
        // leaves the new titles out. A second request adds none, so each is announced once.
        Assert.Empty(Added(login));
        var list = answers.OfType<role_alias_list>().First();
        Assert.Equal(ALIAS_LIST_METHOD.AlmList, list.Method);
        Assert.DoesNotContain(list.AliasList.AliasOwner, title => title.AliasId is FirstPlaceTitle or TopRankTitle);
        Assert.Equal(new uint[] { FirstPlaceTitle, TopRankTitle }, Added(answers).Order().ToArray());
        Assert.Empty(Added(client.Ask(new role_alias_list_req())));
    }

    [Fact]
    public void At_a_season_s_turn_a_captain_in_port_hears_of_the_new_season_its_reward_and_titles_at_once()
    {
        var (client, account) = NewPlayer();
        BestOfTheSeason(account);
        // Lets the server run and then drops what it sent, so that the messages read after the
        // turn belong to the turn alone.
        RunFor(TimeSpan.FromSeconds(1));
        client.Receive();

        TestClock.Advance(TimeSpan.FromSeconds(LadderSeasons.SeasonSeconds));
        RunFor(TimeSpan.FromSeconds(1));
        var pushed = client.Receive();

        var seasons = Assert.Single(pushed.OfType<rank_battle_config_rsp>());
        var record = Assert.Single(pushed.OfType<rank_battle_data>());
        Assert.Equal(seasons.Config[^1].Id, record.DataSeasonId);
        Assert.Equal(5u, Assert.Single(pushed.OfType<rank_battle_reward_rsp>()).RankIndex);
        Assert.Single(pushed.OfType<rank_battle_conv_score_rsp>());
        // Sorted before comparing, because the order in which the two titles arrive is not part of
        // the rule.
        Assert.Equal(new uint[] { FirstPlaceTitle, TopRankTitle }, Added(pushed).Order().ToArray());
    }
}
