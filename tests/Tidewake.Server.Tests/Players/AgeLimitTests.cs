/*
 * Checks how a player registers a birth date and country on the server with age limits, and that
 * other servers refuse it. A test moves the account to that server through its credentials and
 * then logs in again, so that the new session belongs to it. A registration that is taken answers
 * with register_info_rsp, a refused one with request_result.
 */
using System.Globalization;
using Tidewake.Server.SignIn;

namespace Tidewake.Server.Tests;

public class AgeLimitTests() : PlayerTest(typeof(Admission))
{
    private const string Adult = "1990-04-02 00:00:00";

    // The server with age limits lists the United Kingdom among its countries; an adult's row limits nothing.
    [Fact]
    public void A_birth_and_country_are_taken_once_and_only_as_the_server_lists_them()
    {
        var (client, account) = NewPlayer();
        Server.Call(() => account.Get<Credentials>().ServerId = Region.AgeLimited);
        client = LoggedIn(account);
        // Written in the same format as a valid birth, so that only the future date can be the
        // reason for refusal.
        var tomorrow = TestClock.GetUtcNow().AddDays(2).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

        // Each claim breaks one rule: an unlisted country, another date format, a birth still to
        // come, an empty country. None uses up the single registration, which succeeds next.
        Assert.All([("Nowhere", Adult), ("GB", "2/4/1990"), ("GB", tomorrow), ("", Adult)], claim =>
            Assert.Equal(Refusal.General, Refused(claim.Item1, claim.Item2))
        );
        Assert.Equal(("GB", Adult), Registered(client.Ask<register_info_rsp>(Register("GB", Adult))));
        Assert.Equal(Refusal.General, Refused("DE", "2001-01-01 00:00:00"));
        Assert.Equal(("GB", Adult), Registered(LogInAgain(account).OfType<register_info_rsp>().Single()));

        int Refused(string country, string born) => client.Ask<request_result>(Register(country, born)).ErrorCode;
    }

    // The country comes from where the player is, in the table's own codes, and is one that the server lists.
    [Fact]
    public void The_country_is_the_one_of_the_players_address_and_the_server_offers_it()
    {
        var (client, account) = NewPlayer();
        Server.Call(() => account.Get<Credentials>().ServerId = Region.AgeLimited);
        client = LoggedIn(account);
        Assert.Equal("GB", client.Ask<geo_info_rsp>(new geo_info_req()).Geo);
        Assert.Equal(("GB", Adult), Registered(client.Ask<register_info_rsp>(Register("GB", Adult))));

        // The changed country shows in the next answer without a new login, even though GB is
        // already registered.
        Do<Admission>(admission => admission.Change(rules => rules.Country = "JP"));
        Assert.Equal("JP", client.Ask<geo_info_rsp>(new geo_info_req()).Geo);
    }

    [Fact]
    public void A_player_of_a_server_without_age_limits_registers_nothing()
    {
        var (client, account) = NewPlayer();
        Assert.Equal(Refusal.General, client.Ask<request_result>(Register("GB", Adult)).ErrorCode);
        Assert.Empty(LogInAgain(account).OfType<register_info_rsp>());
    }

    private static submit_register_info_req Register(string country, string born) =>
        new() { Geo = country, BornYears = born };

    private static (string, string) Registered(register_info_rsp answer) => (answer.Geo, answer.BornYears);
}
