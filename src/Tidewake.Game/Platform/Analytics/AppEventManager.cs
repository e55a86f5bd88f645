/*
 * Passes events and crash reports to AppEventService behind one flag, mIsAppEventsAvailable.
 * CheckAppEventsDependencies starts the check, OnFirstCheck allows one repair, and OnChecked sets
 * the flag, applies the player's consent and sends the first login step. Named steps go through
 * customLogEvent, and events with parameters through LogStandard. Nothing is queued, so an event
 * sent before the check has passed is lost.
 */
namespace Tidewake.Game.Platform;

/// <summary>The second analytics service: funnel steps and standard events. Until its check has passed, events are dropped.</summary>
public partial class AppEventManager
{
    /// <summary>
    /// Static, so it outlives scenes; OnChecked writes it on success and on failure alike.
    /// </summary>
    private static bool mIsAppEventsAvailable;

    public static void CheckAppEventsDependencies()
    {
        Log.Info("AppEventManager.CheckAppEventsDependencies");
        // Once the service is available, further calls ask nothing. After a failed check the flag
        // is still false, so calling again repeats the whole check.
        if (!mIsAppEventsAvailable)
            AppEventService.CheckDependencies(OnFirstCheck);
    }

    public static void SetConsentSettings()
    {
        // Consent that changes before the service is ready is not lost, because OnChecked calls
        // this method again after it has set the flag.
        if (!mIsAppEventsAvailable)
            return;
        // An exception stays in here, so that trouble with consent does not keep OnChecked from
        // subscribing and logging its first step.
        try
        {
            var advertising = ConsentManager.sInstance.IsConsentGranted(EConsentSdkTypes.APP_EVENTS_ADVERTISING);
            var analytics = ConsentManager.sInstance.IsConsentGranted(EConsentSdkTypes.APP_EVENTS_ANALYTICS);
            // AnalyticsStorage follows the analytics answer and every other kind follows the
            // advertising one. With analytics granted and advertising refused, AnalyticsStorage
            // alone is true.
            AppEventService.Consent = Enum.GetValues<StorageConsent>()
                .ToDictionary(kind => kind, kind => kind == StorageConsent.AnalyticsStorage ? analytics : advertising);
            foreach (var (kind, isGranted) in AppEventService.Consent)
                Log.Info($"ConsentDebug - {kind}: {(isGranted ? "Granted" : "Denied")}");
        }
        catch (Exception exception)
        {
            Log.Error("ConsentDebug - SetConsentSettings Exception: " + exception.StackTrace);
        }
    }

    /// <summary>
    /// Writes the name to the log as well, which LogStandard does not do. The step methods below
    /// add a fixed prefix, so the step "01" of the login becomes "login_analysis_01". Changing a
    /// prefix changes the name under which the event is reported.
    /// </summary>
    public static void customLogEvent(string eventName)
    {
        if (!mIsAppEventsAvailable)
            return;
        Log.Info(eventName);
        AppEventService.LogEvent(eventName);
    }

    public static void on_event_login_analysis(string step) => customLogEvent("login_analysis_" + step);

    public static void on_event_tutorial_analysis(string step) => customLogEvent("tutorial_analysis_" + step);

    public static void on_event_gamemode_analysis(string gameMode) => customLogEvent("gamemode_analysis_" + gameMode);

    public static void on_event_enter_shop() => customLogEvent("enter_shop");

    public static void on_event_first_battle_start() => customLogEvent("1st_battle_start");

    public static void on_event_first_battle_end() => customLogEvent("1st_battle_end");

    public static void on_event_third_battle_start() => customLogEvent("3rd_battle_start");

    public static void on_event_third_battle_end() => customLogEvent("3rd_battle_end");

    public static void on_event_first_purchase() => customLogEvent("first_purchase");

    public static void on_event_join_group(string? fleetId) => LogStandard("joinedGroup", ("group", fleetId));

    public static void on_event_login(string? method) => LogStandard("loggedIn", ("method", method));

    public static void on_event_select_content_shop(string? contentType, string? itemId) =>
        LogStandard("selectedContent", ("contentType", contentType), ("item", itemId));

    public static void on_event_spend_virtual_currency(string? itemName, string? currencyName, string? value) =>
        LogStandard("spentCurrency", ("itemName", itemName), ("currency", currencyName), ("value", value));

    public static void on_event_earn_virtual_currency(string? currencyName, string? value) =>
        LogStandard("earnedCurrency", ("currency", currencyName), ("value", value));

    public static void on_event_tutorial_begin() => LogStandard("beganTutorial");

    public static void on_event_tutorial_complete() => LogStandard("completedTutorial");

    public static void on_event_level_up(string? level) => LogStandard("gainedLevel", ("level", level));

    /// <summary>
    /// The amount goes out as a number here, while the two currency events above send theirs as
    /// text.
    /// </summary>
    public static void on_event_purchase(string? productId, string? currency, float value) =>
        LogStandard("purchased", ("item", productId), ("currency", currency), ("value", value));

    public static void log_exception(Exception exception)
    {
        // Tested here because crash reports pass through neither of the two logging methods.
        if (mIsAppEventsAvailable)
            AppEventService.ReportCrash(exception);
    }

    /// <summary>For patches.</summary>
    public static void force_crash_test() { }

    /// <summary>For patches; it runs once the service is available.</summary>
    public static void CheckAstcSupport() { }

    /// <summary>
    /// Shares the availability test among the events with parameters. Null values are handed on as
    /// they are, and a call with a name alone passes an empty array.
    /// </summary>
    private static void LogStandard(string eventName, params (string, object?)[] parameters)
    {
        if (mIsAppEventsAvailable)
            AppEventService.LogEvent(eventName, parameters);
    }

    private static void OnFirstCheck(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            Log.Info("AppEventManager return checkTask");
            OnChecked(status);
            return;
        }
        Log.Info("AppEventManager status not Available");
        AppEventService.FixDependencies();
        // The second check reports to OnChecked rather than back to this method, so a failed
        // repair ends in an error and not in a loop.
        AppEventService.CheckDependencies(OnChecked);
    }

    private static void OnChecked(DependencyStatus status)
    {
        // Must come before SetConsentSettings and the login step, as both do nothing while the
        // flag is false.
        mIsAppEventsAvailable = status == DependencyStatus.Available;
        if (!mIsAppEventsAvailable)
        {
            Log.Error($"AppEventManager could not resolve its dependencies: {status}");
            return;
        }
        Log.Info("AppEventManager.dependencyStatus Available: " + status);
        SetConsentSettings();
        // Removing the listener first keeps it subscribed once, even when two overlapping checks
        // both succeed. Without that, each change of consent would be applied twice.
        ConsentManager.sInstance.OnConsentStatusListener -= SetConsentSettings;
        ConsentManager.sInstance.OnConsentStatusListener += SetConsentSettings;
        on_event_login_analysis("01_init_app_events_success");
        CheckAstcSupport();
    }
}
