using Google.Protobuf;

namespace Tidewake.Game.Account;

/// <summary>Holds one feature's data of the signed-in account. The instance is reused from one login to the next.</summary>
public abstract partial class RuntimeDataManager
{
    private readonly MessageSubscriptions mSubscriptions = new();

    /// <summary>At role login. An override calls this first.</summary>
    public virtual void Initialize() => RegisterMessage();

    /// <summary>At logout. An override calls this first.</summary>
    public virtual void Clear() => UnregisterMessage();

    public virtual void ClearLocalCache() { }

    /// <summary>An override lists its handlers with <see cref="Listen"/>.</summary>
    public virtual void RegisterMessage() { }

    public virtual void UnregisterMessage() => mSubscriptions.RemoveAll();

    /// <summary>At the start of every scene load.</summary>
    public virtual void ClearOnLoadLevel() { }

    public virtual void OnApplicationQuit() { }

    /// <summary>Handles a server message until logout; once, however often the role logs in meanwhile.</summary>
    protected void Listen<T>(Action<T> handler)
        where T : IMessage => mSubscriptions.Listen(handler);
}
