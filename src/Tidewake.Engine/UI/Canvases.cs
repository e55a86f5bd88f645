namespace Tidewake.Engine.UI;

/// <summary>Brings every canvas up to date after the late updates: sizes, layouts, then geometry.</summary>
public static class Canvases
{
    private static readonly List<CanvasDrawList> sDrawLists = [];
    private static bool sHasJoined;

    /// <summary>Once a frame, for those who place things by the sizes just given out. What they change is laid out too.</summary>
    public static event Action? AfterLayout;

    /// <summary>Back to front.</summary>
    public static List<CanvasDrawList> DrawLists => sDrawLists;

    /// <summary>How many meshes graphics have built so far.</summary>
    public static int MeshesBuilt { get; internal set; }

    internal static List<Canvas> Enabled { get; } = [];

    /// <summary>The scale of the canvases that the screen shows, the largest of their roots' now, or 1 with none.</summary>
    internal static float ScreenScale =>
        Enabled
            .Where(canvas => canvas.IsRoot && canvas.ShownMode != CanvasMode.World)
            .Select(canvas => canvas.ScaleFactor)
            .DefaultIfEmpty(1)
            .Max();

    /// <summary>Back to front, as last drawn.</summary>
    internal static List<CanvasLayer> Layers { get; } = [];

    /// <summary>Applies all pending layout at once, for code that reads sizes right after changing content.</summary>
    public static void UpdateLayout()
    {
        for (var i = 0; i < Enabled.Count; i++)
            Enabled[i].Fit();
        Layouts.Flush();
    }

    internal static void JoinFrameLoop()
    {
        if (sHasJoined)
            return;
        sHasJoined = true;
        FrameLoop.Add(FramePhase.Layout, Refresh);
        FrameLoop.Resetting += Reset;
        EventSystem.JoinFrameLoop();
    }

    /// <summary>Files a layer behind those that are drawn over it; among equals the later one is on top.</summary>
    internal static void Enlist(CanvasLayer layer)
    {
        var index = Layers.Count;
        while (index > 0 && Layers[index - 1].Rank.CompareTo(layer.Rank) > 0)
            index--;
        Layers.Insert(index, layer);
    }

    /// <summary>
    /// After a change of level: the atlas starts again from one short page and grows to what the new level's screens
    /// need, rather than staying as large as the busiest screen of any level before. The glyphs that the level's
    /// pages asked to have ready (<see cref="Font.LayInAtAtlasStart"/>) go in first.
    /// </summary>
    public static void StartAtlasAfresh()
    {
        Atlas.Reset();
        Font.LayInWhatWaits();
    }

    /// <summary>
    /// For a level whose screens fill more than one short page of the atlas: the next <see cref="StartAtlasAfresh"/>
    /// starts it from a page twice as tall, which they would otherwise grow to at a click and draw again.
    /// </summary>
    public static void StartNextAtlasTaller() => Atlas.StartNextTaller();

    private static void Refresh()
    {
        UpdateLayout();
        foreach (var listener in Delegate.EnumerateInvocationList(AfterLayout))
            Log.Guard(listener);
        Layouts.Flush();
        Atlas.StartOverWhenFull();
        Layers.Clear();
        Transform.CanvasWalk++;
        for (var i = 0; i < Enabled.Count; i++)
            if (Enabled[i].IsRoot)
                Enabled[i].Layer.Refresh(Enabled[i], Inherited.AtRoot);
        sDrawLists.Clear();
        foreach (var layer in Layers)
            if (!layer.DrawList.Batches.IsEmpty)
                sDrawLists.Add(layer.DrawList);
    }

    private static void Reset()
    {
        AfterLayout = null;
        Layouts.Reset();
        Layers.Clear();
        sDrawLists.Clear();
        Atlas.Reset();
    }
}
