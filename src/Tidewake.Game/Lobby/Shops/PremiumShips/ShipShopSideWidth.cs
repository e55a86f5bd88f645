namespace Tidewake.Game.Lobby;

/// <summary>
/// Widens a ship tab's side panel over what the grid beside it leaves: the grid keeps as many columns of cards as fit
/// beside the panel's least width, and the panel takes the rest, so that a wide screen shows a larger ship rather than
/// empty sea between the cards and the panel.
/// </summary>
[NoPatch]
public class ShipShopSideWidth : UIComponent
{
    /// <summary>The panel's width where the grid's one column leaves no more.</summary>
    public float LeastWidth;

    /// <summary>The room that the panel and the grid share gives up this much to padding and to the gap between them.</summary>
    public float Margins;

    public float CardWidth;

    /// <summary>Kept free beside the grid's columns for its scroll bar.</summary>
    public float BarRoom;

    protected override void OnEnable() => Canvases.AfterLayout += Follow;

    protected override void OnDisable() => Canvases.AfterLayout -= Follow;

    private void Follow()
    {
        if (RectTransform.Parent is not RectTransform parent)
            return;
        var width = Width(parent.Size.X - Margins, LeastWidth, CardWidth, Theme.Gap, BarRoom);
        if (width > 0 && Math.Abs(width - RectTransform.Size.X) > 0.5f)
        {
            Layouts.SetWidth(RectTransform, width);
            Layouts.MarkDirty(RectTransform);
        }
    }

    /// <summary>
    /// The side panel's width in <paramref name="room"/>: what the columns of cards that fit beside the least width leave,
    /// at least one column.
    /// </summary>
    public static float Width(float room, float least, float card, float gap, float bar)
    {
        var columns = Math.Max(1, (int)((room - least - bar + gap) / (card + gap)));
        return Math.Max(least, room - bar - columns * card - (columns - 1) * gap);
    }
}
