/*
 * Switches one window between three views: a collected item, a missing item and a collection's
 * description. OpenWindow and ShowSerialDiscription each set the visibility of the parts of all
 * three, since the window keeps whatever the last call showed. OpenWindow also remembers the item
 * and its state, which OnDataUpdate checks against the new data. Closing only hides the object, so
 * its handlers stay subscribed until it is destroyed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The detail of a collection's item, collected with its text or missing with the way to obtain it, or of the
/// collection itself. A reply that collects the missing item shown closes it, as does a rebuild of the collections.
/// </summary>
public partial class UICollectionPopup : UIComponent
{
    public SceneObject SerialDescriptionObject = null!;
    public Text SerialName = null!;
    public Text SerialDescription = null!;
    public SceneObject OwnedTitle = null!;
    public SceneObject OwnedObject = null!;
    public CollectionItem OwnedItem = null!;
    public Text OwnedItemDescription = null!;
    public SceneObject NotOwnedTitle = null!;
    public SceneObject NotOwnedObject = null!;
    public CollectionItem NotOwnedItem = null!;
    public Text NotOwnedItemDescription = null!;
    public SceneObject GoButton = null!;

    private ShipCollectionInfoData? mData;
    /// <summary>
    /// The state when the window was opened, not the current one; the difference between the two
    /// tells OnDataUpdate that a missing item has since been collected.
    /// </summary>
    private bool mIsCollected;

    private static ShipCollectionRuntimeData Collections => PlayerDataManager.sInstance.ShipCollectionData;

    public bool IsShown => SceneObject.ActiveSelf;

    public void OpenWindow(ShipCollectionInfoData data, bool isCollected)
    {
        SceneObject.SetActive(true);
        SerialDescriptionObject.SetActive(false);
        SerialName.SceneObject.SetActive(false);
        (mData, mIsCollected) = (data, isCollected);
        OwnedTitle.SetActive(isCollected);
        OwnedObject.SetActive(isCollected);
        NotOwnedTitle.SetActive(!isCollected);
        NotOwnedObject.SetActive(!isCollected);
        if (isCollected)
        {
            OwnedItemDescription.Value = Loc.Text(data.LongDescLoc);
            OwnedItem.SetItem(data, ECollectionUIType.DETAIL, null);
            GoButton.SetActive(false);
            return;
        }
        // With 103, JumpPara is read as the id of another collection, whose name is put into the
        // description. For other values the text is used as it stands.
        if (data.JumpTo != 103)
            NotOwnedItemDescription.Value = Loc.Text(data.GetDescLoc);
        else if (ShipCollectionBaseDataManager.sInstance.GetData(data.JumpPara) is { } other)
            NotOwnedItemDescription.Value = Loc.Format(data.GetDescLoc, Loc.Text(other.NameLoc));
        NotOwnedItem.SetItem(data, ECollectionUIType.FIND, null);
        // Asked after SetItem, so that the cell that answers already holds this item.
        GoButton.SetActive(NotOwnedItem.IsGoButtonEnabled());
    }

    public void ShowSerialDiscription(int collectionId)
    {
        SceneObject.SetActive(true);
        OwnedTitle.SetActive(false);
        OwnedObject.SetActive(false);
        NotOwnedTitle.SetActive(false);
        NotOwnedObject.SetActive(false);
        SerialDescriptionObject.SetActive(true);
        SerialName.SceneObject.SetActive(true);
        if (ShipCollectionBaseDataManager.sInstance.GetData(collectionId) is not { } row)
            return;
        SerialName.Value = Loc.Text(row.NameLoc);
        SerialDescription.Value = Loc.Text(row.DescLoc);
        // Returns to the top, as the scroll view may still stand where an earlier description was
        // left. The search starts at the text's parent and does nothing if there is no scroll view
        // above it.
        SerialDescription.Transform.Parent?.GetComponentInParent<ScrollView>()?.VerticalNormalizedPosition = 1;
    }

    public void OnCloseButtonClicked() => SceneObject.SetActive(false);

    public void OnGoButtonClicked() => NotOwnedItem.OnGoButtonClicked();

    public void OnDataReset() => SceneObject.SetActive(false);

    public void OnDataUpdate()
    {
        // An item that was opened as collected stays on show, as does one that is still missing
        // after the update.
        if (IsShown && mData != null && !mIsCollected && Collections.IsItemCollected(mData))
            SceneObject.SetActive(false);
    }

    protected override void Awake()
    {
        Collections.OnDataReset += OnDataReset;
        Collections.OnDataUpdate += OnDataUpdate;
    }

    protected override void OnDestroy()
    {
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.ShipCollectionData.OnDataReset -= OnDataReset;
        player.ShipCollectionData.OnDataUpdate -= OnDataUpdate;
    }
}
