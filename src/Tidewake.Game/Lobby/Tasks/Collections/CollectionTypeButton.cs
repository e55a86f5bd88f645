using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The button of one page type of collections, with its new mark and its red dot.</summary>
public class CollectionTypeButton : UIComponent
{
    public int CollectionType;
    public RawImage Icon = null!;
    public Text NameText = null!;
    public SceneObject RemindPointObject = null!;
    public SceneObject NewHintObject = null!;

    private static ActivityShipCollectionManager Activities => ActivityShipCollectionManager.sInstance;

    /// <summary>The icon of a page type of collections.</summary>
    public static string IconOf(int collectionType) =>
        GlobalDefine.SHIP_COLLECTION_TYPE_ICON_PATH
        + string.Format(CultureInfo.InvariantCulture, "{0:D2}", collectionType);

    public void InitButtonState()
    {
        ResourceLoadHelper.LoadTexture(IconOf(CollectionType), Icon);
        NameText.Value = Loc.Text(
            "LOC_SHIP_COLLECTION_PAGE_TYPE_" + CollectionType.ToString(CultureInfo.InvariantCulture)
        );
        RefreshButtonState();
    }

    /// <summary>A new collection of the type hides the red dot, whatever waits to be claimed.</summary>
    public void RefreshButtonState()
    {
        List<int> ids = [];
        foreach (var id in Activities.GetActiveCollectionIdList())
            if (ShipCollectionBaseDataManager.sInstance.GetData(id)?.CollectionType == CollectionType)
                ids.Add(id);
        if (ids.Exists(Activities.IsNewCollection))
        {
            NewHintObject.SetActive(true);
            RemindPointObject.SetActive(false);
            return;
        }
        NewHintObject.SetActive(false);
        RemindPointObject.SetActive(ids.Exists(PlayerDataManager.sInstance.ShipCollectionData.HasRewardToClaim));
    }

    public void OnButtonClicked() =>
        UIManager.sInstance.OpenPage<UIShipCollectionPanel>(UIPAGE_TYPE.SHIP_COLLECTION, page =>
            page.Init(CollectionType)
        );

    protected override void OnEnable() => InitButtonState();

    private Node Layout() =>
        Column(
                Picture().Size(160).Bind(out Icon),
                Heading().Bind(out NameText),
                RedDot().Bind(out RemindPointObject).Hidden(),
                Badge("LOC_SHIP_COLLECTION_NEW", Theme.Amber).At(Edge.TopLeft, 12, 12).Bind(out NewHintObject).Hidden()
            )
            .Gap(16)
            .Centred()
            .Pad(24)
            .Skinned(Skin.Card)
            .Size(360, 320)
            .OnClick(OnButtonClicked);
}
