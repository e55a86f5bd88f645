namespace Tidewake.Game.Lobby;

/// <summary>How one type of ship rates on four bars, and how hard it is to sail, for the tech tree's help.</summary>
public class TechTreeInfoPanle : UIComponent
{
    private const int MaxTypeWithHelp = 4;
    private const float RatingScale = 10;

    public int CurrentShipType;
    public Image Attr01 = null!;
    public Image Attr02 = null!;
    public Image Attr03 = null!;
    public Image Attr04 = null!;
    public SceneObject[] Stars = [];
    public Text? Description;

    public void RefreshShipInfo(int shipType)
    {
        if (shipType > MaxTypeWithHelp || ShipDescDataManager.sInstance.GetData(shipType) is not { } row)
            return;
        SetAttribute(row);
        SetDifficulty(row);
        Description?.Value = row.Description;
    }

    public void SetAttribute(ShipDesc row)
    {
        Attr01.FillAmount = row.Attr1 / RatingScale;
        Attr02.FillAmount = row.Attr2 / RatingScale;
        Attr03.FillAmount = row.Attr3 / RatingScale;
        Attr04.FillAmount = row.Attr4 / RatingScale;
    }

    public void SetDifficulty(ShipDesc row)
    {
        for (var k = 1; k <= Stars.Length; k++)
            Stars[k - 1].SetActive(row.Difficulty >= k);
    }

    /// <summary>The panel of one ship type.</summary>
    public Node Layout(int shipType)
    {
        CurrentShipType = shipType;
        return Card(
                Heading("LOC_SHIP_TYPE_" + shipType),
                // The description takes up what a shorter one leaves of the card, so that the four cards' bars line up.
                Paragraph().Wrapped().Grow().Bind(out Description),
                Rating("LOC_SHIP_DESC_ATTR_1", out Attr01),
                Rating("LOC_SHIP_DESC_ATTR_2", out Attr02),
                Rating("LOC_SHIP_DESC_ATTR_3", out Attr03),
                Rating("LOC_SHIP_DESC_ATTR_4", out Attr04),
                // Above its stars, as the ratings stand above their bars: beside five stars a long word was cut.
                Column(
                        Caption("LOC_SHIP_DESC_DIFFICULTY"),
                        Row(Repeat(5, _ => Icon(Glyph.Star, 24).Tint(Theme.Gold))).Bind(out Stars)
                    )
                    .Gap(4)
            )
            .Gap(12)
            .Pad(Theme.PanelPadding)
            .Width(320);

        static Node Rating(string key, out Image bar) =>
            Column(Caption(key), Bar(Theme.Sky).Height(10).Bind(out bar)).Gap(4);
    }

    protected override void Start() => RefreshShipInfo(CurrentShipType);
}
