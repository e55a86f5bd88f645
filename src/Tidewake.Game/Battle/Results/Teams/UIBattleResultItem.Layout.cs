namespace Tidewake.Game.Battle;

public partial class UIBattleResultItem
{
    // As wide as the longest of their headings, in German: "Versenkt", "Verdienst".
    private const float KillsWidth = 96;
    private const float DamageWidth = 104;
    private const float ScoreWidth = 104;

    // A tier is one figure or letter, as wide as this at the caption's size.
    private const float TierWidth = 12;

    /// <summary>For the end of a title row, over the rows' figures.</summary>
    public static Node[] Headings() =>
        [
            Cell(Caption("LOC_RESULT_KILLS_SHORT"), KillsWidth),
            Cell(Caption("LOC_RESULT_DAMAGE"), DamageWidth),
            Cell(Caption("LOC_RESULT_TEAM_SHORT"), ScoreWidth),
            Cell(Caption("LOC_RESULT_MERIT"), ScoreWidth),
            Area().Size(Theme.ControlHeight, 0),
        ];

    public Node Rival() => Line(ColorThemeManager.sInstance.EnemyColor);

    private static Node Cell(Node label, float width) => label.Align(Edge.Right).Width(width);

    private Node Layout() => Line(ColorThemeManager.sInstance.PlayerColor);

    private Node Line(Color side)
    {
        (TypeImages, SideColor) = (ShipClassSprites(), side);
        return Entry(
                Highlight().Tint(Theme.Gold).Bind(out AvatarBG),
                Stack().Size(48).Hidden().Bind(out LadderLevelRoot),
                // Smaller than the scoreboard's, in its proportions, beside four columns of figures; the MVP mark sits
                // on the ship's corner, so that the name has the width of its column.
                Stack(Silhouette(112, 36), Badge("LOC_RESULT_MVP", Theme.Gold).At(Edge.TopLeft).Bind(out MvpMark))
                    .Size(112, 76),
                Column(
                        Row(
                                Embed<UITeamNum>().Bind(out TeamNumController),
                                Label().Bind(out PlayerFleetText),
                                // The longest name takes a second line rather than lose its end, split where
                                // it runs over as a name that a player typed.
                                Number().Wrapped().Typed().Bind(out NickNameText)
                            )
                            .Gap(8),
                        Row(
                                Icon(default, 24).Bind(out ShipType),
                                ShipMarks.EliteMark().Bind(out EliteShipObj),
                                // A long ship's name gives way, never the tier before it.
                                TierLabel()
                                    .FontSize(Theme.CaptionSize)
                                    .With<LayoutElement>(element => element.MinWidth = TierWidth)
                                    .Bind(out ShipLevel),
                                Caption().Bind(out ShipNameText),
                                Caption().Tint(Theme.Sky).Bind(out PlayerTitleText)
                            )
                            .Gap(8)
                    )
                    .Gap(0)
                    .Pad(8, 0)
                    .Grow(),
                Cell(Label(), KillsWidth).Bind(out KillNumText),
                Cell(Label(), DamageWidth).Bind(out HurtText),
                Cell(Label(), ScoreWidth).Bind(out TeamplayScoreText),
                Cell(Number(), ScoreWidth).Tint(Theme.Gold).Bind(out ExploitText),
                Cell(Number(), ScoreWidth).Tint(Theme.Gold).Bind(out RoyaleRankText),
                Stack(IconButton(Glyph.AccountPlus, OnClickAddFriendBtn, Emphasis.Quiet).Bind(out AddFriendBtn))
                    .Size(Theme.ControlHeight),
                Prototype<UILadderLevel>().Bind(out LadderLevelTemplate)
            )
            .Gap(8)
            .Pad(12, 4)
            .Height(84)
            .AsControl(new Button())
            .OnClick(OnReportPlayer);
    }
}
