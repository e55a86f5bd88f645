/*
 * Builds analytics events and sends them. Record is the usual path: it fills sParamterList through
 * Add and AddParameter, which turns enum members into reported names, places the common
 * information where Common says, and hands the list to RecordEvent. GetEventJson turns such a list
 * into text instead, and RecordEventToLogServer sends that text over the game's network
 * connection. The list has no lock, so two events must not be built at the same time.
 */
using System.Globalization;
using static Tidewake.Game.Platform.ANALYTICS_PARAMETERS;

namespace Tidewake.Game.Platform;

// Every event is built in the one shared list: cleared, filled and recorded within a single call.
public partial class AnalyticsManager
{
    public static readonly List<KeyValuePair<string, object>> sParamterList = new(6);

    /// <summary>
    /// Reused by RecordEventToLogServer, which overwrites its Log before each send.
    /// </summary>
    private readonly kv_log_req mLogReq = new();
    /// <summary>
    /// This and the next array are indexed by the enums' numeric values, so their order must match
    /// ANALYTICS_EVENTS and ANALYTICS_PARAMETERS.
    /// </summary>
    private string[] mEventNameList = [];
    private string[] mParamterNameList = [];

    /// <summary>A null value or an empty text is left out.</summary>
    public static void AddParameter(ANALYTICS_PARAMETERS parameter, object? value)
    {
        // Only null and empty text are dropped; 0 and false are kept as real values.
        if (IsRunning && value is not (null or ""))
            sParamterList.Add(new(sInstance.mParamterNameList[(int)parameter], value));
    }

    /// <param name="forceFill">Before role login, report a new player instead of nothing.</param>
    public static void AddUserPaymentInfo(bool forceFill = false, bool needPayment = true)
    {
        AddParameter(user_region, NetworkManager.sInstance?.CurrentServerInfo?.Name ?? UNKNOWN_STR);
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        // With forceFill and no player, the comparisons with null give false and the level falls
        // back to 1. Without either, these three are skipped, but the region and common
        // information still go in.
        if (needPayment && (player != null || forceFill))
            Add(
                (user_is_premium, player?.ExAccountLeftTime > 0),
                (user_is_spender, player?.RechargeTotal > 0),
                (user_level, player?.Level ?? 1)
            );
        AddCommonInfo();
    }

    public static void AddCommonInfo()
    {
        Add(
            (client_version, VersionManager.sInstance.ClientVersion),
            (platform, sDevicePlatform),
            (user_country, sLocalCountry),
            (user_type, sUserType),
            (user_clan_id, sUserClanId.ToString()),
            (user_clan_level, sUserClanLevel.ToString()),
            (user_ingame_id, sIngameUid)
        );
        AddCommonSystemInfo();
    }

    /// <summary>
    /// Makes a new event id and time at each call, so it should run once per event. The Z in the
    /// format is a plain character and converts nothing, which is why the time must already be UTC.
    /// </summary>
    public static void AddCommonSystemInfo() =>
        Add(
            (event_uuid, Guid.NewGuid().ToString()),
            (event_timestamp, Clock.UtcNow.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture)),
            (applicationVersion, InstalledPackage.VersionName),
            (operating_system, SystemFacts.OperatingSystem)
        );

    public static void RecordEvent(ANALYTICS_EVENTS kind, List<KeyValuePair<string, object>> parameters)
    {
        // An empty list is not recorded.
        if (IsRunning && parameters.Count > 0)
            sInstance.mAnalytics.Record(sInstance.mEventNameList[(int)kind], parameters);
    }

    public static string GetEventJson(ANALYTICS_EVENTS kind, List<KeyValuePair<string, object>> parameters) =>
        IsRunning && parameters.Count > 0
            ? sInstance.mAnalytics.ToJson(sInstance.mEventNameList[(int)kind], parameters)
            : "";

    public static void RecordEventToLogServer(ANALYTICS_EVENTS kind, List<KeyValuePair<string, object>> parameters)
    {
        if (sInstance == null)
            return;
        sInstance.mLogReq.Log = GetEventJson(kind, parameters);
        NetworkManager.sInstance.Send(sInstance.mLogReq);
    }

    private static void Add(params ReadOnlySpan<(ANALYTICS_PARAMETERS Name, object? Value)> parameters)
    {
        foreach (var (name, value) in parameters)
            AddParameter(name, value);
    }

    private static void Record(
        ANALYTICS_EVENTS kind,
        Common common,
        params ReadOnlySpan<(ANALYTICS_PARAMETERS, object?)> parameters
    )
    {
        // The caller's arguments are evaluated before this test, so a caller that reads sInstance
        // or changes state for them has to guard itself.
        if (!IsRunning)
            return;
        // Clearing first drops whatever an earlier event or a stray AddParameter call left behind.
        sParamterList.Clear();
        if (common == Common.PayerFirst)
            AddUserPaymentInfo();
        Add(parameters);
        if (common != Common.PayerFirst)
            AddUserPaymentInfo(forceFill: common == Common.ForcedPayer, needPayment: common != Common.Region);
        RecordEvent(kind, sParamterList);
    }

    /// <summary>Which common information an event carries. It follows the event's own unless it says first.</summary>
    private enum Common
    {
        /// <summary>
        /// Region and common information only, without premium, spender and level.
        /// </summary>
        Region,
        Payer,
        ForcedPayer,
        /// <summary>
        /// Carries the same as Payer; only its place in the list differs.
        /// </summary>
        PayerFirst,
    }
}
