namespace Tidewake.Game.Assets;

/// <summary>Runs a routine, and ends it with one call of a listener when it or a routine that it yields throws.</summary>
public sealed class CatchableEnumerator(IEnumerator enumerator, Action<Exception> exceptionCallback) : IEnumerator
{
    private Exception? subException;
    private bool mHasFailed;

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        if (mHasFailed)
            return false;
        var failure = subException;
        try
        {
            if (failure == null)
                return Advance();
        }
        catch (Exception e)
        {
            failure = e;
        }
        subException = null;
        mHasFailed = true;
        exceptionCallback(failure);
        return false;
    }

    public void Reset() => enumerator.Reset();

    private bool Advance()
    {
        if (!enumerator.MoveNext())
            return false;
        Current = enumerator.Current is IEnumerator inner and not Wait
            ? new CatchableEnumerator(inner, e => subException = e)
            : enumerator.Current;
        return true;
    }
}
