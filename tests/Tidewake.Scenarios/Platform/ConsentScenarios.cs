/*
 * Plays the privacy consent flow as a player meets it and checks which outside services end up
 * granted or refused. Each scenario switches the consent question on in the admission rules before
 * starting the game, acts on the pages or leaves the service silent, signs in, and compares the
 * granted state of the service types with what it expects. Page texts go through Say, which needs
 * the running consent service to give them in the device's language, so scenarios that click
 * through the banner wait for that service first.
 */
using static Tidewake.Game.Platform.EConsentSdkTypes;

namespace Tidewake.Scenarios;

public static class ConsentScenarios
{
    // The consent service writes its pages in the device's language, from texts of its own.
    private static string Banner => Say("Your privacy at sea");
    private static string PreferenceCentre => Say("Privacy preferences");

    private static ConsentManager Consent => ConsentManager.sInstance;

    [Scenario]
    public static void A_fresh_install_stops_at_the_banner_and_a_category_switched_off_stays_refused(Player player)
    {
        player.ChangeAdmission(rules => rules.AsksConsent = true);
        if (player.Run == 1)
        {
            player.StartGame();
            WaitForService(player);
            player.WaitFor(Banner);
            player.Picture("banner");
            // The login's start page stays away for as long as the banner is unanswered.
            Assert.False(player.Sees("KorvathLogin.startPage"));
            player.Click(Say("Privacy notice"));
            player.WaitUntil(
                () => player.OpenedAddresses.Any(address => address.Host == "privacy.tidewake.example"),
                5,
                "the browser"
            );
            // Reading the notice is no answer: the banner must still be up afterwards.
            player.WaitFor(Banner);

            player.Click(Say("Manage choices"));
            player.WaitFor(Say("Measuring play"));
            // The page is given the groups' states just after it shows them.
            player.Wait(0.3f);
            SwitchOf(Say("Measuring play")).IsOn = false;
            player.Picture("preference centre");
            player.Click(Say("Confirm my choices"));
            player.WaitUntilGone(PreferenceCentre);
            player.SignIn();
            // Switching off this one group refuses two types, and the exact comparison also proves
            // that the others are still granted.
            AssertRefused(APP_EVENTS_ANALYTICS, ATTRIBUTION_EVENT);
            player.Restart();
        }
        // Restart plays the scenario again from its top, so this part sees only what the first run
        // left stored.
        if (player.Run == 2)
        {
            player.StartGame();
            player.SignIn();
            Assert.False(player.Sees(Banner));
            AssertRefused(APP_EVENTS_ANALYTICS, ATTRIBUTION_EVENT);

            player.Click("Setting");
            player.Click("Account");
            player.Hover("Link account");
            player.TurnWheel(-10);
            player.Click("Open");
            player.WaitFor(Say("Measuring play"));
            // The page is given the groups' states just after it shows them.
            player.Wait(0.3f);
            Assert.False(SwitchOf(Say("Measuring play")).IsOn);
            Assert.True(SwitchOf(Say("Advertising")).IsOn);
            SwitchOf(Say("Advertising")).IsOn = false;
            player.Picture("privacy settings");
            player.Click(Say("Confirm my choices"));
            player.WaitUntilGone(PreferenceCentre);
            // With both groups off, five types are refused; HELP_DESK is missing from the list
            // because it must still be granted.
            AssertRefused(
                APP_EVENTS_ANALYTICS,
                APP_EVENTS_ADVERTISING,
                ATTRIBUTION_EVENT,
                ATTRIBUTION_ADVERTISING,
                AD_MEDIATION
            );
            Assert.False(RewardedVideos.HasConsent);
        }
    }

    [Scenario]
    public static void Reject_all_leaves_the_outside_services_nothing_to_record(Player player)
    {
        player.ChangeAdmission(rules => rules.AsksConsent = true);
        player.StartGame();
        WaitForService(player);
        player.WaitFor(Banner);
        player.Click(Say("Reject all"));
        player.WaitUntilGone(Banner);
        // Measured after the refusal and before the sign-in, so whatever was written earlier does
        // not count against it.
        var (events, attributions) = (Journal("app-events"), Journal("attribution"));
        player.SignIn();
        AssertRefused(
            APP_EVENTS_ANALYTICS,
            APP_EVENTS_ADVERTISING,
            HELP_DESK,
            ATTRIBUTION_EVENT,
            ATTRIBUTION_ADVERTISING,
            AD_MEDIATION
        );
        // Leaves time for a late record to reach the journals before their lengths are compared.
        player.Wait(2);
        Assert.Equal((events, attributions), (Journal("app-events"), Journal("attribution")));
    }

    [Scenario]
    public static void A_consent_service_that_fails_or_answers_nothing_lets_the_login_go_on(Player player)
    {
        player.ChangeAdmission(rules => rules.AsksConsent = true);
        ConsentService.StaysSilent = true;
        player.StartGame();
        // Half a second beyond the banner's patience, so that the wait for its data has run out.
        player.Wait(KVConsentContentViewController.BannerDataPatience + 0.5f);
        Assert.True(player.Sees("KorvathLogin.startPage"));
        Assert.True(Consent.SdkInitFailed);
        // A failed service refuses nothing: each type except NUM counts as granted.
        Assert.Empty(Enum.GetValues<EConsentSdkTypes>().Where(type => type != NUM && !Consent.IsConsentGranted(type)));
        player.SignIn();
    }

    private static void WaitForService(Player player) =>
        player.WaitUntil(() => ConsentService.Instance is { IsStarted: true }, 10, "the consent service");

    /// <summary>
    /// Falls back to the English text while no service exists, which would miss a page shown in
    /// another language.
    /// </summary>
    private static string Say(string english) => ConsentService.Instance?.Say(english) ?? english;

    /// <summary>
    /// Finds a toggle by a text anywhere under its parent that equals the group's name. First
    /// throws when none matches, so wait for the page before calling this.
    /// </summary>
    private static Toggle SwitchOf(string group) =>
        SceneObject
            .FindAll<Toggle>()
            .First(toggle => toggle.Transform.Parent!.GetComponentsInChildren<Text>().Any(text => text.Value == group));

    /// <summary>
    /// Compares the whole sequence: list the types in ascending order of their enum values, and
    /// leave out none that is refused.
    /// </summary>
    private static void AssertRefused(params EConsentSdkTypes[] refused) =>
        Assert.Equal(
            refused,
            Enum.GetValues<EConsentSdkTypes>().Where(type => type != NUM && !Consent.IsConsentGranted(type))
        );

    /// <summary>
    /// The journal's length in bytes, with a missing file counting as 0, so equal lengths before
    /// and after mean that nothing was appended.
    /// </summary>
    private static long Journal(string name)
    {
        var path = DeviceFolder.PathOf(name + ".log");
        return File.Exists(path) ? new FileInfo(path).Length : 0;
    }
}
