/*
 * Keeps the set of enabled controls, which Selectable joins and leaves as it is enabled and
 * disabled. When Tab is pressed without Alt, it filters and sorts that set afresh and focuses the
 * neighbour of the selected control.
 */
namespace Tidewake.Engine.UI;

/// <summary>Moves the keyboard focus with Tab, in reading order, among the controls that nothing covers.</summary>
internal static class TabOrder
{
    private const float RowHeight = 24;

    private static readonly HashSet<Selectable> sControls = [];

    /// <summary>
    /// Runs at the first Join or Leave, so the frame loop calls Update from then on.
    /// </summary>
    static TabOrder()
    {
        FrameLoop.Add(FramePhase.Input, Update);
        FrameLoop.Resetting += sControls.Clear;
    }

    public static void Join(Selectable control) => sControls.Add(control);

    public static void Leave(Selectable control) => sControls.Remove(control);

    private static void Update()
    {
        if (!Input.WasPressed(Key.Tab) || Input.Alt)
            return;
        // Centres whose heights round to the same multiple of RowHeight count as one row, ordered
        // by X: 100 / 24 and 106 / 24 both round to 4.
        var stops = sControls
            .Where(control => control.IsTabStop && control.IsInteractable && IsUncovered(control))
            .OrderByDescending(control => MathF.Round(CentreOf(control).Y / RowHeight))
            .ThenBy(control => CentreOf(control).X)
            .ToList();
        if (stops.Count == 0)
            return;
        if (Input.Shift)
            stops.Reverse();
        // FindIndex gives -1 when the selection is not among the stops, so the first one is taken;
        // the remainder wraps the last round to the first.
        var next = stops[(stops.FindIndex(control => control.SceneObject == EventSystem.Selected) + 1) % stops.Count];
        next.Select();
        // Selecting alone leaves the Focused flag unset, and a slider would ignore the keys.
        next.ShowFocus();
    }

    private static Vector2 CentreOf(Selectable control) => control.RectTransform.ScreenRect.Center;

    private static bool IsUncovered(Selectable control) => EventSystem.IsUncovered(control.SceneObject);
}
