/*
 * Adds position arithmetic to the level strip, whose last column is wider when the season has
 * endless levels. HasInfinite must therefore be set before positions are asked for.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The strip of levels across; selecting or highlighting a column changes nothing of its look.</summary>
public class UIBattlePassLevelListView : ListView<UIBattlePassLevelItem, BattlePassLevelItemData>
{
    private const float LastItemVisibleRoomWithInfinite = 346;
    private const float LastItemVisibleSlack = 60;

    public bool HasInfinite;

    public void UpdateItems(ObservableList<BattlePassLevelItemData> newItems)
    {
        DataSource = newItems;
        UpdateView();
    }

    /// <summary>
    /// Adding one ItemSize.X to the result gives the column's right edge, for the wide endless
    /// column too. With an ItemSize.X of 206, index 50 gives 406 + 206 * 49 = 10500, and its right
    /// edge is 10706, which is 50 normal columns plus 406.
    /// </summary>
    public float GetItemPosition(int index) =>
        HasInfinite && index == Count - 1
            ? UIBattlePassLevelItem.InfiniteBoxWidth + ItemSize.X * (index - 1)
            : ItemSize.X * index;

    public bool IsLastItemVisible()
    {
        var room = HasInfinite ? LastItemVisibleRoomWithInfinite : ItemSize.X - LastItemVisibleSlack;
        return Scroll.Content.AnchoredPosition.X + GetItemPosition(Count - 1) + ItemSize.X < room;
    }

    /// <summary>
    /// Held to the last index near the end of the strip; an empty list gives -1.
    /// </summary>
    public int GetLastVisibleItemIndex() => Math.Min(Count - 1, FirstVisibleIndex() + VisibleItemCount);

    public void UpdateScrollView() => UpdateView();

    /// <summary>
    /// The content moves to negative X as the strip scrolls: -500 with columns of 206 gives index
    /// 2. Pulling past the left end gives 0, as does an item size not yet known.
    /// </summary>
    private int FirstVisibleIndex() =>
        ItemSize.X > 0 ? (int)MathF.Max(0, -Scroll.Content.AnchoredPosition.X / ItemSize.X) : 0;
}
