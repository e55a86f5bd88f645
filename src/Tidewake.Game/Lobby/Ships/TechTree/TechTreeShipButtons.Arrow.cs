/*
 * Draws the arrow that leads to a node from its predecessor in the tree. SetPreShipLine takes how
 * many tiers and lines apart the two stand, and ArrowPoints turns that into a straight or bent
 * line by arithmetic on the card's size and gaps. A researched predecessor also turns on
 * mIsAbleUnlock, which SetRndAbleLightShow reads, so SetNotOwnedPrice runs this before it decides
 * the highlight.
 */
namespace Tidewake.Game.Lobby;

public partial class TechTreeShipButtons
{
    // In the node's own space: x to the right, y up. Higher tiers stand to the right, higher lines lower.
    private void SetPreShipLine()
    {
        ArrowLine.SceneObject.SetActive(false);
        if (mCurrentTechData is not { PreShipId1: not 0 } place)
            return;
        var before = ShipDataManager.sInstance.GetShipTechTreeInfo(place.PreShipId1);
        var isResearched = Ships.IsShipUnclockContain(place.PreShipId1);
        if (before != null)
        {
            var (points, infoAnchor) = ArrowPoints(
                mRect.Size,
                Offset,
                place.Level - before.Level,
                place.Line - before.Line
            );
            ArrowLine.SetPoints(points, -1);
            if (InfoButton != null)
                InfoButton.RectTransform.AnchoredPosition = infoAnchor;
        }
        mIsAbleUnlock |= isResearched;
    }

    /// <summary>The arrow's points from the predecessor's edge to this node's, and where the info button sits from its start.</summary>
    public (Vector2[] Points, Vector2 InfoAnchor) ArrowPoints(
        Vector2 size,
        Vector2 gaps,
        int tiersApart,
        int linesApart
    )
    {
        var (w, h) = (size.X, size.Y);
        var f = tiersApart >= 0 ? 1 : -1;
        var m = linesApart >= 0 ? 1 : -1;
        // From this node's centre to the predecessor's near edge: a card 264 wide, a gap of 100
        // and one tier apart give 364 - 132 = 232.
        var across = (w + gaps.X) * Math.Abs(tiersApart) - w / 2;
        if (linesApart == 0)
        {
            Vector2 start = new(-f * across, 0),
                end = new(-f * w / 2, 0);
            return ([start, end], new(end.X - f * TailWidth - start.X, 0));
        }
        if (tiersApart == 0)
        {
            var down = (h + gaps.Y) * Math.Abs(linesApart) - h / 2;
            Vector2 start = new(0, m * down),
                end = new(0, m * h / 2);
            return ([start, end], new(0, end.Y + m * TailWidth - start.Y));
        }
        // The line turns HeadWidth after its start, in the gap between the tiers. The anchor takes
        // the drop back, so that the button lies on the last leg, TailWidth before this node's
        // edge.
        var drop = (h + gaps.Y) * Math.Abs(linesApart);
        Vector2 p1 = new(-f * across, m * drop),
            p2 = new(-f * across + f * HeadWidth, m * drop),
            p3 = new(-f * across + f * HeadWidth, 0),
            p4 = new(-f * w / 2, 0);
        return ([p1, p2, p3, p4], new(p4.X - f * TailWidth - p1.X, -m * drop));
    }
}
