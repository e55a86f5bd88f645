namespace Tidewake.Engine.Core;

/// <summary>
/// The components that override one per-frame hook, by their class's stated order and, within one order, in the order
/// in which they were enabled.
/// </summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> mComponents = [];
    private bool mIsRunning;
    private bool mIsOutOfOrder;

    public void Add(Component component, Hook overrides)
    {
        if ((overrides & ~component.Listed & hook) == 0)
            return;
        component.Listed |= hook;
        if (mComponents.Count == 0 || mComponents[^1].Order <= component.Order)
            mComponents.Add(component);
        else if (mIsRunning)
        {
            // The run walks the list by index: one enabled during it joins at the end and takes its place afterwards.
            mComponents.Add(component);
            mIsOutOfOrder = true;
        }
        else
            mComponents.Insert(After(component.Order), component);
    }

    public void Run()
    {
        mIsRunning = true;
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
        mIsRunning = false;
        if (!mIsOutOfOrder)
            return;
        mIsOutOfOrder = false;
        // A stable sort, so that those of one order keep the order in which they were enabled.
        var sorted = mComponents.OrderBy(component => component.Order).ToList();
        mComponents.Clear();
        mComponents.AddRange(sorted);
    }

    // The index just past the last component of this order or a lower one.
    private int After(int order)
    {
        var (low, high) = (0, mComponents.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (mComponents[middle].Order <= order)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
