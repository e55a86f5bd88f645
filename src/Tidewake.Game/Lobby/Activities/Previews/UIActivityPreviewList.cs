namespace Tidewake.Game.Lobby;

/// <summary>The board's page of a preview activity: cards of events that run now and of those coming soon.</summary>
public partial class UIActivityPreviewList : UIComponent
{
    public UIActivityPreviewItem ItemTemplate = null!;
    public Transform ItemParent = null!;

    private ObjectPool<UIActivityPreviewItem>? mPreviewItemPool;
    private ActivityConfigPreview? mPreview;

    public void Init(ActivityConfigBase header)
    {
        mPreview = ActivityPreviewDataManager.sInstance.GetPreviewByActivityId(header.ActivityId);
        mPreviewItemPool ??= new ObjectPool<UIActivityPreviewItem>(ItemTemplate);
        mPreviewItemPool.FreeAll();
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
        }
    }
}
