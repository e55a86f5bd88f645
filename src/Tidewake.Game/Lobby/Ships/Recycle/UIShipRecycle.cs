/*
 * Lists the recycle notices that wait in the message handler's cache, one pooled row for each.
 * TryShow opens the box only if something waits, and Init fills it and empties the cache. That
 * list belongs to the message handler, so clearing it here clears it for its other readers too.
 */
namespace Tidewake.Game.Lobby;

/// <summary>What the server recycled for the player after a reward, each with the money paid for it.</summary>
public class UIShipRecycle : UIPopBoxBase<UIShipRecycle>
{
    public Transform RecycleItemRoot = null!;
    public UIRecycleItem RecycleItemTemplate = null!;

    private ObjectPool<UIRecycleItem>? mRecycleItemPool;

    private static List<limit_ship_fuse_notify>? Cache =>
        PlayerDataManager.sInstance?.MessageHandler.LimitShipFuseListCache;

    public static void TryShow()
    {
        if (Cache is { Count: > 0 })
            Show()?.Init();
    }

    public void Init()
    {
        mRecycleItemPool ??= new(RecycleItemTemplate);
        // Rows of an earlier filling are released first, so Init can run again on the same box.
        mRecycleItemPool.FreeAll();
        if (Cache is not { } cache)
            return;
        foreach (var notice in cache)
            mRecycleItemPool.Allocate(RecycleItemRoot).Setup(notice);
        // Otherwise the next TryShow would list the same things again.
        cache.Clear();
    }

    protected override void OnDestroy()
    {
        Cache?.Clear();
        base.OnDestroy();
    }

    [Template("UI/Prefab/UIShipRecycle")]
    private Node Layout() =>
        Dialog(
            "LOC_RECYCLE_TITLE",
            OnClose,
            Paragraph("LOC_RECYCLE_DESC").Wrapped(),
            Reading(Column().Gap(8).Bind(out RecycleItemRoot), 360),
            Prototype<UIRecycleItem>().Bind(out RecycleItemTemplate),
            Actions(Button("LOC_OK", OnClose, Emphasis.Primary))
        );
}
