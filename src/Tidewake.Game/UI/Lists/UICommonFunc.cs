/*
 * Scrolls a list so that a chosen entry stands in the middle of the view, as far as the list's
 * ends allow.
 */
namespace Tidewake.Game.UI;

public static partial class UICommonFunc
{
    private const float NearEnd = 0.98f;

    public static void MoveScrollToRate_Hor(ListView listView, Func<int> getIndex) =>
        listView.Scroll.HorizontalNormalizedPosition = RateThatCentres(listView, getIndex(), Axis.Horizontal);

    /// <summary>
    /// The vertical position runs the other way, 1 being the start of the list, hence the
    /// subtraction.
    /// </summary>
    public static void MoveScrollToRate_Ver(ListView listView, Func<int> getIndex) =>
        listView.Scroll.VerticalNormalizedPosition = 1 - RateThatCentres(listView, getIndex(), Axis.Vertical);

    private static float RateThatCentres(ListView list, int index, Axis axis)
    {
        list.UpdateView();
        var spacing = list.Spacing[(int)axis];
        var margins = axis == Axis.Horizontal ? list.Margin.Horizontal : list.Margin.Vertical;
        var visible = (list.Scroll.Viewport.Size[(int)axis] + spacing - margins) / (list.ItemSize[(int)axis] + spacing);
        // Everything fits, so there is nothing to scroll; past this the divisor below is above 0.
        // Negated so that a NaN also ends here.
        if (!(visible < list.Count))
            return 0;
        // With 5 of 20 entries visible, index 10 gives (10 - 2) / 15 = 0.53, which puts entries 8
        // to 12 in view.
        var rate = (Math.Clamp(index, 0, list.Count) - (visible - 1) / 2) / (list.Count - visible);
        return rate >= 1 ? NearEnd : Math.Max(rate, 0);
    }
}
