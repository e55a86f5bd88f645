using System.Collections;
using System.Reflection;

namespace Tidewake.Engine.Core;

public abstract partial class Component
{
    private List<Routine>? mRoutines;
    private List<DelayedCall>? mDelayedCalls;

    /// <summary>
    /// Runs the first step at once and one more whenever what it yielded is over: null (the next frame), a
    /// <see cref="Wait"/>, a <see cref="Routine"/> or further steps. It dies when the object is switched off.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!SceneObject.ActiveInHierarchy || IsDestroyed)
        {
            Log.Warning($"{this} is inactive and cannot start {routine.MethodName}.");
            routine.Stop();
            return routine;
        }
        (mRoutines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine that was started from the method of that name.</summary>
    public void StopRoutine(string methodName) =>
        mRoutines?.FindAll(routine => routine.MethodName == methodName).ForEach(StopRoutine);

    public void StopAllRoutines()
    {
        while (mRoutines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls after a delay in game time, also when the object is inactive by then.</summary>
    public void Invoke(Action method, float delay) => InvokeRepeating(method, delay, interval: 0);

    public void InvokeRepeating(Action method, float delay, float interval)
    {
        if (!IsDestroyed)
            (mDelayedCalls ??= []).Add(DelayedCall.Schedule(this, method, delay, interval));
    }

    public bool IsInvoking(Action? method = null)
    {
        if (mDelayedCalls is not { } calls)
            return false;
        foreach (var call in calls)
        {
            if (method == null || call.Method == method)
                return true;
        }
        return false;
    }

    /// <summary>Cancels the delayed calls of one method, or all.</summary>
    public void CancelInvoke(Action? method = null)
    {
        for (var i = (mDelayedCalls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (method == null || mDelayedCalls![i].Method == method)
                mDelayedCalls![i].End();
        }
    }

    internal void Forget(Routine routine) => mRoutines?.Remove(routine);

    internal void Forget(DelayedCall call) => mDelayedCalls?.Remove(call);

    internal bool TryCallByName(string methodName, object? argument)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var method = (argument == null ? null : GetType().GetMethod(methodName, Any, [argument.GetType()]))
            ?? GetType().GetMethod(methodName, Any, []);
        try
        {
            method?.Invoke(
                this,
                BindingFlags.DoNotWrapExceptions,
                null,
                method.GetParameters().Length == 0 ? [] : [argument],
                null
            );
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
        return method != null;
    }
}
