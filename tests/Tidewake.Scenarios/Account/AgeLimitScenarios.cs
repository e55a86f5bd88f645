/*
 * Takes a new player of the Asian server through the age form and checks that a young one is
 * limited, then signed out once the day's playing time is used up. The form is passed in order:
 * role name, country, birth date, confirmation; only then do the friend, team and chat limits
 * hold. The used-up day is written straight into the server's attendance record, and a second
 * start shows that the notice comes back.
 */
namespace Tidewake.Scenarios;

public static class AgeLimitScenarios
{
    /// <summary>
    /// How often the year column's last button is clicked, so that the birth date becomes that of a
    /// child.
    /// </summary>
    private const int YearsToAChild = 19;
    /// <summary>
    /// The order counts: the form's lines are compared with this list one by one, so a country
    /// moved here or there fails the scenario.
    /// </summary>
    private static readonly string[] Countries = ["GB", "US", "DE", "FR", "IT", "ES", "BR", "TR", "RU", "JP", "KR"];

    [Scenario]
    public static void A_young_player_on_the_asian_server_is_limited_and_signed_out_when_the_day_is_used_up(
        Player player
    )
    {
        player.StartIn("Asia");
        var limits = PlayerDataManager.sInstance.AgeLimitRuntimeManager;
        Assert.True(limits.IsAgeLimitServer());
        Assert.False(limits.IsAgeLimitFriends);

        // The first battle ends in naming the role; tutorials are not built, so the scenario opens the form.
        UICreateRolePanel.Show();
        player.Type("UISubmitRoleName.NameLabel", "Harrier");
        player.Click(Loc.Text("LOC_TAKE_COMMAND"));
        // The server places the device where its address is, the United Kingdom: the list offers every country of the
        // server by its name, with that one marked.
        player.WaitFor(Loc.Text("LOC_AGE_COUNTRY_GB"));
        var age = SceneObject.FindFirst<UISubmitAge>()!;
        var lines = age.CountryItemGrid.SceneObject.GetComponentsInChildren<UICountryItem>();
        Assert.Equal(
            Countries.Select(country => Loc.Text("LOC_AGE_COUNTRY_" + country)),
            lines.Select(line => line.CountryText.Value)
        );
        // Exactly one line may be marked; a second marked country would make the sequences differ.
        Assert.Equal(["GB"], lines.Where(line => line.SelectObj.ActiveSelf).Select(line => line.CountryId));
        Assert.Equal(Loc.Text("LOC_AGE_COUNTRY_GB"), age.FoundCountryText.Value);
        Assert.False(age.CountryEmptyObj.ActiveSelf);
        player.Picture("country");
        // Germany is chosen instead of the marked country, so the later check for DE proves that
        // the player's choice wins over the place found.
        player.Click(Loc.Text("LOC_AGE_COUNTRY_DE"));
        player.Click("Next");
        var years = SceneObject.FindFirst<DatePicker>()!.Transform.Find("LOC_DATE_YEAR")!;
        var later = years.SceneObject.GetComponentsInChildren<Button>()[^1];
        for (var year = 0; year < YearsToAChild; year++)
            player.Click(later);
        player.Picture("birth");
        player.Click("Next");
        player.WaitFor(Loc.Text("LOC_AGE_COUNTRY_DE"));
        player.Picture("confirm");
        player.Click(Loc.Text("LOC_OK"));
        player.Step(4);
        Assert.True(limits.IsAgeLimitFriends && limits.IsAgeLimitTeam && limits.IsAgeLimitChat);
        Assert.Equal("DE", limits.AgeLimitInfo?.CountryId);

        // 5400 seconds are 90 minutes, set at once instead of being played; the client must then
        // show the notice within three seconds.
        player.OnServer(account => account.Get<Tidewake.Server.Players.Attendance>().SecondsToday = 5400);
        player.WaitFor(Loc.Format("LOC_INFOCOLLEXT_HINT_GAMETIME_2", 2), seconds: 3);
        player.Picture("kicked");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitFor<MainMenu>();
        // The attendance stays as it was set, so coming back to the harbour brings the notice
        // again.
        player.PressStart();
        player.WaitForHarbour();
        player.WaitFor(Loc.Format("LOC_INFOCOLLEXT_HINT_GAMETIME_2", 2), seconds: 3);
        Assert.True(limits.IsAgeLimitChat);
        player.Picture("kicked-again");
    }
}
