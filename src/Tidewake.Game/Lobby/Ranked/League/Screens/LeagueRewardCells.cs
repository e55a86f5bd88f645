namespace Tidewake.Game.Lobby;

/// <summary>The reward cells of the league's lists, and the height that their lines take.</summary>
public static class LeagueRewardCells
{
    /// <returns>How many cells were filled.</returns>
    public static int Fill(
        ref ObjectPool<UIGameItemBox>? pool,
        UIGameItemBox template,
        Transform grid,
        IEnumerable<int> rewardIds
    )
    {
        pool ??= new ObjectPool<UIGameItemBox>(template);
        pool.FreeAll();
        var items = LeagueInfoDataManager.GetRewardItems(rewardIds);
        foreach (var item in items)
        {
            var cell = pool.Allocate(grid);
            cell.SetGameItem(item);
            cell.Itembackground.SceneObject.SetActive(false);
        }
        return items.Length;
    }

    /// <summary>Lines beyond the first: none below eight cells, one more for every seven after.</summary>
    public static int ExtraLines(int cells) =>
        cells < LeaguePromotionRewardItem.CellsALine + 1
            ? 0
            : cells / LeaguePromotionRewardItem.CellsALine
                - (cells % LeaguePromotionRewardItem.CellsALine == 0 ? 1 : 0);

    public static void Fit(RectTransform item, float originLineSpace, float linePace, int cells) =>
        Layouts.SetHeight(item, originLineSpace + linePace * ExtraLines(cells));
}
