namespace Tidewake.Engine.UI;

/// <summary>
/// Where a canvas's walk last found an object: the walk, the run of the list's entries that the object and those below
/// it took, its pose's version and what it took from above, so that the next walk can pass over a subtree that has not
/// changed and keep its entries as they stand.
/// </summary>
internal struct CanvasMark
{
    public CanvasLayer? Layer;
    public int Walk;
    public int Start;
    public int Count;
    public int Version;
    public Inherited Inherited;

    // A subtree that holds a canvas of its own, or an object without a rectangle, whose changes no mark tells, is
    // walked every time.
    public bool IsWalkedAlways;
}
