/*
 * Plays the entrance of received items, one cell at a time, as routines that UIGetRewardBox.Show
 * starts. One routine walks a fixed set of cells and ends; the other keeps polling the queue that
 * ShowInFleet fills. Both wait on Grow for each cell and drive the scroll view and its bar
 * together.
 */
namespace Tidewake.Game.Lobby;

public partial class UIGetRewardBox
{
    /// <summary>
    /// Also the interval at which the fleet routine looks again at an empty queue.
    /// </summary>
    private const float PauseBetweenItems = 0.1f;

    // From the third row on, the view follows the cell that grows in, and the player cannot scroll meanwhile.
    private IEnumerator PlayGameItemsAnim(Transform? container)
    {
        if (container == null)
            yield break;
        var cells = Cells.ToList();
        var columns = Columns;
        // Counts full rows only: 12 cells in 5 columns give 2.
        var rows = cells.Count / columns;
        if (rows >= 2)
            LockScroll();
        for (var i = 0; i < cells.Count; i++)
        {
            // Scrolls as a new row begins. With 17 cells in 5 columns rows is 3, so cell 10
            // scrolls to 0.5 and cell 15 to 0, the bottom. Reaching row 2 implies rows is at least
            // 2, so the divisor is never 0.
            if (i / columns >= 2 && i % columns == 0)
                ScrollTo((float)(rows - i / columns) / (rows - 1));
            yield return Grow(cells[i]);
            cells[i].PlayEffect();
            yield return Wait.Seconds(PauseBetweenItems);
        }
        if (rows >= 2)
            UnlockScroll();
    }

    // Runs as long as the pop-up is active, and takes the cells that fleet claims add to the queue.
    private IEnumerator PlayGameItemsAnimForFleet(Transform? container)
    {
        if (container == null)
            yield break;
        var columns = Columns;
        var count = Cells.Count;
        var rows = count / columns;
        if (rows >= 2)
            LockScroll();
        var taken = 0;
        while (true)
        {
            // Nothing is waiting, so the player gets the scroll back until further cells arrive.
            if (mRewardQueue is not { Count: > 0 })
            {
                if (rows >= 2)
                    UnlockScroll();
                yield return Wait.Seconds(PauseBetweenItems);
                continue;
            }
            if (mRewardQueue.Dequeue() is not { } cell || cell == null)
            {
                yield return Wait.Seconds(PauseBetweenItems);
                continue;
            }
            var cells = Cells;
            count = cells.Count;
            rows = count / columns;
            // ShowInFleet leaves its cells inactive; they are activated here at zero scale, and so
            // stay unseen until their own turn.
            for (var i = taken; i < count; i++)
                if (!cells[i].SceneObject.ActiveSelf)
                {
                    cells[i].Transform.LocalScale = Vector3.Zero;
                    cells[i].SceneObject.SetActive(true);
                }
            if (count / columns >= 2)
                LockScroll();
            // Counted before the scroll test below, which therefore fires once a row is complete,
            // not when the next begins.
            taken++;
            cell.Transform.LocalScale = Vector3.Zero;
            cell.SceneObject.SetActive(true);
            yield return Grow(cell);
            if (taken / columns >= 2 && taken % columns == 0)
                ScrollTo((float)(rows - taken / columns) / (rows - 1));
            cell.PlayEffect();
            yield return Wait.Seconds(PauseBetweenItems);
        }
    }

    /// <summary>
    /// At least 1, because the routines divide by it.
    /// </summary>
    private int Columns => Math.Max(1, rewardLayout.FixedColumns);

    // The cell's own state scales it up and tells when it has done so; a picture still loading holds it back.
    private static IEnumerator Grow(UIGameItemBox cell)
    {
        var hasEnded = false;
        cell.PlayAnim(UIGameItemBox.GrowAnimation, () => hasEnded = true);
        while (!hasEnded || !cell.IsInitialized)
            yield return Wait.EndOfFrame;
        yield return null;
    }

    private void LockScroll()
    {
        RewardScrollRect.Enabled = false;
        RewardScrollBar.Interactable = false;
        RewardScrollBar.Value = 1;
    }

    private void UnlockScroll()
    {
        RewardScrollRect.Enabled = true;
        RewardScrollBar.Interactable = true;
    }

    private void ScrollTo(float position)
    {
        RewardScrollRect.VerticalNormalizedPosition = position;
        RewardScrollBar.Value = position;
    }
}
