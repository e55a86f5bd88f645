namespace Tidewake.Engine.Core;

/// <summary>The components that override one per-frame hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> mComponents = [];

    public void Add(Component component, Hook overrides)
    {
        if ((overrides & ~component.Listed & hook) == 0)
            return;
        component.Listed |= hook;
        mComponents.Add(component);
    }

    public void Run()
    {
        var count = mComponents.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = mComponents[i];
            if (component.ReceivesUpdates)
                component.Call(hook);
            // Most stay where they are: storing a component over itself would cost an array's type check each.
            if (!component.IsActiveAndEnabled)
                component.Listed &= ~hook;
            else if (kept++ != i)
                mComponents[kept - 1] = component;
        }
        mComponents.RemoveRange(kept, count - kept);
    }
}
