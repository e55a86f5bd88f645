using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Server.Core;

/// <summary>
/// One feature of the server. Every subclass is made when the server starts, and its methods are found
/// by <see cref="HandlesAttribute"/>, <see cref="AtRoleLoginAttribute"/> and <see cref="EndpointAttribute"/>.
/// All of them run on the logic thread, each request as one unit of work.
/// </summary>
public abstract class Feature(GameServer server)
{
    protected GameServer Server { get; } = server;
    protected Store Store => Server.Store;
    protected Design Design => Server.Options.Design;

    /// <summary>Where the feature's draws come from.</summary>
    protected Chance Chance => Server.Chance;

    /// <summary>All features exist by now, and the ports are bound, though no client is taken yet.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>The server stops: what a feature runs beside its calls ends here, before the server's parts go.</summary>
    protected internal virtual void OnStop() { }

    /// <summary>Called once for each <see cref="GameServer.TickInterval"/>.</summary>
    protected internal virtual void Tick() { }

    /// <summary>The account's link has closed. Not called when a newer login takes the account over.</summary>
    protected internal virtual void OnSignedOut(Account account) { }

    /// <summary>Refuses the request, undoing all that it has done so far, unless the condition holds.</summary>
    protected static void Require([DoesNotReturnIf(false)] bool condition, int code = Refusal.General)
    {
        if (!condition)
            throw new Refusal(code);
    }

    protected static void Require([DoesNotReturnIf(false)] bool condition, GOODS_OPERATE_RESULT code) =>
        Require(condition, (int)code);

    /// <summary>Tells a player of a change. One who is away learns of it at the next login.</summary>
    protected void Push(Account account, IMessage message)
    {
        if (Server.SessionOf(account.Id) is { HasRole: true } session)
            session.Send(message);
    }

    /// <summary>A value of the system configuration; 0 where it has none.</summary>
    protected int Setting(SYS_CONFIG_E category, Enum key) =>
        Design
            .Rows<system_config_raw>()
            .FirstOrDefault(row => row.sys_id == (int)category && row.sub_id == Convert.ToInt32(key))
            ?.value
        ?? 0;

    protected T Use<T>()
        where T : Feature => Server.Feature<T>();
}
