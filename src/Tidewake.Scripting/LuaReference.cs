namespace Tidewake.Scripting;

/// <summary>Keeps a Lua value alive until it is disposed of or collected.</summary>
public abstract class LuaReference : IDisposable
{
    private protected LuaReference(LuaEnv env, int key) => (Env, Key) = (env, key);

    ~LuaReference() => Env.ReleaseLater(Key);

    internal LuaEnv Env { get; }

    /// <summary>Its place in the Lua registry; negative once released.</summary>
    internal int Key { get; private set; }

    public void Dispose()
    {
        Env.ReleaseLater(Key);
        Key = -1;
        GC.SuppressFinalize(this);
    }
}
