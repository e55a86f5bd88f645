using System.Collections.Concurrent;

namespace Tidewake.Server;

public sealed partial class GameServer
{
    private readonly ConcurrentDictionary<LinkId, Session> mSessions = new();
    private readonly Dictionary<uint, Session> mPlayers = [];

    /// <summary>The sessions that are signed in, as they stand now.</summary>
    public Session[] Players => [.. mPlayers.Values];

    /// <summary>The session of an account, or null while its player is away.</summary>
    public Session? SessionOf(uint accountId) => mPlayers.GetValueOrDefault(accountId);

    /// <summary>Ties a gateway session to an account, and throws out whoever was playing that account.</summary>
    public void SignIn(Session session, Account account)
    {
        if (session.Door != Door.Gateway || session.IsSignedIn)
            throw new Refusal();

        var earlier = SessionOf(account.Id);
        earlier?.Send(new logout_user { Type = LOGOUT_TYPE_E.LogoutTypeRepeatLogin });
        earlier?.Close();
        session.Owner = account;
        mPlayers[account.Id] = session;
        AfterRollback(() =>
        {
            session.Owner = null;
            mPlayers.Remove(account.Id);
            if (earlier is not null)
                mPlayers[account.Id] = earlier;
        });
    }

    /// <summary>Runs every feature's <see cref="AtRoleLoginAttribute"/> methods, in their order.</summary>
    public void LogInRole(Session session)
    {
        session.HasRole = true;
        AfterRollback(() => session.HasRole = false);
        foreach (var push in mFeatures.RoleLoginSteps)
            push(session);
    }

    internal void Dispatch(Session session, Message request) => mFeatures.Dispatch(session, request);

    internal void SignOut(Session session)
    {
        if (session.Owner is not { } account || SessionOf(account.Id) != session)
            return;
        mPlayers.Remove(account.Id);
        foreach (var feature in mFeatures.All)
            Guard(() => feature.OnSignedOut(account));
    }

    internal void Forget(Session session) => mSessions.TryRemove(KeyValuePair.Create(session.LinkId, session));

    // Called on a listener's thread.
    private Session Admit(Link link, Door door)
    {
        var session = new Session(this, link, door);
        Post(() =>
        {
            // The client's clocks read 0 until a heartbeat arrives, and it asks for none in its first seconds.
            Guard(() => session.Send(Heartbeat.Reading(this)));
            mSessions[link.Id] = session;
        });
        return session;
    }
}
