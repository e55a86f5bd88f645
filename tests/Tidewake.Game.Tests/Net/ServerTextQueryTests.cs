/*
 * Checks when the localized string cache repeats a query for one id: an ask made before
 * EnterGateway never reaches the script, and a repeat goes out only once the earlier query has
 * stayed unanswered for a while.
 */
namespace Tidewake.Game.Tests;

public class ServerTextQueryTests : NetworkTest
{
    private readonly LocalizedStringCache mCache = new();

    public ServerTextQueryTests() => mCache.Initialize();

    [Fact]
    public void A_query_lost_without_a_link_or_left_unanswered_is_sent_again()
    {
        Ask("a");
        Assert.Equal(AGENT_LOGIN_RET_E.AlreSuccess, EnterGateway());
        Assert.Equal([LocalizationManager.sInstance.CurrentLanguage.ToString()], Script.LanguagesTold);

        Ask("a");
        Play(1);
        Ask("a");
        Play(1);
        Assert.Equal(
            [
                ["a"],
            ],
            Script.TextQueries
        );

        // This ask comes 1 + 1 + 4.5 = 6.5 after the query that was sent, whereas the one
        // swallowed above came only 1 after it.
        Play(4.5f);
        Ask("a");
        Play(1);
        Assert.Equal(
            [
                ["a"],
                ["a"],
            ],
            Script.TextQueries
        );
    }

    private void Ask(string id) => mCache.GetLocalizedString("English", [id], null);
}
