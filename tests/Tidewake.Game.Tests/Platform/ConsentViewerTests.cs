/*
 * Runs the consent pages from the service's data to the player's choice. InitConsentSDK starts the
 * service, and some frames later the viewer has copied its pages into a folder, written the data
 * as script files and put their names into the pages. The pages answer through CallFromJS with
 * addresses that carry a command and its arguments, divided by bars. A choice is stored on a
 * worker, and the window closes in a later frame. OddLogo supplies awkward logo paths.
 */
using System.Text.Json.Nodes;

namespace Tidewake.Game.Tests.Platform;

public class ConsentViewerTests : PlatformTest
{
    private readonly KVConsentContentViewController mViewer;

    public ConsentViewerTests()
    {
        // The service has to be in place before consent is enabled, since the viewer is fetched
        // right after that and works with it.
        ConsentService.Instance = new OddLogo();
        ConsentManager.sInstance.SetEnableConsent(true);
        mViewer = KVConsentContentViewController.sInstance!;
    }

    private string Folder => mViewer.CONSENTDATAFOLDER;

    /// <summary>
    /// The names change with every update, so files are found by how they begin. Assert.Single on
    /// the result then proves that the older file was deleted.
    /// </summary>
    private string[] DataFiles(string prefix) =>
        [.. Directory.GetFiles(Folder, prefix + "*").Select(Path.GetFileName).OfType<string>()];

    [Fact]
    public void Every_update_writes_new_data_files_that_the_pages_name_and_the_old_ones_go()
    {
        mViewer.InitConsentSDK();
        Step(3);
        Assert.True(mViewer.Initialized);
        var first = Assert.Single(DataFiles("BannerData"));
        Assert.StartsWith("var jsonDataFromFile = {", File.ReadAllText(Path.Combine(Folder, first)));
        Assert.Contains(first, File.ReadAllText(Path.Combine(Folder, "banner.html")));
        Assert.DoesNotContain("BannerData.json", File.ReadAllText(Path.Combine(Folder, "banner.html")));

        // Moves the clock so that the second update does not fall on the same moment as the first;
        // the new file has to get a different name.
        TestClock.Advance(TimeSpan.FromSeconds(1));
        mViewer.SDK_Event_Handler(ConsentService.Instance, new(ConsentService.BannerDataAvailable, null));
        var second = Assert.Single(DataFiles("BannerData"));
        Assert.NotEqual(first, second);
        var page = File.ReadAllText(Path.Combine(Folder, "banner.html"));
        Assert.Contains(second, page);
        Assert.DoesNotContain(first, page);
        foreach (var family in (string[])["preference-center.html", "purpose-details.html", "sdk-list.html"])
            Assert.Contains(
                Assert.Single(DataFiles("PreferenceCenterData")),
                File.ReadAllText(Path.Combine(Folder, family))
            );
        Assert.Contains(
            Assert.Single(DataFiles("VendorListData")),
            File.ReadAllText(Path.Combine(Folder, "vendors.html"))
        );
    }

    [Fact]
    public void A_logo_keeps_only_its_bare_name_and_never_lands_on_a_page()
    {
        mViewer.InitConsentSDK();
        Step(3);
        var banner = File.ReadAllText(Path.Combine(Folder, "banner.html"));
        Assert.Contains("<body data-page=\"banner\">", banner);
        // The banner's logo path ends in banner.html, the name of a page. Copying it would
        // overwrite that page, so the logo is given up and its path left empty, while crest.png
        // collides with nothing and is copied.
        Assert.Equal("", (string?)mViewer.generalBannerData["logoLocalPathForBanner"]);
        Assert.Equal("crest.png", (string?)Data("PreferenceCenterData")["logoLocalPathForPC"]);
        Assert.True(File.Exists(Path.Combine(Folder, "crest.png")));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(Folder)!, "evil.png")));
    }

    [Fact]
    public void Only_the_copied_pages_give_commands_and_a_choice_is_stored_before_the_window_closes()
    {
        mViewer.InitConsentSDK();
        Step(3);
        var closed = 0;
        mViewer.UI_OnClose += (_, _) => closed++;
        mViewer.LoadBanner();
        Step(3);

        // None of these may close the window: the first has no command, the second lacks the new
        // value, the third gives no number, and the last is an outside address that goes to the
        // browser.
        mViewer.CallFromJS("https://consentsdk/banner");
        mViewer.CallFromJS("https://consentsdk/preferencecenter|updateconsentvalueforcategory|C0002");
        mViewer.CallFromJS("https://consentsdk/preferencecenter|rememberposition|far");
        mViewer.CallFromJS("http://elsewhere.example/");
        Assert.Equal(0, closed);

        // While the view is on an outside page, even a well-formed command is ignored; otherwise
        // any site could answer for the player.
        mViewer.WebView!.LoadURL("https://elsewhere.example/");
        mViewer.CallFromJS("https://consentsdk/banner|reject");
        Step(3);
        Assert.Equal(0, closed);
        // The outside page went to the browser, and the banner is back.
        Assert.Equal(["http://elsewhere.example/", "https://elsewhere.example/"], Opened);
        Assert.EndsWith("banner.html", mViewer.WebView.Url);

        mViewer.LoadBanner();
        Step(3);
        // The same command in capitals and with the bar escaped as %7C has to be understood. Right
        // after it nothing is stored or closed yet.
        mViewer.CallFromJS("HTTPS://CONSENTSDK/BANNER%7CREJECT");
        Assert.Equal((0, ConsentService.NotAsked), (closed, ConsentService.Instance!.GetConsentStatus("C0002")));
        // The service's action runs on a worker; its answer comes back to a later frame.
        for (var frames = 0; frames < 500 && closed == 0; frames++)
        {
            Step();
            Thread.Sleep(2);
        }
        Assert.Equal((1, ConsentService.Refused), (closed, ConsentService.Instance.GetConsentStatus("C0002")));
        Assert.True(ConsentManager.sInstance.SdkInitSuccess);
    }

    [Fact]
    public void A_category_toggle_forgets_the_scroll_position_even_when_its_arguments_are_short()
    {
        mViewer.processConsentCommands("preferencecenter|rememberposition|240.5");
        Assert.Equal(240.5, mViewer.lastKnownScrollPosition);
        // Text that is no number leaves the last position as it was, 240.5, and does not reset it.
        mViewer.processConsentCommands("preferencecenter|rememberposition|far");
        Assert.Equal(240.5, mViewer.lastKnownScrollPosition);

        // The value is missing, so the consent stays unasked, but the scroll position is cleared
        // before that matters.
        mViewer.processConsentCommands("preferencecenter|updateconsentvalueforcategory|C0002");
        Assert.Equal(0, mViewer.lastKnownScrollPosition);
        Assert.Equal(ConsentService.NotAsked, ConsentService.Instance!.GetConsentStatus("C0002"));
    }

    [Fact]
    public void A_service_that_cannot_start_counts_as_failed_at_once()
    {
        // The switch is static, so it is turned off again even if an assertion fails.
        ConsentService.FailsToStart = true;
        try
        {
            mViewer.InitConsentSDK();
            Assert.True(ConsentManager.sInstance.SdkInitFailed);
            Assert.False(mViewer.Initialized);
        }
        finally
        {
            ConsentService.FailsToStart = false;
        }
    }

    private JsonObject Data(string prefix)
    {
        var text = File.ReadAllText(Path.Combine(Folder, Assert.Single(DataFiles(prefix))));
        // Cuts off the assignment that makes the file a script. The rest must be pure JSON, as
        // even a closing semicolon would make the parser throw.
        return (JsonObject)JsonNode.Parse(text["var jsonDataFromFile = ".Length..])!;
    }

    private sealed class OddLogo : ConsentService
    {
        public override JsonObject BannerData()
        {
            var data = base.BannerData();
            data["logoLocalPathForBanner"] = "C:\\service\\..\\banner.html";
            return data;
        }

        public override JsonObject PreferenceCenterData()
        {
            var data = base.PreferenceCenterData();
            var logo = Path.Combine(Application.DataPath, "service", "crest.png");
            Directory.CreateDirectory(Path.GetDirectoryName(logo)!);
            // The logo must exist as a real file outside the viewer's folder, so that the copy can
            // be seen to arrive.
            File.WriteAllText(logo, "crest");
            data["logoLocalPathForPC"] = logo;
            return data;
        }
    }
}
