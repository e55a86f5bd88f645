namespace Tidewake.Game.Account;

/// <summary>Holds one feature's data of the signed-in account. The instance is reused from one login to the next.</summary>
public abstract partial class RuntimeDataManager
{
    /// <summary>At role login. An override calls this first.</summary>
    public virtual void Initialize() => RegisterMessage();

    /// <summary>At logout. An override calls this first.</summary>
    public virtual void Clear() => UnregisterMessage();

    public virtual void ClearLocalCache() { }

    public virtual void RegisterMessage() { }

    public virtual void UnregisterMessage() { }

    /// <summary>At the start of every scene load.</summary>
    public virtual void ClearOnLoadLevel() { }

    public virtual void OnApplicationQuit() { }
}
