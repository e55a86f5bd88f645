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

    /// <summary>The picture behind the card, one for each type.</summary>
    public RawImage Backdrop = null!;

    private static ActivityShipCollectionManager Activities => ActivityShipCollectionManager.sInstance;

    /// <summary>The icon of a page type of collections.</summary>
    public static string IconOf(int collectionType) =>
        GlobalDefine.SHIP_COLLECTION_TYPE_ICON_PATH
        + string.Format(CultureInfo.InvariantCulture, "{0:D2}", collectionType);

    public void InitButtonState()
    {
        ResourceLoadHelper.LoadTexture(IconOf(CollectionType), Icon);
        ResourceLoadHelper.LoadTexture(SceneryOf(CollectionType), Backdrop);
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

    /// <summary>A card's size on a page that has no more room for it.</summary>
    public static readonly Vector2 CardSize = new(600, 720);

    protected override void OnEnable() => InitButtonState();

    // A tall card over a picture of its own, so that the few types fill the page rather than float in it; the
    // emblem and the name stand at its foot, over the darker water, and leave the picture's sky and ship above them.
    private Node Layout() =>
        Column(
                Cover().Fill(2).Faded(0.6f).Bind(out Backdrop),
                Scrim(),
                Spacer(),
                Picture().Size(220).Bind(out Icon),
                Title().Bold().Bind(out NameText),
                RedDot().Bind(out RemindPointObject).Hidden(),
                Badge("LOC_SHIP_COLLECTION_NEW", Theme.Amber).At(Edge.TopLeft, 12, 12).Bind(out NewHintObject).Hidden()
            )
            .Gap(24)
            .Centred()
            .Pad(32)
            .Skinned(Skin.Card)
            .Size(CardSize)
            .OnClick(OnButtonClicked);

    /// <summary>The pictures behind the cards of the types that the content offers, which the harbour asks for as it loads.</summary>
    public static IEnumerable<string> Sceneries => UIShipCollectionTypePanel.Types.Select(SceneryOf);

    private static string SceneryOf(int collectionType) =>
        "UI/Texture/Scenery/collection_type_" + collectionType.ToString(CultureInfo.InvariantCulture);
}
