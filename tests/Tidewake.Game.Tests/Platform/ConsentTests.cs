/*
 * Checks how ConsentManager turns the answers kept in ConsentService into a yes or no for each
 * service type. A refusal takes effect only when consent is enabled, the start has succeeded and
 * the service wants its banner shown. Listeners and the privacy settings hang on the same
 * successful start. The last test asks the service directly for its page texts.
 */
using static Tidewake.Game.Platform.EConsentSdkTypes;

namespace Tidewake.Game.Tests.Platform;

public class ConsentTests : PlatformTest
{
    private readonly ConsentManager mConsent = new();
    /// <summary>
    /// The manager finds the service through the static Instance, so each test puts a new one there
    /// and no refusal carries over.
    /// </summary>
    private readonly ConsentService mService = ConsentService.Instance = new();

    private IEnumerable<EConsentSdkTypes> Refused =>
        Enum.GetValues<EConsentSdkTypes>().Where(type => !mConsent.IsConsentGranted(type));

    [Theory]
    [InlineData("C0002", APP_EVENTS_ANALYTICS, ATTRIBUTION_EVENT, NUM)]
    [InlineData("C0003", HELP_DESK, NUM)]
    [InlineData("C0004", APP_EVENTS_ADVERTISING, ATTRIBUTION_ADVERTISING, AD_MEDIATION, NUM)]
    public void A_refusal_counts_for_its_services_while_consent_is_asked_for(
        string category,
        params EConsentSdkTypes[] refused
    )
    {
        mService.SetConsent(category, false);
        mConsent.SetEnableConsent(true);
        // Before the start has finished nothing counts as refused, though the refusal is already
        // stored.
        Assert.Empty(Refused);
        mConsent.OnInitFinished(true);
        Assert.Equal(refused, Refused);
        mService.ShouldShowBanner = false;
        Assert.Empty(Refused);
    }

    [Fact]
    public void Listeners_and_the_privacy_settings_wait_for_a_successful_start()
    {
        var notices = 0;
        mConsent.OnConsentStatusListener += () => notices++;
        mConsent.SetEnableConsent(true);
        // A failed start notifies nobody, and a later success still can.
        mConsent.OnInitFinished(false);
        Assert.Equal((0, false), (notices, mConsent.CanShowPrivacySettings()));
        mConsent.OnInitFinished(true);
        Assert.Equal((1, true), (notices, mConsent.CanShowPrivacySettings()));
        mService.DomainData!.Clear();
        Assert.False(mConsent.CanShowPrivacySettings());
    }

    [Theory]
    [InlineData("JA", "プライバシーについて", "プレイの計測")]
    [InlineData("ZH", "你的隐私", "游戏统计")]
    [InlineData("KO", "개인정보 보호", "플레이 측정")]
    [InlineData("NL", "Your privacy at sea", "Measuring play")]
    public void The_service_writes_its_pages_in_the_language_it_was_started_in_and_in_English_where_it_has_none(
        string code,
        string title,
        string group
    )
    {
        // NL has no texts of its own and so falls back to English. The code goes in as upper case.
        mService.StartAsync(
            new Dictionary<string, string>
            {
                ["domainIdentifier"] = "app",
                ["storageLocation"] = "cdn",
                ["languageCode"] = code,
                ["apiVersion"] = "1",
            }
        );

        Assert.Equal(title, mService.BannerData()["BannerTitle"]!.GetValue<string>());
        Assert.Equal(group, mService.PreferenceCenterData()["groups"]![1]!["GroupName"]!.GetValue<string>());
    }
}
