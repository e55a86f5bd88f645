namespace Tidewake.Game.Lobby;

/// <summary>One title of the chooser's grid.</summary>
public partial class UITitleItem : UIComponent
{
    // Three to a row fill the breadth beside the preview: the longest titles keep their full size.
    public const float Width = 340;
    public const float Height = 88;

    // The name's margins; a worn title's badge takes the card's top line, and the name moves down below it so that a
    // long name, German's above all, never runs under the badge.
    private static readonly Padding NameRoom = new(16, 16, 8, 8);
    private static readonly Padding NameRoomUnderBadge = new(16, 16, 36, 4);

    public int Id;
    public TitleData.TitleType Type;
    public Text TitleName = null!;
    public Toggle Toggle = null!;
    public SceneObject SeletedImage = null!;
    public SceneObject StateLabel = null!;
    public LayoutGroup NameBox = null!;
    public SceneObject lockIcon = null!;
    public Color GreyColor = Theme.Quiet;

    public void OnSelectd(bool on)
    {
        SeletedImage.SetActive(on);
        if (on && UIModifyTitle.sInstance is { } chooser)
            chooser.OnSeletTitle(this);
    }

    public void OnUsed(bool on)
    {
        StateLabel.SetActive(on);
        NameBox.Padding = on ? NameRoomUnderBadge : NameRoom;
    }

    /// <summary>Owned titles take their rarity's colour; the others are grey and locked.</summary>
    public void SetRarity(TitleData title, bool isOwned)
    {
        TitleName.Color = isOwned ? UIModifyTitle.RarityColor(title.titleRarity) ?? TitleName.Color : GreyColor;
        lockIcon.SetActive(!isOwned);
    }

    protected override void Awake() => Toggle.OnValueChanged.AddListener(OnSelectd);

    private Node Layout() =>
        Stack(
                Stack(Label().Centred().Bind(out TitleName)).Pad(NameRoom).Bind(out NameBox),
                Icon(Glyph.Lock, 24).Tint(Theme.Quiet).At(Edge.TopRight, 8, 8).Bind(out lockIcon).Hidden(),
                Badge("LOC_TITLE_IN_USE", Theme.Ally).At(Edge.TopLeft, 8, 8).Bind(out StateLabel).Hidden(),
                Highlight().Tint(Theme.Sky).Bind(out SeletedImage).Hidden()
            )
            .Skinned(Skin.Card)
            .Size(Width, Height)
            .OnToggle(null)
            .Bind(out Toggle);
}
