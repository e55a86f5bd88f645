/*
 * Holds the data, display mode and click listener that the views of the different item kinds
 * share. SetData only stores them; UpdateItem, overridden per kind, does the drawing, so it has to
 * be called afterwards. From Awake to OnDestroy the view listens to the player's collection data
 * and redraws on each update. Presses and jumps read the same stored data and do nothing while it
 * is null.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The view of one kind of collected item. It fills itself from the item's own data.</summary>
public abstract class BaseCollectionItem : UIComponent
{
    /// <summary>
    /// The JumpTo value whose target is given by JumpPara instead of the item's own id.
    /// </summary>
    protected const int CollectionJump = 103;

    public ShipCollectionInfoData? mCollectionData;
    public ECollectionUIType mUIType;
    public Action<ShipCollectionInfoData, bool>? mOnClickedListener;

    protected static ShipCollectionRuntimeData Collections => PlayerDataManager.sInstance.ShipCollectionData;

    public void SetData(
        ShipCollectionInfoData data,
        ECollectionUIType uiType,
        Action<ShipCollectionInfoData, bool>? onItemClickedListener
    ) => (mCollectionData, mUIType, mOnClickedListener) = (data, uiType, onItemClickedListener);

    public virtual void UpdateItem() { }

    public bool IsCollected() => mCollectionData != null && Collections.IsItemCollected(mCollectionData);

    public void ButtonClick()
    {
        if (mOnClickedListener != null && mCollectionData != null)
            mOnClickedListener(mCollectionData, IsCollected());
    }

    public virtual void OnGoButtonClicked()
    {
        if (mCollectionData is not { } data)
            return;
        // With JumpTo 103 and JumpPara 7 the page gets 7; with JumpTo 20 and ItemId 5 it gets 5.
        var subId = data.JumpTo == CollectionJump ? data.JumpPara : data.ItemId;
        UIManager.sInstance.JumpToPageById(data.JumpTo, subId);
    }

    /// <summary>
    /// Without data the comparison is null &gt; 0, which is false.
    /// </summary>
    public virtual bool IsGoButtonEnabled() => mCollectionData?.JumpTo > 0;

    protected override void Awake() => OnDataUpdateSubscribe(true);

    protected override void OnDestroy() => OnDataUpdateSubscribe(false);

    protected virtual void OnCollectionUpdate() => UpdateItem();

    // The item's data once loaded; nothing more happens without it.
    protected bool ShowMarks(bool isFound, SceneObject userOwnObject, SceneObject notOwnObject)
    {
        // Both marks are cleared before any return, so a reused view cannot keep the mark of its
        // previous item.
        userOwnObject.SetActive(false);
        notOwnObject.SetActive(false);
        if (!isFound)
            return false;
        if (mUIType == ECollectionUIType.COLLECTION)
        {
            var collected = IsCollected();
            userOwnObject.SetActive(collected);
            notOwnObject.SetActive(!collected);
        }
        return true;
    }

    private void OnDataUpdateSubscribe(bool on)
    {
        // The manager can be null here, for instance during teardown; there is then no event to
        // attach to or detach from.
        if (PlayerDataManager.sInstance is not { } player)
            return;
        if (on)
            player.ShipCollectionData.OnDataUpdate += OnCollectionUpdate;
        else
            player.ShipCollectionData.OnDataUpdate -= OnCollectionUpdate;
    }
}
