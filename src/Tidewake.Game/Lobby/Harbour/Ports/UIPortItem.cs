/*
 * Draws one port as a card in a list and lets a click light it. SetData paints the card from a
 * PortItemData and keeps that object, so Refresh can paint again from the same source after its
 * values change. A click reaches OnPortClick through the listener added in Start, and marks both
 * the data and the card.
 */
namespace Tidewake.Game.Lobby;

public class UIPortItem : ListItem, IListItem<PortItemData>
{
    private const string PremiumColor = "#FFCC01";

    public RawImage PortRawImage = null!;
    public Text PortNameText = null!;
    public Text PortLeftTimeText = null!;
    public SceneObject LockGameObject = null!;
    public SceneObject HighlightGameObject = null!;
    public SceneObject CurrPortGameObject = null!;
    public SceneObject ExAccountGameObject = null!;

    private PortItemData? mPortItemData;

    public Signal PortItemButton => OnClick;

    public void SetData(PortItemData? data)
    {
        mPortItemData = data;
        // Null only drops the kept data: the card goes on showing the last port, and clicks then
        // do nothing.
        if (data == null)
            return;
        var isPremium = data.Type == PORT_TYPE.Exclusive;
        ResourceLoadHelper.LoadTexture(data.PortBaseInfo.IconPath, PortRawImage);
        LockGameObject.SetActive(data.IsLocked);
        SetHighlight(data.IsHighLight);
        CurrPortGameObject.SetActive(data.IsCurrPort);
        ExAccountGameObject.SetActive(isPremium);
        PortNameText.Value = Util.WrapColor(
            data.PortBaseInfo.Name,
            isPremium ? PremiumColor : GlobalDefine.COLOR_WHITE
        );
        // Only an Activity port with more than 0 left shows a time. A missing PortInfo, or 0 left,
        // clears the text, so a reused card keeps no old countdown.
        PortLeftTimeText.Value =
            data.Type == PORT_TYPE.Activity && data.PortInfo?.GetLeftTime() is int left and > 0
                ? Util.ConvertScendsToSingelUnitString(left)
                : "";
    }

    public void Refresh() => SetData(mPortItemData);

    public void SetHighlight(bool isHighlight) => HighlightGameObject.SetActive(isHighlight);

    public void OnPortClick()
    {
        // Stops both when there is no data and when the port is already lit.
        if (mPortItemData is not { IsHighLight: false })
            return;
        // The data is marked as well as the card, because SetData takes the light from the data on
        // the next repaint.
        mPortItemData.SetHighlight(true);
        SetHighlight(true);
    }

    protected override void Start()
    {
        base.Start();
        PortItemButton.AddListener(OnPortClick);
    }

    private Node Layout() =>
        Area(
                Cover().Fill(2).Bind(out PortRawImage),
                Scrim(),
                Number().Width(288).At(Edge.BottomLeft, 16, 12).Bind(out PortNameText),
                Caption().Tint(Theme.Bright).Outlined().At(Edge.TopLeft, 16, 48).Bind(out PortLeftTimeText),
                Badge("LOC_PORT_IN_USE", Theme.Ally).At(Edge.TopLeft, 12, 12).Bind(out CurrPortGameObject),
                Stack(Icon(Glyph.Lock, 24))
                    .Skinned(Skin.Glass)
                    .Size(40)
                    .At(Edge.TopRight, 12, 12)
                    .Bind(out LockGameObject),
                Icon(Glyph.Crown).Tint(Theme.Gold).At(Edge.BottomRight, 12, 12).Bind(out ExAccountGameObject),
                Highlight().Bind(out HighlightGameObject)
            )
            .Skinned(Skin.Card)
            .Size(336, 184)
            .With<ControlLook>();
}
