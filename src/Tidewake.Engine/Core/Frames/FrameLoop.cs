namespace Tidewake.Engine.Core;

/// <summary>
/// One frame: input, fixed steps with physics, update, routines and delayed calls, animation, late update, layout,
/// draw, end-of-frame waits, deferred destruction. An exception in any callback is logged and the frame goes on.
/// </summary>
public static class FrameLoop
{
    private static readonly List<Action>[] sSystems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private static readonly Queue<Component> sStarting = [];
    private static readonly HookList sFixedUpdates = new(Hook.FixedUpdate);
    private static readonly HookList sUpdates = new(Hook.Update);
    private static readonly HookList sLateUpdates = new(Hook.LateUpdate);

    /// <summary>Raised by <see cref="Reset"/> after every object is destroyed: systems forget their state.</summary>
    public static event Action? Resetting;

    public static void Add(FramePhase phase, Action system) => sSystems[(int)phase].Add(system);

    public static void Remove(FramePhase phase, Action system) => sSystems[(int)phase].Remove(system);

    /// <param name="seconds">Real time since the last frame.</param>
    public static void Step(float seconds)
    {
        var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        MainThread.RunPosted();
        Scenes.AdvanceLoads();
        StartNewComponents();
        Run(FramePhase.Input);
        while (Time.BeginFixedStep())
        {
            StartNewComponents();
            sFixedUpdates.Run();
            Run(FramePhase.Physics);
            Routine.ResumeAll(Wait.FixedStep);
        }
        StartNewComponents();
        sUpdates.Run();
        StartNewComponents();
        DelayedCall.RunDue();
        Routine.ResumeAll(moment: null);
        Run(FramePhase.Animation);
        StartNewComponents();
        sLateUpdates.Run();
        StartNewComponents();
        Run(FramePhase.Layout);
        Run(FramePhase.Draw);
        Routine.ResumeAll(Wait.EndOfFrame);
        Graveyard.Flush();
        QuietCollection.EndFrame();
        Preferences.Save();
        if (!AllocationProbe.IsOn)
            return;
        AllocationProbe.CountFrame();
        AllocationProbe.Leave(probe, typeof(FrameLoop), nameof(Step));
    }

    /// <summary>Destroys every object and puts the engine back as it was before its first frame.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        sStarting.Clear();
        Routine.Reset();
        DelayedCall.Reset();
        Graveyard.Reset();
        MainThread.Reset();
        Time.Reset();
        QuietCollection.Reset();
        Input.Reset();
        Application.Reset();
        BuiltInAssets.Reset();
        Preferences.WaitForWrites();
        Resetting?.Invoke();
    }

    internal static void Enlist(Component component, Hook hooks)
    {
        if ((hooks & Hook.Start) != 0)
            sStarting.Enqueue(component);
        sFixedUpdates.Add(component, hooks);
        sUpdates.Add(component, hooks);
        sLateUpdates.Add(component, hooks);
    }

    private static void StartNewComponents()
    {
        while (sStarting.TryDequeue(out var component))
            component.StartOnce();
    }

    private static void Run(FramePhase phase)
    {
        var systems = sSystems[(int)phase];
        for (var i = 0; i < systems.Count; i++)
        {
            var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
            Log.Guard(systems[i]);
            if (AllocationProbe.IsOn)
                AllocationProbe.Leave(probe, systems[i].Method, "system");
        }
    }
}
