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
            if (component.IsActiveAndEnabled)
                mComponents[kept++] = component;
            else
                component.Listed &= ~hook;
        }
        mComponents.RemoveRange(kept, count - kept);
    }
}
