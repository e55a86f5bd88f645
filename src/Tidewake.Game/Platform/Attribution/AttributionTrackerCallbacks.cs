/*
 * Holds the advertising channel that brought the player, as a media source and a campaign, until
 * the server has its own record of it. The attribution service's answer arrives in
 * OnConversionDataSuccess and fills the pair provisionally; it is sent once a login has been seen,
 * whichever comes first. The server's pair, from the login data or a kv_channel_data message,
 * overwrites the local one and sets isConversionOnServer, which is not reset here. From then on
 * the getters answer and later service results are ignored.
 */
using System.Text.Json;

namespace Tidewake.Game.Platform;

/// <summary>Keeps the channel that brought the player and reports it to the server, whose own record then wins.</summary>
public partial class AttributionTrackerCallbacks : MonoSingleton<AttributionTrackerCallbacks>, IConversionListener
{
    // The media source and the campaign; null until the service or the server has named them.
    private string? mConversionData;
    private string? mCampaignData;
    private bool isConversionOnServer;
    private bool isLogin;

    public static string InstallationId => AttributionService.InstallationId;

    public static void trackRichEvent(string eventName, Dictionary<string, string>? values) =>
        AttributionService.RecordEvent(eventName, values);

    public void RegisterMessage()
    {
        // InitOnAwake calls this once; if the network manager does not exist by then, nothing is
        // registered and a later call has to do it.
        if (NetworkManager.sInstance == null)
        {
            Log.Info("_____NetworkManager.sInstance is null");
            return;
        }
        // Removing the handlers first lets this method be called repeatedly without registering
        // them twice.
        UnregisterMessage();
        NetworkManager.sInstance.RegisterOnMessageReceived<growth_reward_rsp>(ReceiveGrowthReword);
        NetworkManager.sInstance.RegisterOnMessageReceived<kv_channel_data>(OnReceiveServerKvChannel);
    }

    /// <summary>Null until the server has confirmed it.</summary>
    public string? GetConversionData() => isConversionOnServer ? mConversionData : null;

    /// <summary>Null until the server has confirmed it.</summary>
    public string? GetCampaignData() => isConversionOnServer ? mCampaignData : null;

    public void SetConversionLoginData(string? channel, string? channel2)
    {
        // Set even when no channel is known yet, so that a service answer arriving after login is
        // sent from OnConversionDataSuccess.
        isLogin = true;
        // One non-empty name is enough for the server's record to win, and both are then taken as
        // they are: ("", "spring") replaces a local media source with an empty one.
        if (!string.IsNullOrEmpty(channel) || !string.IsNullOrEmpty(channel2))
            (mConversionData, mCampaignData, isConversionOnServer) = (channel, channel2, true);
        else if (mConversionData != null || mCampaignData != null)
            SendConversionData();
    }

    public void OnReceiveServerKvChannel(kv_channel_data message) =>
        (mConversionData, mCampaignData, isConversionOnServer) = (message.ChannelName, message.ChannelName2, true);

    /// <summary>
    /// Sending does not confirm anything: the getters stay null until the server's message or login
    /// data sets isConversionOnServer. A missing name goes out as empty text.
    /// </summary>
    public void SendConversionData() =>
        NetworkManager.sInstance.Send(
            new report_kv_channel_req { ChannelName = mConversionData ?? "", ChannelName2 = mCampaignData ?? "" }
        );

    public void OnConversionDataSuccess(string json)
    {
        Log.Info(json);
        if (string.IsNullOrEmpty(json) || isConversionOnServer)
            return;
        if (ReadObject(json) is not { } values)
        {
            Log.Info("_____Json cant Deserialize," + json);
            return;
        }
        // A missing member is stored as empty, not null, so the pair counts as known and
        // SetConversionLoginData will still report it.
        mConversionData = values.GetValueOrDefault("media_source", "");
        mCampaignData = values.GetValueOrDefault("campaign", "");
        if (isLogin)
            SendConversionData();
    }

    public void OnConversionDataFail(string error) => Log.Info(error);

    public void OnAppOpenAttribution(string json)
    {
        Log.Info(json);
        OnDeepLinkingToPage(json);
    }

    public void OnAppOpenAttributionFailure(string error) => Log.Info(error);

    public void Test() => ICustomSdk.CheckNotificationEnabled();

    protected override void InitOnAwake()
    {
        KeepAcrossScenes(SceneObject);
        RegisterMessage();
    }

    protected override void ReleaseOnDestroy() => UnregisterMessage();

    /// <summary>The members of a JSON object in their text form, null as empty; null for any other text.</summary>
    private static Dictionary<string, string>? ReadObject(string? json)
    {
        try
        {
            // Values of other kinds become text too, so 12 gives "12". Empty input makes the
            // parser throw and ends in the catch, while the JSON text null yields null directly.
            return JsonSerializer
                .Deserialize<Dictionary<string, JsonElement>>(json ?? "")
                ?.ToDictionary(member => member.Key, member => member.Value.ToString());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void UnregisterMessage()
    {
        NetworkManager.sInstance?.UnregisterOnMessageReceived<growth_reward_rsp>(ReceiveGrowthReword);
        NetworkManager.sInstance?.UnregisterOnMessageReceived<kv_channel_data>(OnReceiveServerKvChannel);
    }
}
