namespace Tidewake.Engine.Core;

/// <summary>
/// A widget's event. What a layout binds goes along into copies of the widget and stays for good; listeners are
/// added and removed by code at run time. An event of a named kind is a <see cref="Signal"/> of its arguments under
/// its own name.
/// </summary>
public abstract class SignalBase<THandler> : ISignal
    where THandler : Delegate
{
    private THandler? mBound;
    private THandler? mListeners;

    public bool HasHandlers => mBound != null || mListeners != null;

    Delegate? ISignal.Bound
    {
        get => mBound;
        set => mBound = (THandler?)value;
    }

    protected THandler? Bound => mBound;
    protected THandler? Listeners => mListeners;

    public void Bind(THandler? handler) => mBound = (THandler?)Delegate.Combine(mBound, handler);

    public void AddListener(THandler? listener) => mListeners = (THandler?)Delegate.Combine(mListeners, listener);

    public void RemoveListener(THandler? listener) => mListeners = (THandler?)Delegate.RemoveAll(mListeners, listener);

    public void RemoveAllListeners() => mListeners = null;
}

public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        Bound?.Invoke();
        Listeners?.Invoke();
    }
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        Bound?.Invoke(value);
        Listeners?.Invoke(value);
    }
}

public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        Bound?.Invoke(first, second);
        Listeners?.Invoke(first, second);
    }
}

internal interface ISignal
{
    Delegate? Bound { get; set; }
}

public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        Bound?.Invoke(first, second, third);
        Listeners?.Invoke(first, second, third);
    }
}
