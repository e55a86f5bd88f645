namespace Tidewake.Engine.Rendering;

/// <summary>
/// For a measurement of memory: the assets of one kind made while <see cref="IsOn"/> is set, each with the code that
/// made it. They are held weakly, so the list keeps none of them alive. Static, so that an asset made by a static
/// initialiser of its own class finds it ready.
/// </summary>
internal static class CountedAssets<T>
    where T : class
{
    private static readonly List<WeakReference<T>> sListed = [];

    /// <summary>Whether the assets made from now on are listed; slows their making, so only for a measurement.</summary>
    public static bool IsOn { get; set; }

    /// <summary>Lists an asset in the making while counting is on, and gives the game's methods that made it.</summary>
    public static string? Enlist(T asset)
    {
        if (!IsOn)
            return null;
        var origin = MadeBy.Now();
        lock (sListed)
            sListed.Add(new WeakReference<T>(asset));
        return origin;
    }

    /// <summary>The assets listed that are still alive; the dead ones leave the list.</summary>
    public static List<T> Alive()
    {
        lock (sListed)
        {
            sListed.RemoveAll(entry => !entry.TryGetTarget(out _));
            return [.. sListed.Select(entry => entry.TryGetTarget(out var asset) ? asset : null).OfType<T>()];
        }
    }
}
