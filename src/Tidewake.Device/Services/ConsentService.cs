/*
 * Answers live in Preferences under one key per category, while edits from the consent pages
 * gather in two pending dictionaries until they are applied or reset. A start checks its
 * parameters and then posts the banner, vendor list and consent string as events. Accept, reject,
 * save and close go through Apply, which works on the main thread: it changes the preferences,
 * empties the pending edits, completes the returned task and then raises the change events. The
 * preference page shows stored answers overlaid with pending ones, and a category without an
 * answer shows as on.
 */
using System.Text.Json.Nodes;

namespace Tidewake.Device;

/// <summary>
/// The consent-management service. It remembers the player's answer for each category on this device, hands the
/// consent pages their data and tells of every change by an event, on the main thread. Pending changes wait for a save.
/// </summary>
public partial class ConsentService
{
    /// <summary>
    /// Refused and Granted are the numbers written to Preferences, so changing them would misread
    /// answers already stored. NotAsked is not written by SetConsent; it stands for a missing key.
    /// </summary>
    public const int Refused = 0;
    public const int Granted = 1;
    public const int NotAsked = -1;

    public const string BannerDataAvailable = "BannerDataAvailable";
    public const string VendorListDataAvailable = "VendorListDataAvailable";
    public const string TcfStringAvailable = "TcfStringAvailable";
    public const string ConsentGroupsChanged = "ConsentGroupsChanged";
    public const string AdditionalConsentAvailable = "AdditionalConsentAvailable";
    public const string ProfileWarning = "ProfileWarning";
    public const string ConsentValuesChanged = "ConsentValuesChanged";

    /// <summary>The category that every player has, which cannot be refused.</summary>
    public const string StrictlyNecessary = "C0001";

    /// <summary>
    /// The strictly necessary category must stay first, because the loops over refusable categories
    /// use Skip(1). The order also fixes which character of the text built in TcfString belongs to
    /// which category.
    /// </summary>
    public static readonly string[] Categories = ["C0001", "C0002", "C0003", "C0004", "C0005"];

    private const string KeyPrefix = "consent.";
    private const string AdditionalConsentKey = "IABTCF_AddtlConsent";

    /// <summary>
    /// StartAsync tests only that these keys are present, not what they hold, and names the first
    /// absent one in this order.
    /// </summary>
    private static readonly string[] sRequired = ["domainIdentifier", "storageLocation", "languageCode", "apiVersion"];

    private readonly Dictionary<string, bool> mPendingCategories = [];
    /// <summary>
    /// One dictionary holds three kinds of id: vendors under the bare id, SDKs after "sdk:" and
    /// Google vendors after "google:", so the same id can occur in each without a clash.
    /// </summary>
    private readonly Dictionary<string, bool> mPendingVendors = [];
    private readonly List<string> mLog = [];

    /// <summary>Null until the game has made one.</summary>
    public static ConsentService? Instance { get; set; }

    /// <summary>A test makes the next start throw.</summary>
    public static bool FailsToStart { get; set; }

    /// <summary>A test makes the next start succeed and then send nothing, as without a network.</summary>
    public static bool StaysSilent { get; set; }

    public event EventHandler<ConsentEventArgs>? EventReceived;

    /// <summary>Whether the rules of the player's region call for consent; they do wherever this service is used.</summary>
    public bool ShouldShowBanner { get; set; } = true;

    /// <summary>The service's configuration for this app.</summary>
    public Dictionary<string, object>? DomainData { get; set; } = new() { ["ShowAlertNotice"] = true };

    public bool IsStarted { get; private set; }
    public bool IsDarkMode { get; set; }
    public IReadOnlyDictionary<string, string>? Parameters { get; private set; }

    /// <summary>Whether the player has answered for any category that can be refused.</summary>
    public bool HasStoredChoice => Categories.Skip(1).Any(category => Preferences.HasKey(KeyPrefix + category));

    /// <summary>
    /// C0001 is answered without reading Preferences, so a value stored for it has no effect here.
    /// </summary>
    public int GetConsentStatus(string category) =>
        category == StrictlyNecessary ? Granted : Preferences.GetInt(KeyPrefix + category, NotAsked);

    /// <summary>
    /// Writes straight to Preferences, past the pending edits, and raises no event; only changes
    /// made through Apply are announced.
    /// </summary>
    public void SetConsent(string category, bool isGranted) =>
        Preferences.SetInt(KeyPrefix + category, isGranted ? Granted : Refused);

    /// <summary>Completes at once: the data follows as events.</summary>
    public Task StartAsync(IReadOnlyDictionary<string, string> parameters)
    {
        Note("start with " + string.Join(", ", parameters.Keys));
        if (sRequired.FirstOrDefault(key => !parameters.ContainsKey(key)) is { } missing)
            return Task.FromException(new ArgumentException("The consent service needs " + missing));
        // The failure comes back as a faulted task rather than a throw from the call, and
        // IsStarted stays as it was. The flag is not cleared here, so later starts fail too until
        // it is reset.
        if (FailsToStart)
            return Task.FromException(new InvalidOperationException("The consent service could not be reached"));
        (Parameters, IsStarted) = (parameters, true);
        if (!StaysSilent)
            MainThread.Post(() =>
            {
                // The payloads are built when the posted action runs, so the consent string
                // reflects the preferences at that moment.
                Raise(BannerDataAvailable, BannerData());
                Raise(VendorListDataAvailable, VendorListData());
                Raise(TcfStringAvailable, new JsonObject { ["tcString"] = TcfString() });
            });
        return Task.CompletedTask;
    }

    public void UpdatePurposeConsent(string category, bool isGranted, bool cascade)
    {
        // C0001 and unknown categories are dropped silently; for the others the last call before a
        // save wins.
        if (category != StrictlyNecessary && Categories.Contains(category))
            mPendingCategories[category] = isGranted;
    }

    public void UpdatePurposeLegitInterest(string category, bool isGranted) =>
        Note($"legitimate interest {category} {isGranted}");

    public void UpdateSdkConsent(string sdkId, bool isGranted) => mPendingVendors["sdk:" + sdkId] = isGranted;

    public void UpdateVendorConsent(string vendorId, bool isGranted) => mPendingVendors[vendorId] = isGranted;

    public void UpdateVendorLegitInterest(string vendorId, bool isGranted) =>
        Note($"vendor interest {vendorId} {isGranted}");

    public void UpdateGoogleVendorConsent(string vendorId, bool isGranted) =>
        mPendingVendors["google:" + vendorId] = isGranted;

    /// <summary>Forgets every change that has not been saved.</summary>
    public void ResetUpdatedConsent()
    {
        // The edits go at once, on the caller's thread; only the event is posted to the main
        // thread.
        mPendingCategories.Clear();
        mPendingVendors.Clear();
        RaiseLater(ConsentGroupsChanged, new JsonObject());
    }

    /// <summary>
    /// Stores no category answer, so HasStoredChoice does not change, yet Apply still drops the
    /// pending edits and raises both events.
    /// </summary>
    public Task CloseBannerAsync() => Apply("banner closed", () => { });

    public Task AcceptAllAsync() => Apply("all accepted", () => SetAll(true));

    public Task RejectAllAsync() => Apply("all rejected", () => SetAll(false));

    /// <summary>
    /// A pending edit wins over the stored answer, and an unanswered category is stored as granted.
    /// On a device without answers where only C0004 was switched off, C0002, C0003 and C0005 are
    /// stored as 1 and C0004 as 0, and HasStoredChoice is true from then on.
    /// </summary>
    public Task SaveChoicesAsync() => Apply("choices saved", () =>
        {
            foreach (var category in Categories.Skip(1))
                SetConsent(
                    category,
                    mPendingCategories.GetValueOrDefault(category, GetConsentStatus(category) != Refused)
                );
        });

    /// <summary>
    /// Built anew on each call, so changing one result does not touch the next. LogoPath may write
    /// the picture file on the way.
    /// </summary>
    public virtual JsonObject BannerData() =>
        new()
        {
            ["BannerTitle"] = Say("Your privacy at sea"),
            ["AlertNoticeText"] = Say(
                "We and our partners use data from this device to measure play, fix faults and show offers that suit you. You choose what we may use."
            ),
            ["AlertAllowCookiesText"] = Say("Accept all"),
            ["BannerRejectAllButtonText"] = Say("Reject all"),
            ["AlertMoreInfoText"] = Say("Manage choices"),
            ["BannerPolicyLink"] = Say("Privacy notice"),
            ["BannerPolicyLinkUrl"] = "https://privacy.tidewake.example/notice",
            ["logoLocalPathForBanner"] = LogoPath(),
            ["BannerBackgroundColor"] = "#13253A",
            ["BannerTextColor"] = "#EAF1F7",
            ["BannerButtonColor"] = "#F5A623",
            ["BannerButtonTextColor"] = "#0B1622",
            ["ShowBannerCloseButton"] = false,
        };

    public virtual JsonObject PreferenceCenterData()
    {
        var groups = new JsonArray();
        foreach (var (category, name, description) in sGroups)
            groups.Add(
                new JsonObject
                {
                    ["CustomGroupId"] = category,
                    ["GroupName"] = Say(name),
                    ["GroupDescription"] = Say(description),
                    ["IsAlwaysActive"] = category == StrictlyNecessary,
                    ["uiControlState"] = StateShown(category),
                    ["uiControlState_LI"] = category == "C0004" ? StateShown(category) : null,
                }
            );
        // The initializer above leaves a null under this key for each group but C0004. Removing it
        // keeps the key out of the JSON altogether, where it would otherwise be written as null.
        foreach (var group in groups.OfType<JsonObject>().Where(group => group["uiControlState_LI"] is null))
            group.Remove("uiControlState_LI");
        return new JsonObject
        {
            ["MainText"] = Say("Privacy preferences"),
            ["MainInfoText"] = Say(
                "Choose which kinds of data the game and its partners may use. You can change this later in the settings."
            ),
            ["ConfirmText"] = Say("Confirm my choices"),
            ["PCenterAllowAllConsentText"] = Say("Allow all"),
            ["PCenterRejectAllConsentText"] = Say("Reject all"),
            ["PCenterBackText"] = Say("Back"),
            ["PCenterVendorsListText"] = Say("Partners"),
            ["PCenterCloseText"] = Say("Close"),
            ["SdkListText"] = Say("Services in the game"),
            ["SdkListInfoText"] = Say("Each service below uses data only as its purpose allows."),
            ["logoLocalPathForPC"] = LogoPath(),
            ["PcBackgroundColor"] = "#13253A",
            ["PcTextColor"] = "#EAF1F7",
            ["PcButtonColor"] = "#F5A623",
            ["PcToggleActiveColor"] = "#4DB8E8",
            ["groups"] = groups,
        };
    }

    public JsonObject VendorListData() =>
        new()
        {
            ["PCenterVendorsListText"] = Say("Partners"),
            ["PCenterBackText"] = Say("Back"),
            ["VendorListBackgroundColor"] = "#13253A",
            ["VendorListToggleColor"] = "#4DB8E8",
            ["vendors"] = new JsonArray(
                new JsonObject { ["id"] = "12", ["name"] = "Harbour Metrics" },
                new JsonObject { ["id"] = "57", ["name"] = "Signal Flags Advertising" }
            ),
        };

    /// <summary>The vendors' states as a page shows them, with the changes not saved yet.</summary>
    public JsonObject VendorState() => StateOf(key => !key.Contains(':'));

    public JsonObject GoogleVendorState() => StateOf(key => key.StartsWith("google:", StringComparison.Ordinal));

    public JsonObject SdkConsents() => StateOf(key => key.StartsWith("sdk:", StringComparison.Ordinal));

    /// <summary>The identifier under which the service knows this device; none before a start.</summary>
    public JsonObject? DataSubjectInfo() =>
        IsStarted
            ? new JsonObject { ["identifier"] = Convert.ToHexStringLower(SecureStorage.Secret("consent-id", 8)) }
            : null;

    public IReadOnlyList<string> LogLines()
    {
        // The copy is made under the lock, so a caller can walk it while Note adds lines on
        // another thread.
        lock (mLog)
            return [.. mLog];
    }

    /// <summary>
    /// The preference page takes its groups from here, while saving walks Categories, so an entry
    /// added to one needs its match in the other.
    /// </summary>
    private static readonly (string Category, string Name, string Description)[] sGroups =
    [
        ("C0001", "Needed to play", "Sign-in, saving your harbour and keeping the game fair. Always on."),
        ("C0002", "Measuring play", "Counting how battles and screens are used, to balance and improve the game."),
        ("C0003", "Help desk", "Letting the help desk see your device and recent problems when you ask for help."),
        ("C0004", "Advertising", "Rewarded videos and offers chosen for you, and learning where players come from."),
        ("C0005", "Social", "Sharing pictures of your battles with friends."),
    ];

    /// <summary>
    /// Falls back in the same way as SaveChoicesAsync, so a page shows what a save would store.
    /// </summary>
    private bool StateShown(string category) =>
        category == StrictlyNecessary
        || mPendingCategories.GetValueOrDefault(category, GetConsentStatus(category) != Refused);

    private JsonObject StateOf(Func<string, bool> chosen)
    {
        var state = new JsonObject();
        // Cutting after the first colon turns "google:89" into "89"; a bare "12" has no colon, so
        // IndexOf gives -1 and the cut starts at 0. Only ids edited since the last Apply or reset
        // appear.
        foreach (var (key, value) in mPendingVendors.Where(entry => chosen(entry.Key)))
            state[key[(key.IndexOf(':') + 1)..]] = value ? 1 : 0;
        return state;
    }

    private void SetAll(bool isGranted)
    {
        foreach (var category in Categories.Skip(1))
            SetConsent(category, isGranted);
    }

    // The work is the service's; its answer lands on the main thread, which owns the preferences.
    private Task Apply(string what, Action change)
    {
        var done = new TaskCompletionSource();
        MainThread.Post(() =>
        {
            // Must run before the dictionaries are cleared, because SaveChoicesAsync reads the
            // pending categories in it.
            change();
            mPendingCategories.Clear();
            mPendingVendors.Clear();
            // Reads the statuses after the change: with C0004 alone refused the value is
            // "1~C0001.C0002.C0003.C0005".
            Preferences.SetString(
                AdditionalConsentKey,
                "1~" + string.Join(".", Categories.Where(c => GetConsentStatus(c) != Refused))
            );
            Note(what);
            // The preferences are already written when the task completes. Code awaiting it can
            // run inside this call, before the two events are raised.
            done.SetResult();
            Raise(ConsentValuesChanged, new JsonObject { ["action"] = what });
            Raise(ConsentGroupsChanged, new JsonObject());
        });
        return done.Task;
    }

    /// <summary>
    /// Gives one character per category, 0 for refused and 1 otherwise. With C0004 alone refused
    /// the text is "11101", which encodes to "MTExMDE=".
    /// </summary>
    private string TcfString() =>
        Convert.ToBase64String(
            System.Text.Encoding.ASCII.GetBytes(
                string.Concat(Categories.Select(c => GetConsentStatus(c) == Refused ? '0' : '1'))
            )
        );

    private void RaiseLater(string name, JsonNode payload) => MainThread.Post(() => Raise(name, payload));

    private void Raise(string name, JsonNode payload)
    {
        Note("event " + name);
        EventReceived?.Invoke(this, new ConsentEventArgs(name, payload));
    }

    private void Note(string line)
    {
        lock (mLog)
            mLog.Add(line);
    }

    // The service keeps its logo among its own files, outside the game's.
    private static string LogoPath()
    {
        var path = Path.Combine(Application.DataPath, "consent-service", "logo", "harbour-logo.png");
        // An existing file is kept, so a change to sLogo does not reach a device that already has
        // one. The folder is made first because WriteAllBytes does not create it.
        if (!File.Exists(path))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, sLogo);
        }
        return path;
    }

    // A 1 x 1 amber picture.
    private static readonly byte[] sLogo = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8+/9/PQAJZAN+E0T3uwAAAABJRU5ErkJggg=="
    );
}

/// <summary>
/// One instance goes to all listeners of an event, so a change that one makes to Payload is seen by
/// the next.
/// </summary>
public sealed class ConsentEventArgs(string name, JsonNode? payload) : EventArgs
{
    public string Name => name;
    public JsonNode? Payload => payload;
}
