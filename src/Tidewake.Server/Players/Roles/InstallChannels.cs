namespace Tidewake.Server.Players;

/// <summary>Keeps the first word of where an account's game was installed from.</summary>
public sealed class InstallChannels(GameServer server) : Feature(server), IRoleLoginDetails
{
    /// <summary>Where the account's game was installed from, as its client reported; null before any report.</summary>
    public kv_channel_data? Of(Account account) => account.Find<Origin>()?.Data;

    void IRoleLoginDetails.Describe(Account account, login_role login)
    {
        if (account.Find<Origin>() is { } origin)
            (login.KvChannel, login.KvChannel2) = (origin.Data.ChannelName, origin.Data.ChannelName2);
    }

    // The client reports at each login while the server holds neither name, as an organic install does; a report that
    // names either is the install's, and later ones change nothing.
    [Handles]
    private void Report(Session session, report_kv_channel_req request)
    {
        var origin = session.Account.Get<Origin>();
        if (origin.Data.ChannelName == "" && origin.Data.ChannelName2 == "")
            origin.Data = new()
            {
                ChannelTime = Server.UtcSeconds,
                ChannelName = request.ChannelName,
                ChannelName2 = request.ChannelName2,
            };
        session.Send(origin.Data);
    }

    [Stored("install channel")]
    private sealed class Origin
    {
        public kv_channel_data Data = new();
    }
}
