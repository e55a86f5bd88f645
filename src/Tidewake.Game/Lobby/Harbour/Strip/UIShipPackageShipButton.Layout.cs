namespace Tidewake.Game.Lobby;

public partial class UIShipPackageShipButton
{
    public static readonly Vector2 CardSize = new(256, 152);

    // A long name shrinks this far, then ends in dots: any smaller and the strip could not be read.
    private const int SmallestNameSize = Theme.CaptionSize;

    // Her picture starts below two lines of first-win bonuses (their top, two caption lines and the gap between), so
    // that her masts stand clear of them rather than run up behind the words.
    private const float PictureTop = 8 + 2 * 25 + 2;

    // As deep as two lines of bonuses, which it darkens most behind the first.
    private const float TopShadeHeight = 72;
    private static readonly Skin TopShade = new Skin(Theme.Ground.WithAlpha(0.8f), Theme.Ground.WithAlpha(0)).Square();

    public RawImage ShipIcon = null!;
    public RawImage ShipNation = null!;
    public Text ShipName = null!;
    public Text ShipLevel = null!;
    public Image ShipType = null!;
    public SceneObject LimitedShipIcon = null!;
    public SceneObject ShipAllMaxLevelIcon = null!;
    public Image ButtonLight = null!;
    public SceneObject LockIcon = null!;
    public Text LockText = null!;
    public RawImage BgImage = null!;
    public SceneObject ShipSortDisableBG = null!;
    public SceneObject FrequentText = null!;
    public SceneObject favoriteObj = null!;
    public SceneObject TaskRewardIcon = null!;
    public Text BuffText = null!;
    public Text ButtSilverText = null!;
    public Text BuffLeagueScoreText = null!;
    public Color FirstWinColor = Color.White;
    public SceneObject? DurableBG;
    public Text LimitShipTimeText = null!;
    public Text InBattleHintText = null!;
    public Text TeamReadyText = null!;
    public SceneObject DamageRaceObj = null!;
    public Text DamageRaceTimesText = null!;
    public SceneObject GetRemindObj = null!;

    // For the screens that show a ship as a prize.
    public Image RouletteLightImage = null!;
    public Image ItemBgImage = null!;
    public SceneObject BgObj = null!;
    public SceneObject BuffGridObj = null!;

    private Node Layout() =>
        Area(
                Picture(Glyph.Plus)
                    .Tint(Theme.Line)
                    .Fill(32)
                    .With<RawImage>(plus => plus.Enabled = false)
                    .Bind(out BgImage),
                Picture().Fill(new Padding(2) with { Top = PictureTop, Bottom = 18 }).Bind(out ShipIcon),
                // The flag and the bonuses stand on a shade that her masts run up into, as her name stands on its band.
                Area().Skinned(TopShade).Untouchable().Height(TopShadeHeight).Dock(Edge.Top, 2),
                Cover().Size(42, 28).At(Edge.TopLeft, 10, 10).Bind(out ShipNation),
                // Under the flag, on the shade: below the two first-win lines it stood over her masts.
                Caption()
                    .Shadowed()
                    .Hidden()
                    .At(Edge.TopLeft, 10, 40)
                    .Bind(out DamageRaceObj)
                    .Bind(out DamageRaceTimesText),
                Swatch(Theme.Ground.WithAlpha(0.55f)).Height(38).Dock(Edge.Bottom, 1).Bind(out BgObj),
                Row(
                        Embed<UIShipTypeImageManager>().Bind(out ShipType),
                        TierLabel().FontSize(22).Bind(out ShipLevel),
                        Number()
                            .FontSize(22)
                            .With<Text>(name => name.MinFontSize = SmallestNameSize)
                            .Grow()
                            .Bind(out ShipName)
                    )
                    .Gap(6)
                    .Pad(10, 0)
                    .Height(40)
                    .Dock(Edge.Bottom),
                Row(
                        Mark(Glyph.Star, Theme.Gold).Bind(out ShipAllMaxLevelIcon),
                        Mark(Glyph.DiamondStone, Theme.Violet).Bind(out LimitedShipIcon),
                        Mark(Glyph.Heart, Theme.Enemy).Bind(out favoriteObj),
                        Mark(Glyph.History, Theme.Sky).Bind(out FrequentText),
                        Mark(Glyph.Gift, Theme.Amber).Bind(out TaskRewardIcon)
                    )
                    .Gap(4)
                    // Above the name rather than beside the flag, where a long first-win line, as Portuguese's, ran
                    // over them.
                    .At(Edge.BottomLeft, 10, 44),
                Column(Note().Bind(out BuffText), Note().Bind(out ButtSilverText), Note().Bind(out BuffLeagueScoreText))
                    .Gap(2)
                    .Align(Edge.TopRight)
                    .Width(184)
                    .At(Edge.TopRight, 10, 8)
                    .Bind(out BuffGridObj),
                Column(Icon(Glyph.Lock).Hidden().Bind(out LockIcon), Number().Hidden().Bind(out LockText))
                    .Centred()
                    .Fill(8),
                Veil().Hidden().Bind(out ShipSortDisableBG),
                Number("LOC_SHIP_AT_SEA")
                    .Tint(Theme.Amber)
                    .Outlined()
                    .At(Edge.Centre)
                    .Hidden()
                    .Bind(out InBattleHintText),
                // Opposite the marks above the name, clear of the first-win lines: a lent ship's time left stands
                // level with her mark, so that the two first-win lines keep their places above her picture.
                Column(
                        Caption().Tint(Theme.Gold).Outlined().Align(Edge.Right).Hidden().Bind(out LimitShipTimeText),
                        Caption("LOC_SHIP_READY_IN_TEAM")
                            .Bold()
                            .Tint(Theme.Ally)
                            .Outlined()
                            .Align(Edge.Right)
                            .Hidden()
                            .Bind(out TeamReadyText)
                    )
                    .Gap(2)
                    .Align(Edge.BottomRight)
                    .Width(184)
                    .At(Edge.BottomRight, 10, 44),
                Veil(Icon(Glyph.CheckCircle, 48).Tint(Theme.Ally)).Hidden().Bind(out GetRemindObj),
                Highlight().Tint(Theme.Gold).Hidden().Bind(out RouletteLightImage),
                Highlight().Hidden().Bind(out ButtonLight)
            )
            .Skinned(Skin.Card)
            .Touchable()
            .With<ControlLook>()
            .Size(CardSize)
            .Bind(out ItemBgImage);

    private static Node Mark(Glyph glyph, Color colour) => Icon(glyph, 20).Tint(colour).Hidden();

    private static Node Note() => Caption().Tint(Theme.Bright).Shadowed().Align(Edge.Right).Hidden();
}
