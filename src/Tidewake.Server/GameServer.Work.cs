namespace Tidewake.Server;

// Every request, tick and call is a unit of work: what it changed is committed, and only then does
// what it sent leave. If it throws, neither happens.
public sealed partial class GameServer
{
    private readonly List<Action> mAfterCommit = [];
    private readonly List<Action> mAfterRollback = [];
    private int mUnitsUnderWay;

    /// <summary>Runs a unit of work on the logic thread and waits for it. Not for use on that thread.</summary>
    public T Call<T>(Func<T> work) => CallAsync(work).GetAwaiter().GetResult();

    public void Call(Action work) => mLogic.Run(() => Transact(work));

    public Task<T> CallAsync<T>(Func<T> work) =>
        mLogic.RunAsync(() =>
        {
            T result = default!;
            Transact(() => result = work());
            return result;
        });

    /// <summary>For a change to something outside the store that must not outlive a failed request.</summary>
    public void AfterCommit(Action action) => mAfterCommit.Add(action);

    internal void AfterRollback(Action action) => mAfterRollback.Add(action);

    internal void Post(Action job) => mLogic.Post(job);

    /// <summary>Runs a unit of work whose failure is only logged.</summary>
    internal void Guard(Action work)
    {
        try
        {
            Transact(work);
        }
        catch (Exception e)
        {
            Options.LogError(e.ToString());
        }
    }

    internal void Transact(Action work)
    {
        mUnitsUnderWay++;
        try
        {
            work();
            if (mStandIn is { } standIn)
            {
                // Not so for the units that undo a unit's changes outside the store.
                if (mUnitsUnderWay == 1)
                    standIn.KeepRehearsed();
                Undo();
                return;
            }
            Store.Commit();
        }
        catch
        {
            Undo();
            throw;
        }
        finally
        {
            mUnitsUnderWay--;
        }
        Finish(mAfterCommit);
    }

    private void Undo()
    {
        // What a rehearsal read stays at hand as it was, as after a commit: the request that it stands for finds it
        // there instead of reading it again.
        Store.Rollback(restores: mStandIn != null);
        mAfterRollback.Reverse();
        Finish(mAfterRollback);
    }

    private void Finish(List<Action> outcome)
    {
        var actions = outcome.ToArray();
        mAfterCommit.Clear();
        mAfterRollback.Clear();
        foreach (var action in actions)
            Guard(action);
    }
}
