namespace Tidewake.Scripting;

/// <summary>Read and written raw: metamethods play no part.</summary>
public sealed class LuaTable : LuaReference
{
    internal LuaTable(LuaEnv env, int key)
        : base(env, key) { }

    /// <summary>The class that a class table stands for.</summary>
    public Type? UnderlyingSystemType => this[nameof(UnderlyingSystemType)] as Type;

    public object? this[string name]
    {
        get => Env.GetField(this, name);
        set => Env.SetField(this, name, value);
    }
}
