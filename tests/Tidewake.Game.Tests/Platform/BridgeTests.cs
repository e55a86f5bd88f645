/*
 * Checks the static platform interface that the game calls, together with the local activity,
 * store and web view that answer it. Requests return at once and their answers arrive in a later
 * frame, so the tests call, Step and only then look at the result. Sign-in tokens and device ids
 * must outlast the activity object, which the tests show by putting a new one into
 * instance_korvath. Merchant and UntrackedActivity replace the shop and the device where a test
 * needs a particular answer.
 */
namespace Tidewake.Game.Tests.Platform;

public class BridgeTests : PlatformTest
{
    [Fact]
    public void A_platform_sign_in_answers_later_with_a_lasting_token()
    {
        var answers = 0;
        ICustomSdk.OnGooglePlayLogin += () => answers++;
        ICustomSdk.TryConnectGoolePlay();
        Assert.False(ICustomSdk.IsGoogleAutoSignInFinish());
        Step();
        Assert.True(ICustomSdk.IsGoogleAutoSignInFinish() && ICustomSdk.IsSignInGoogle());
        Assert.Equal(1, answers);
        var token = ICustomSdk.GetLoginToken();

        // A fresh activity has no memory of the first sign-in, so an equal token must have been
        // read from storage.
        ICustomSdk.instance_korvath = new AppActivity();
        ICustomSdk.TryConnectGoolePlay();
        Step();
        Assert.Equal(token, ICustomSdk.GetLoginToken());
    }

    [Fact]
    public void The_device_id_lasts_also_without_an_advertising_id_and_is_empty_without_a_store()
    {
        var id = ICustomSdk.GetDeviceId();
        Assert.Matches("^[0-9A-F]{64}$", id);
        Assert.Equal(id, ICustomSdk.GetDeviceId());

        // This activity reports an empty GUID as its advertising id. The device id then rests on a
        // GUID generated once and saved in the preferences, 36 characters with its dashes; without
        // the saving, the two calls would differ.
        ICustomSdk.instance_korvath = new UntrackedActivity();
        Assert.Equal(ICustomSdk.GetDeviceId(), ICustomSdk.GetDeviceId());
        Assert.Equal(36, Preferences.GetString("LOCAL_PLAYER_GUID_GENERATED").Length);

        ICustomSdk.instance_korvath = null;
        Assert.Equal("", ICustomSdk.GetDeviceId());
    }

    [Fact]
    public void The_advertising_id_is_made_once_an_install_and_kept_where_only_the_user_reads_it()
    {
        var id = new AppActivity().GetAndroidAdvID();
        Assert.NotEqual(Guid.Empty, Guid.Parse(id));
        Assert.Equal(id, new AppActivity().GetAndroidAdvID());
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite,
            File.GetUnixFileMode(DeviceFolder.PathOf("advertising-id.key"))
        );

        // With the key file gone a new id is made, which shows that the file alone carries it from
        // one activity to the next.
        File.Delete(DeviceFolder.PathOf("advertising-id.key"));
        Assert.NotEqual(id, new AppActivity().GetAndroidAdvID());
    }

    /// <summary>
    /// The country is the two-letter region wherever it stands in the tag, so the script in
    /// zh-Hant-TW is passed over. A region in digits, as in es-419, or none at all gives US.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "GB"), InlineData("zh-Hant-TW", "TW"), InlineData("es-419", "US"), InlineData("en", "US")]
    public void The_country_always_has_two_letters(string language, string country)
    {
        Application.SystemLanguage = language;
        var found = ICustomSdk.LocalCountry;
        // The language is static, so it is set back before the assertion, which could throw and
        // leave it changed.
        Application.SystemLanguage = "en";
        Assert.Equal(country, found);
    }

    [Fact]
    public void The_expansion_file_is_there_from_the_first_start()
    {
        var downloader = GooglePlayObbDownloadManager.GetGooglePlayObbDownloader()!;
        Assert.Equal(ICustomSdk.ObbDirPath, downloader.GetExpansionFilePath());
        Assert.Equal(ICustomSdk.ObbFilePath, downloader.GetMainOBBPath());
        Assert.Equal(GlobalDefine.BUNDLE_ID, ICustomSdk.BundleIdentifier);
    }

    [Fact]
    public void A_share_reports_once_and_succeeds_only_when_it_was_shared()
    {
        var results = new List<bool>();
        ICustomSdk.StartToShare("Victory", null, null, null, results.Add);
        Step();
        ICustomSdk.StartToShare("Victory", null, null, null, results.Add);
        // This result comes before the frame that would report success. The second share therefore
        // ends as false, and the Step after it must not add a third answer.
        ICustomSdk.sInstance.OnSystemShareFinish("2000");
        Step();
        Assert.Equal([true, false], results);
    }

    [Fact]
    public void The_microphone_is_asked_for_once()
    {
        var (asked, granted) = (new List<bool>(), 0);
        ICustomSdk.sInstance.onMicPermissionGranted = () => granted++;
        ICustomSdk.RequestMicrophonePermission(asked.Add);
        // Asked while the first request is still open, this one is answered false, but its
        // callback still runs. The granted event fires only once.
        ICustomSdk.RequestMicrophonePermission(asked.Add);
        Step();
        Assert.Equal([true, false], asked);
        Assert.Equal(1, granted);
    }

    [Fact]
    public void A_purchase_is_finished_when_taken_and_stays_open_until_it_is_delivered()
    {
        var merchant = new Merchant();
        var finished = new List<string>();
        LocalStore.Merchant = merchant;
        ICustomSdk.sInstance.OnPlatformSDK_GooglePay_Finish += finished.Add;
        var store = ICustomSdk.instance_korvath!;
        // The price is asked for after the product details were updated; the merchant's 499 cents
        // then read as $4.99.
        store.Call("UpdateSkuDetails", "gold", "");
        Assert.Equal("$4.99", store.Call<string>("GetSkuCurrencyPrice", "gold"));
        store.Call("googlePay", "gold", false, "1_ann");
        Step(2);
        Assert.Equal(["gold"], finished);
        // The merchant was closed, so this one delivery failed, and the purchase stays open
        // although the game was already told that it is finished.
        Assert.Equal(["gold"], merchant.Tried);

        merchant.IsOpen = true;
        // The first call delivers the open purchase, which makes the second try. The next call
        // finds nothing left, so Tried stays at two, and the finished event is not raised again.
        ICustomSdk.ConsumeAllHistory();
        Step();
        ICustomSdk.ConsumeAllHistory();
        Step();
        Assert.Equal(["gold", "gold"], merchant.Tried);
        Assert.Equal(["gold"], finished);
    }

    [Fact]
    public void The_web_view_opens_only_web_addresses_and_then_goes()
    {
        // A file address must be dropped without opening anything; only the second address may
        // show up in Opened.
        WebViewManager.OpenUrl("file:///etc/passwd");
        WebViewManager.OpenUrl("https://tidewake.example/rules");
        Step();
        Assert.Equal(new Rect(128, 0, 1024, 720), WebViewManager.sInstance.WebViewController.Frame);
        RunFor(1);
        Assert.Null(WebViewManager.sInstance);
        Assert.Equal(["https://tidewake.example/rules"], Opened);
    }

    private class UntrackedActivity : PlatformObject
    {
        public bool IsGooglePlayAvailable() => true;

        public string GetAndroidAdvID() => Guid.Empty.ToString();
    }

    private class Merchant : IMerchant
    {
        public bool IsOpen;
        public List<string> Tried = [];

        public int? PriceInCents(string productId) => 499;

        /// <summary>
        /// The try is noted before the answer is given, so refused deliveries are counted too.
        /// </summary>
        public Task<bool> Deliver(Purchase purchase)
        {
            Tried.Add(purchase.ProductId);
            return Task.FromResult(IsOpen);
        }
    }
}
