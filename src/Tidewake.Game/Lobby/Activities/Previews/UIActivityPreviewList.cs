namespace Tidewake.Game.Lobby;

/// <summary>The board's page of a preview activity: cards of events that run now and of those coming soon.</summary>
public partial class UIActivityPreviewList : UIComponent
{
    public UIActivityPreviewItem ItemTemplate = null!;
    public Transform ItemParent = null!;

    // A card is never lower than its words need, and a few cards grow to share the pane rather than leave most of it
    // bare, up to a height at which their pictures, three times as wide, still read as banners: two fill the board's
    // pane.
    private const float LeastCardHeight = 200;
    private const float TallestCardHeight = 400;
    private const float CardGap = 16;

    private ObjectPool<UIActivityPreviewItem>? mPreviewItemPool;
    private ActivityConfigPreview? mPreview;
    private readonly List<UIActivityPreviewItem> mCards = [];
    private float mSizedFor = -1;

    public void Init(ActivityConfigBase header)
    {
        mPreview = ActivityPreviewDataManager.sInstance.GetPreviewByActivityId(header.ActivityId);
        mPreviewItemPool ??= new ObjectPool<UIActivityPreviewItem>(ItemTemplate);
        mPreviewItemPool.FreeAll();
        mCards.Clear();
        mSizedFor = -1;
        if (mPreview is null)
            return;
        var now = (long)NetworkManager.sInstance.ServerUTCTime;
        foreach (var item in mPreview.PreviewItems)
        {
            if (!item.IsShowCurrentItem || (item.IsPreviewActivity && now >= item.PreviewBegainTime))
                continue;
            var card = mPreviewItemPool.Allocate(ItemParent);
            card.SceneObject.SetActive(true);
            card.Init(item);
            card.Transform.SiblingIndex = item.Sort;
            mCards.Add(card);
        }
    }

    protected override void LateUpdate()
    {
        if (mCards.Count == 0 || ItemParent.Parent is not RectTransform view || view.Size.Y <= 0)
            return;
        if (view.Size.Y == mSizedFor)
            return;
        mSizedFor = view.Size.Y;
        var height = Math.Clamp(
            (view.Size.Y - CardGap * (mCards.Count - 1)) / mCards.Count,
            LeastCardHeight,
            TallestCardHeight
        );
        foreach (var card in mCards)
            if (card.GetComponent<LayoutElement>() is { } element)
                (element.MinHeight, element.PreferredHeight) = (height, height);
    }
}
