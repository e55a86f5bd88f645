namespace Tidewake.Game.Lobby;

/// <summary>The rows of a leaderboard, sorted and numbered from 1 by their order, whatever order they came in.</summary>
public class UIRankList : ListView<UIRankItem, RankItemData>
{
    public Action<UIRankItem>? OnRankItemClickListener;

    private int mVisibleItemCount;
    private bool mInited;

    /// <summary>The rows that fill the view, and one more.</summary>
    public new int VisibleItemCount
    {
        get
        {
            Init();
            return mVisibleItemCount;
        }
    }

    /// <summary>The bottom edge of the view, for the own row pinned below it.</summary>
    public RectTransform ScrollRect => Scroll.RectTransform;

    /// <summary>Another board, or this one from its first page again: it opens at its first row, not where the last was scrolled to.</summary>
    public void SetItems(List<RankItemData> rows)
    {
        Scroll.StopMovement();
        Scroll.Offset = Vector2.Zero;
        DataSource = new ObservableList<RankItemData>(Arrange(rows));
    }

    /// <summary>Keeps the place scrolled to: a further page was added to the same list.</summary>
    public void UpdateRankItems(List<RankItemData> rows)
    {
        var arranged = Arrange(rows);
        DataSource.BeginUpdate();
        DataSource.Clear();
        DataSource.AddRange(arranged);
        DataSource.EndUpdate();
    }

    /// <summary>Shows a page of a board: the first anew, a later one added below. True for the first.</summary>
    public bool ShowPage(List<RankItemData> rows, RankPageInfo page)
    {
        if (page.CurrPage != 1)
        {
            UpdateRankItems(rows);
            return false;
        }
        SetItems(rows);
        return true;
    }

    /// <summary>Whether the board has a further page and the rows shown already fill the view.</summary>
    public bool HasNextPage(RankPageInfo page, int shown) => page.CurrPage < page.SumPage && shown >= VisibleItemCount;

    /// <summary>A row for the player's own place, above the others under <paramref name="parent"/>.</summary>
    public UIRankItem NewOwnRow(Transform parent)
    {
        var view = Instantiate(DefaultItem, parent, keepWorldPose: false);
        view.Transform.SetAsFirstSibling();
        view.SceneObject.SetActive(true);
        return view;
    }

    public void AddRankItems(List<RankItemData> rows) => UpdateRankItems([.. DataSource, .. rows]);

    public void OnRankItemClick(UIRankItem item) => OnRankItemClickListener?.Invoke(item);

    protected override void SetData(UIRankItem item, RankItemData data)
    {
        base.SetData(item, data);
        item.OnRankItemClick = OnRankItemClick;
        if (!item.SceneObject.ActiveSelf)
            item.SceneObject.SetActive(true);
    }

    private List<RankItemData> Arrange(List<RankItemData> rows)
    {
        Init();
        var sorted = new List<RankItemData>(rows);
        sorted.Sort(RankItemData.SortSocreByDesc);
        for (var i = 0; i < sorted.Count; i++)
            sorted[i].Ranking = i + 1;
        return sorted;
    }

    private void Init()
    {
        if (mInited || DefaultItem == null)
            return;
        // By the row's own height, the gap between rows left out.
        var rowHeight = Math.Max(1, DefaultItem.RectTransform.Size.Y);
        var height = Scroll.RectTransform.Size.Y;
        if (height <= 0)
            return;
        mInited = true;
        mVisibleItemCount = (int)MathF.Ceiling(height / rowHeight) + 1;
    }
}
