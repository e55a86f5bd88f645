using System.Collections.Concurrent;
using System.Text;
using KeraLua;

namespace Tidewake.Scripting;

/// <summary>One Lua state that sees the game's classes. Every call into it holds one lock, so any thread may call.</summary>
public sealed partial class LuaEnv : IDisposable
{
    /// <summary>The name of the global table that holds this layer's operations.</summary>
    public const string BindingTableName = "patch";

    private readonly Lock mLock = new();
    private readonly Lua mMain = new() { Encoding = Encoding.UTF8 };
    private readonly ConcurrentQueue<int> mReleased = [];
    private readonly List<WeakReference> mBridges = [];
    private readonly List<Func<string, byte[]?>> mLoaders = [];
    private LuaFunction mWrap = null!;
    private LuaFunction? mTraceback;

    /// <summary>The state that is running: a coroutine's, while the game is called from one.</summary>
    private Lua mState;
    private bool mIsDisposed;

    public LuaEnv()
    {
        mState = mMain;
        mMain.PushGlobalTable();
        Global = new LuaTable(this, mMain.Ref(LuaRegistry.Index));
        RunPrelude();
    }

    public LuaTable Global { get; }

    /// <summary>A loader is given a module's name and answers its source, or null.</summary>
    public void AddLoader(Func<string, byte[]?> loader) => mLoaders.Add(loader);

    public void ClearLoaders() => mLoaders.Clear();

    public object?[] DoString(string source, string chunkName = "chunk")
    {
        using var chunk = Compile(source, chunkName);
        return chunk.Call();
    }

    /// <summary>Offers a function of the game to scripts. What it throws becomes a Lua error.</summary>
    public LuaFunction Export(Func<object?[], object?[]> function)
    {
        lock (mLock)
            return (LuaFunction)mWrap.Call(ToHostFunction(function))[0]!;
    }

    /// <summary>Lets go of the Lua values whose references were disposed of or collected.</summary>
    public void Tick()
    {
        lock (mLock)
        {
            while (!mIsDisposed && mReleased.TryDequeue(out var key))
                mState.Unref(LuaRegistry.Index, key);
        }
    }

    /// <exception cref="InvalidOperationException">A patch is still installed, or the game still holds a script's callback.</exception>
    public void Dispose()
    {
        lock (mLock)
        {
            if (mIsDisposed)
                return;
            mMain.GarbageCollector(LuaGC.Collect, 0);
            GC.Collect();
            if (mBridges.Exists(bridge => bridge.IsAlive))
                throw new InvalidOperationException("The Lua environment is still called by the game.");
            mMain.Close();
            mIsDisposed = true;
        }
    }

    internal void ReleaseLater(int key) => mReleased.Enqueue(key);

    internal void Track(PatchBridge bridge)
    {
        lock (mLock)
        {
            mBridges.RemoveAll(known => !known.IsAlive);
            mBridges.Add(new WeakReference(bridge));
        }
    }

    internal object?[] Call(LuaFunction function, ReadOnlySpan<object?> arguments)
    {
        using var frame = new StackFrame(this);
        mState.CheckStack(arguments.Length + 8);
        Push(mTraceback);
        Push(function);
        foreach (var argument in arguments)
            Push(argument);
        if (mState.PCall(arguments.Length, -1, mTraceback == null ? 0 : frame.Base + 1) != LuaStatus.OK)
            throw new LuaException(
                mState.ToString(-1, callMetamethod: false) ?? "A script raised an error without a text."
            );
        return ReadFrom(frame.Base + 2);
    }

    internal object? GetField(LuaTable table, string name)
    {
        using var frame = new StackFrame(this);
        Push(table);
        Push(name);
        mState.RawGet(-2);
        return Read(-1);
    }

    internal void SetField(LuaTable table, string name, object? value)
    {
        using var frame = new StackFrame(this);
        Push(table);
        Push(name);
        Push(value);
        mState.RawSet(-3);
    }

    private LuaFunction Compile(string source, string chunkName)
    {
        using var frame = new StackFrame(this);
        return mState.LoadBuffer(Encoding.UTF8.GetBytes(source), chunkName, "t") == LuaStatus.OK
            ? (LuaFunction)Read(-1)!
            : throw new LuaException(mState.ToString(-1, callMetamethod: false));
    }

    /// <summary>Holds the lock, and leaves the Lua stack as it found it.</summary>
    private readonly ref struct StackFrame
    {
        private readonly LuaEnv mEnv;

        public StackFrame(LuaEnv env)
        {
            ObjectDisposedException.ThrowIf(env.mIsDisposed, env);
            mEnv = env;
            env.mLock.Enter();
            Base = env.mState.GetTop();
        }

        public int Base { get; }

        public void Dispose()
        {
            mEnv.mState.SetTop(Base);
            mEnv.mLock.Exit();
        }
    }
}
