namespace Tidewake.Server.Activities;

/// <summary>Counts the battle results that a player has shared, by server day.</summary>
public sealed class Shares(GameServer server) : Feature(server)
{
    public int BattleSharesToday(Account account) =>
        account.Find<Shared>() is { } shared && shared.Day == Server.Today ? shared.Battles : 0;

    /// <summary>The platform has confirmed the share; nothing is answered.</summary>
    [Handles]
    private void Share(Session session, sns_share_req request)
    {
        if (request.ShareType != SNS_SHARE_TYPE.ShareTypeBattle || request.ActiveId != 0)
            return;
        var shared = session.Account.Get<Shared>();
        if (shared.Day != Server.Today)
            (shared.Day, shared.Battles) = (Server.Today, 0);
        shared.Battles++;
    }

    [Stored("shares")]
    private sealed class Shared
    {
        public uint Day;
        public int Battles;
    }
}
