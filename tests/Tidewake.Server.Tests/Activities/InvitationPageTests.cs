/*
 * Fetches the public invitation page as a browser would and checks that the captain's name comes
 * from the account behind the code, while the name in the link is ignored.
 */
using System.Net;
using Tidewake.Server.Activities;
using Tidewake.Server.Players;

namespace Tidewake.Server.Tests;

public sealed class InvitationPageTests() : PlayerTest(typeof(ActivityCalendar))
{
    [Fact]
    public async Task The_invitation_page_names_the_captain_of_its_code_and_never_the_links_own_name()
    {
        var (_, account) = NewPlayer("HarbourWren");
        var code = PublicIds.Of(account.Id);

        // The code is sent in lower case and must still be found; the page shows it in its usual
        // form.
        var page = await Web.GetStringAsync(
            $"{Invitations.PagePath}?name={Uri.EscapeDataString("<b>Someone</b>")}&code={code.ToLowerInvariant()}&channel="
        );
        Assert.Contains("Captain HarbourWren invites you", page);
        Assert.Contains($"invitation code {code}", page);
        Assert.DoesNotContain("Someone", page);

        // The last code is well formed but belongs to an id that was not given to a player here. A
        // wrong code gets a readable page with status OK, not an error.
        foreach (var wrong in new[] { "", "NOCODE!", "AAAAAAA", PublicIds.Of(account.Id + 1) })
        {
            var answer = await Web.GetAsync($"{Invitations.PagePath}?name=x&code={wrong}&channel=");
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            Assert.Contains("This invitation is not valid.", await answer.Content.ReadAsStringAsync());
        }
    }
}
