using System.Security.Cryptography;
using System.Text;

namespace Tidewake.Server.SignIn;

/// <summary>
/// Issues the name and password that a device keeps for its account. Every device of a player must be told the
/// same password, so it is derived from a key that lies outside the database, and stored nowhere.
/// </summary>
public sealed class GameAccounts(GameServer server) : Feature(server)
{
    /// <summary>Answers both a registration where none are taken and any call of a removed account.</summary>
    public const int Closed = 100;

    private const uint SecondsPerDay = 86400;

    private byte[] mKey = [];

    private AccountIndex Names => Store.Index("account_name");

    public Account Create(uint serverId)
    {
        var account = Store.CreateAccount();
        var credentials = account.Get<Credentials>();
        (credentials.Name, credentials.ServerId, credentials.PasswordSalt) = (
            $"tw{account.Id}",
            serverId,
            Secrets.New()
        );
        Names.TryAdd(credentials.Name, account);
        return account;
    }

    public string PasswordOf(Account account) =>
        Convert.ToHexStringLower(
            HMACSHA256.HashData(mKey, Encoding.UTF8.GetBytes(account.Get<Credentials>().PasswordSalt))
        );

    public Account? Named(string name) => Names.Find(name);

    /// <summary>
    /// Refuses a wrong password, and an account of another region, like one that does not exist; a removed
    /// account, once proven, with <see cref="Closed"/>.
    /// </summary>
    public Account Verify(long? serverId, string name, string password)
    {
        var account = Named(name);
        Require(
            account is not null
                && account.Get<Credentials>().ServerId == serverId
                && Secrets.Matches(password, Secrets.Hash(PasswordOf(account)))
        );
        Require(!IsClosed(account), Closed);
        return account;
    }

    /// <summary>A removed account is closed once its wait is over, whether or not anything has let it go yet.</summary>
    public bool IsClosed(Account account)
    {
        var credentials = account.Get<Credentials>();
        var wait = Use<Admission>().Rules.RemovalWaitDays * (ulong)SecondsPerDay;
        return credentials.ClosedAt != 0
            || credentials.RemovalAskedAt != 0 && Server.UtcSeconds >= credentials.RemovalAskedAt + wait;
    }

    public bool IsWaitingForRemoval(Account account) =>
        account.Get<Credentials>().RemovalAskedAt != 0 && !IsClosed(account);

    /// <summary>
    /// Starts the account's wait for removal. Its tickets and keys end now, so that it comes back only through the
    /// entry, which tells the player that it waits. A second request keeps the first one's time.
    /// </summary>
    public void AskForRemoval(Account account)
    {
        var credentials = account.Get<Credentials>();
        if (credentials.RemovalAskedAt == 0)
            credentials.RemovalAskedAt = Server.UtcSeconds;
        (credentials.LoginKeyHash, credentials.TicketHash) = ("", "");
    }

    /// <summary>Signing in within the wait keeps the account.</summary>
    public void KeepIfWaiting(Account account)
    {
        if (!IsWaitingForRemoval(account))
            return;
        account.Get<Credentials>().RemovalAskedAt = 0;
        Server.Options.LogInfo($"Account {account.Id} is kept: it signed in while it waited for its removal");
    }

    /// <summary>The account that a call to the account service proves to be its own.</summary>
    public Account Verify(WebCall call) => Verify(call.Number("sid"), call["account"], call["passwd"]);

    /// <summary>The answer that hands an account to a device.</summary>
    public Dictionary<string, object> HandOut(Account account) =>
        new()
        {
            ["ret"] = 0,
            ["account"] = account.Get<Credentials>().Name,
            ["passwd"] = PasswordOf(account),
        };

    protected internal override void OnStart()
    {
        var path = Path.Combine(Server.Options.DataFolder, "accounts.key");
        if (!File.Exists(path))
            PrivateFile.Write(path, RandomNumberGenerator.GetBytes(32));
        mKey = File.ReadAllBytes(path);
    }

    [Endpoint(FrontDesk.Services + "KVAccountCreate.php")]
    private object Register(WebCall call)
    {
        var region = Region.Of(call.Number("sid"));
        Require(!Use<Admission>().Rules.IsRegistrationClosed, Closed);
        var account = Create(region.Id);
        if (call["did"] != "")
            Use<Identities>().Bind(account, Identity.OfSecret(Identity.Device, call["did"]));
        return HandOut(account);
    }
}
