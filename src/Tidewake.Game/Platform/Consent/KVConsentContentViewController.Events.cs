/*
 * Takes the consent service's events in SDK_Event_Handler and turns them into data files, patched
 * pages and calls of page functions. Banner and vendor list events are held in mHeldEvents until
 * the pages are copied; the others go straight to Handle. OnBannerData does most of the work: it
 * writes two data files, points the pages at them and refreshes the groups and colours that the
 * page commands send on. Then, unless the start was already given up, it loads the banner or lets
 * the game start and reports success to ConsentManager.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Game.Platform;

// What the consent service tells: the data for the pages, which is written into files that the pages load, and the
// decision after the first data whether the banner must be shown.
public partial class KVConsentContentViewController
{
    private const string BannerDataPrefix = "BannerData";
    private const string PreferenceCenterDataPrefix = "PreferenceCenterData";
    private const string VendorListDataPrefix = "VendorListData";
    /// <summary>
    /// Put before the JSON, so that a data file is a script assigning one variable, and not bare
    /// JSON despite its ending.
    /// </summary>
    private const string DataVariable = "var jsonDataFromFile = ";
    private const string AdditionalConsentKey = "IABTCF_AddtlConsent";

    /// <summary>
    /// These pages share the preference centre's data file. Their names are also searched for in
    /// currentWebPath, which CallFromJS stores in lower case, so they must be lower case too.
    /// </summary>
    private static readonly string[] sPreferencePages =
    [
        "preference-center.html",
        "purpose-details.html",
        "sdk-list.html",
    ];
    private static readonly JsonSerializerOptions sIndented = new() { WriteIndented = true };

    /// <summary>
    /// A missing event and an exception in Handle end alike: the game is let start and
    /// OnInitFinished(false) records the failure, so trouble with consent does not keep the player
    /// waiting.
    /// </summary>
    public void SDK_Event_Handler(object? sender, ConsentEventArgs? e)
    {
        if (e is null)
        {
            Log.Error("ConsentDebug - SDK_Event_Handler StackTrace: " + Environment.StackTrace);
            ShowGameStart();
            ConsentManager.sInstance.OnInitFinished(false);
            return;
        }
        Log.Info("ConsentDebug - SDK_Event_Handler: " + e.Name);
        // The data is written into the copied pages, so it waits until they are in place.
        if (!mArePagesCopied && e.Name is ConsentService.BannerDataAvailable or ConsentService.VendorListDataAvailable)
        {
            mHeldEvents.Add(e);
            return;
        }
        try
        {
            Handle(e);
        }
        catch (Exception exception)
        {
            Log.Error($"ConsentDebug - SDK_Event_Handler: {e.Name}, StackTrace: {exception.StackTrace}");
            ShowGameStart();
            ConsentManager.sInstance.OnInitFinished(false);
        }
    }

    public void PrintIABTCF_AddtlConsent()
    {
        var value = Preferences.GetString(AdditionalConsentKey);
        Log.Info(
            string.IsNullOrEmpty(value)
                ? "ConsentDebug - NO IABTCF_AddtlConsent"
                : "ConsentDebug - IABTCF_AddtlConsent: " + value
        );
    }

    public void printLog() => Log.Info(string.Join("\n", Service.LogLines()));

    private void Handle(ConsentEventArgs e)
    {
        switch (e.Name)
        {
            case ConsentService.VendorListDataAvailable:
                OnVendorListData();
                break;
            case ConsentService.TcfStringAvailable:
                Log.Info("ConsentDebug - ***** TCFV2 String ******");
                Log.Info("ConsentDebug -  TCFV2 String: " + e.Payload?.ToJsonString());
                break;
            case ConsentService.BannerDataAvailable:
                OnBannerData();
                break;
            case ConsentService.ConsentGroupsChanged:
                // The queued call reads the field when it runs, so the page gets the newest groups
                // even if another change comes first.
                groupsData = GroupsOf(Service.PreferenceCenterData());
                Queue(() => Run("groupsChanged", groupsData));
                break;
            case ConsentService.AdditionalConsentAvailable:
                Log.Info("ConsentDebug - Additional consent string available");
                Log.Info("ConsentDebug - " + e.Payload?.ToJsonString());
                PrintIABTCF_AddtlConsent();
                break;
            case ConsentService.ProfileWarning:
                Log.Info("ConsentDebug - " + e.Payload?.ToJsonString(sIndented));
                Log.Info("ConsentDebug - " + (string?)e.Payload?["message"]);
                printLog();
                break;
            case ConsentService.ConsentValuesChanged:
                Log.Info("ConsentDebug - " + e.Payload?.ToJsonString(sIndented));
                Log.Info("ConsentDebug - shouldShowBanner: " + Service.ShouldShowBanner);
                PrintIABTCF_AddtlConsent();
                break;
        }
    }

    private void OnVendorListData()
    {
        // No vendor list counts as an empty object, so the file is still written and vendors.html
        // has one to name.
        var data = Service.VendorListData() ?? [];
        var (remembered, written) = WriteDataFile(VendorListDataPrefix, data);
        PatchPages(VendorListDataPrefix, remembered, written, ["vendors.html"]);
        vendorColors = ColoursOf(data);
        Queue(() => Run("vendorColorsChanged", vendorColors));
    }

    /// <summary>
    /// The order of steps matters. CopyLogo changes the logo entry inside the data, so it must come
    /// before WriteDataFile, and the pages can be patched only once WriteDataFile has given the old
    /// and new names.
    /// </summary>
    private void OnBannerData()
    {
        mHasBannerData = true;
        var banner = Service.BannerData();
        generalBannerData = banner;
        CopyLogo(banner, "logoLocalPathForBanner");
        var (oldBanner, bannerFile) = WriteDataFile(BannerDataPrefix, banner);
        javascriptBannerFileName = bannerFile;
        bannerColors = ColoursOf(banner);
        var preferences = Service.PreferenceCenterData();
        // Cloned before CopyLogo, so generalData keeps the logo entry as the service gave it.
        // generalBannerData shares its object with banner and therefore gets the bare file name.
        generalData = (JsonObject)preferences.DeepClone();
        CopyLogo(preferences, "logoLocalPathForPC");
        var (oldPreferences, preferencesFile) = WriteDataFile(PreferenceCenterDataPrefix, preferences);
        javascriptPrefCenterFileName = preferencesFile;
        PatchPages(BannerDataPrefix, oldBanner, bannerFile, ["banner.html"]);
        PatchPages(PreferenceCenterDataPrefix, oldPreferences, preferencesFile, sPreferencePages);
        groupsData = GroupsOf(preferences);
        UI_DataIsReady?.Invoke(this, EventArgs.Empty);
        pcColors = ColoursOf(preferences);
        // The page is looked up when the call runs, not when it is queued, so the colours go to
        // the page that stands at that moment; on any other page nothing is sent.
        Queue(() =>
        {
            if (currentWebPath.Contains("banner.html"))
                Run("bannerColorsChanged", bannerColors);
            else if (sPreferencePages.Any(currentWebPath.Contains))
                Run("pcColorsChanged", pcColors);
        });
        mInitialized = true;
        var consent = ConsentManager.sInstance;
        Log.Info("ConsentDebug - EnableConsent: " + consent.EnableConsent);
        Log.Info("ConsentDebug - shouldShowBanner: " + Service.ShouldShowBanner);
        Log.Info("ConsentDebug - didCollectConsent: " + Preferences.GetInt(GlobalDefine.CONSENT_PLAYER_PREFS_KEY, 0));
        // Data that came after the start was given up only brings the pages up to date.
        if (mHasGivenUp)
            return;
        // The data came in time. Left pending, the give-up call could still fire while the banner
        // is up.
        CancelInvoke(GiveUpWithoutBannerData);
        // The service keeps asking while consent applies to the region, so that refusals hold; the banner is for
        // a player who has not chosen yet.
        if (consent.EnableConsent && Service.ShouldShowBanner && !Service.HasStoredChoice)
        {
            // This path leaves without ShowGameStart or OnInitFinished, because the player has yet
            // to answer the banner.
            LoadBanner();
            Preferences.SetInt(GlobalDefine.CONSENT_PLAYER_PREFS_KEY, 1);
            Log.Info(
                "ConsentDebug - Set CONSENT_PLAYER_PREFS_KEY: "
                    + Preferences.GetInt(GlobalDefine.CONSENT_PLAYER_PREFS_KEY, 0)
            );
            return;
        }
        // Reached when consent is off, the service asks for no banner, or a choice is already
        // stored.
        ShowGameStart();
        consent.OnInitFinished(true);
    }

    /// <returns>The name that the pages named before, and the new file's.</returns>
    private (string Remembered, string Written) WriteDataFile(string prefix, JsonObject data)
    {
        // The tick count gives a fresh name, such as BannerData_638.json with a shortened number.
        // Files with the same prefix are deleted first, and the name of the last one deleted is
        // returned as the name the pages hold. If there was none, that is the plain
        // BannerData.json.
        var written = $"{prefix}_{Clock.Now.Ticks}.json";
        var remembered = prefix + ".json";
        foreach (var file in Directory.GetFiles(CONSENTDATAFOLDER))
        {
            var name = Path.GetFileName(file);
            if (!name.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            File.Delete(file);
            remembered = name;
        }
        File.WriteAllText(Path.Combine(CONSENTDATAFOLDER, written), DataVariable + data.ToJsonString());
        return (remembered, written);
    }

    /// <summary>
    /// A freshly copied page names BannerData.json, which has no underscore after the prefix, so
    /// the plain name is replaced. A page patched before names, say, BannerData_5.json; there the
    /// remembered name gives way to BannerData_9.json. The new file must already be written, or the
    /// page would point at nothing.
    /// </summary>
    private void PatchPages(string prefix, string remembered, string written, IEnumerable<string> pages)
    {
        foreach (var page in pages)
        {
            var path = Path.Combine(CONSENTDATAFOLDER, page);
            var text = File.ReadAllText(path);
            text = text.Contains(prefix + "_")
                ? text.Replace(remembered, written)
                : text.Replace(prefix + ".json", written);
            File.WriteAllText(path, text);
        }
    }

    // The logo keeps only its bare name, which must stay inside the consent folder and leave the pages alone.
    private void CopyLogo(JsonObject data, string key)
    {
        if ((string?)data[key] is not { } source)
            return;
        // Both kinds of separator count, so logos/crest.png becomes crest.png. Without a separator
        // LastIndexOfAny gives -1, and adding 1 keeps the whole text.
        var name = source[(source.LastIndexOfAny(['/', '\\']) + 1)..];
        if (name is "" or "." or ".." || PageFiles.Contains(name, StringComparer.OrdinalIgnoreCase))
        {
            data[key] = "";
            Log.Warning("ConsentDebug - a logo without a usable name is not copied: " + source);
            return;
        }
        data[key] = name;
        if (File.Exists(source))
            File.Copy(source, Path.Combine(CONSENTDATAFOLDER, name), overwrite: true);
    }

    /// <summary>
    /// Picks the entries whose name contains "color" in any case. Each value is cloned because a
    /// JsonNode can have only one parent, and adding it to a second one throws.
    /// </summary>
    private static JsonObject ColoursOf(JsonObject data)
    {
        var colours = new JsonObject();
        foreach (var (name, value) in data)
            if (name.Contains("color", StringComparison.OrdinalIgnoreCase))
                colours[name] = value?.DeepClone();
        return colours;
    }

    /// <summary>
    /// Reduces each group to its id and control states, the shape that groupsChanged is given. A
    /// missing list gives an empty array, on which several page commands send nothing, and entries
    /// that are not objects are skipped. uiControlState_LI is added only where the group has it, so
    /// its absence carries over.
    /// </summary>
    private static JsonArray GroupsOf(JsonObject preferences)
    {
        var groups = new JsonArray();
        foreach (var group in (preferences["groups"] as JsonArray ?? []).OfType<JsonObject>())
        {
            var entry = new JsonObject
            {
                ["CustomGroupId"] = group["CustomGroupId"]?.DeepClone(),
                ["uiControlState"] = group["uiControlState"]?.DeepClone(),
            };
            if (group.ContainsKey("uiControlState_LI"))
                entry["uiControlState_LI"] = group["uiControlState_LI"]?.DeepClone();
            groups.Add(entry);
        }
        return groups;
    }
}
