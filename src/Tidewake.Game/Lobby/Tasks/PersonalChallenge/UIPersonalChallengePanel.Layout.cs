/*
 * Builds the panel's node tree and binds the fields that the logic half of the class works with.
 * The top bar holds the points, the scrolling reward track and the time left; below it stand the
 * table of nations and the rules. Markers, rows, level lines and mode icons are each laid out once
 * as a prototype, which the logic half copies through object pools into the parent bound around
 * it. Those fields hold null until Layout has bound them, so Init can only run afterwards.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPersonalChallengePanel
{
    private const float MarkerWidth = 200;

    /// <summary>
    /// The headings and the table rows are built apart but must line up: both begin with a column
    /// 48 wide and use a gap of 8. Change either number in PersonalChallengeRow and in
    /// ClassHeadings together.
    /// </summary>
    [Template("UI/Prefab/Page/PersonalChallengePanel")]
    private Node Layout()
    {
        // Indexed by the config's TaskType, so the order matters: type 2 takes the trophy.
        // TypeSprite yields null for a type past the end.
        MissionTypeSprites = Sprites(Glyph.Target, Glyph.FlagCheckered, Glyph.Trophy, Glyph.Skull, Glyph.Fire);
        // Also indexed by TaskType, in step with the sprites above. A new type needs an entry in
        // both lists, or its description is not set.
        MissionDescrptions =
        [
            "LOC_PERSONAL_CHALLENGE_MISSION_0",
            "LOC_PERSONAL_CHALLENGE_MISSION_1",
            "LOC_PERSONAL_CHALLENGE_MISSION_2",
            "LOC_PERSONAL_CHALLENGE_MISSION_3",
            "LOC_PERSONAL_CHALLENGE_MISSION_4",
        ];
        // SetMissionTable makes one row for each entry here that has a flag, in this order.
        NationFlags = PersonalChallengeFlags.Nations();
        // The reward row is bound twice, as the parent of the markers and as the grid whose
        // padding and spacing TrackMetrics reads. Changing its gap or padding therefore also moves
        // the point at which the track scrolls on. The glow and the next-level label start hidden,
        // and SetPointAfterUpdate and SetPoint bring them up when there is something to show.
        return Page(
            Row(
                    Column(
                            // A glow behind the points when they have arrived.
                            Disc(Theme.Gold, 160)
                                .Faded(0.25f)
                                .Untouchable()
                                .At(Edge.TopLeft, 12, -52)
                                .Bind(out PointEffect)
                                .Hidden(),
                            Title().Bind(out CurrentPointText),
                            // German says it in more words than the column is wide: the line wraps rather than shrinks.
                            Label().Wrapped().Tint(Theme.Quiet).Bind(out NextLevelText).Hidden()
                        )
                        .Width(320),
                    Stack(
                            Scroll<ScrollView>(
                                    // Room above the markers for the glow of a reached reward.
                                    Row(Prototype<PersonalChallengeReward>().Bind(out MissionRewardPrefab))
                                        .Gap(0)
                                        .Pad(new Padding(24, 24, 12, 0))
                                        .Bind(out MissionRewardParent)
                                        .Bind(out RewardGrid),
                                    Axis.Horizontal
                                )
                                .Bind(out RewardScrollView)
                                .Bind(out RewardViewportTransform)
                        )
                        .Height(212)
                        .Grow(),
                    // The time left and the help in one line at the panel's end, as the token board has them.
                    Row(
                            Spacer(),
                            Icon(Glyph.ClockOutline, 24).Tint(Theme.Quiet),
                            Label().Tint(Theme.Quiet).Bind(out EndTimeText),
                            IconButton(Glyph.HelpCircleOutline, OnClickDetailInfo, Emphasis.Quiet)
                        )
                        .Gap(8)
                        .Width(280)
                )
                .Gap(24)
                .Pad(24, 8)
                .Skinned(Skin.Panel),
            Split(
                Panel(
                        ClassHeadings(),
                        Scroll(
                            Column(Prototype<PersonalChallengeRow>().Bind(out MissionRowPrefab))
                                .Gap(8)
                                .Bind(out MissionRowParent)
                        )
                    )
                    .Grow(),
                Panel(
                        Paragraph().Wrapped().Bind(out MissionDescriptionText),
                        Facts(
                            Field("LOC_PERSONAL_CHALLENGE_TIERS", Label().Bind(out ShipLevelLimitText)),
                            Field(
                                "LOC_PERSONAL_CHALLENGE_MODES",
                                Row(
                                        Label("LOC_NO_LIMIT").Bind(out NoModeLimit),
                                        Prototype<PersonalChallengeMode>().Bind(out ModePrefab)
                                    )
                                    .Gap(8)
                                    .Bind(out Modes)
                            )
                        ),
                        Scroll(
                            Column(Prototype<PersonalChallengeMissionConfig>().Bind(out MissionConfigPrefab))
                                .Gap(8)
                                .Bind(out MissionConfigParent)
                        )
                    )
                    .Width(560)
            )
        );
    }

    /// <summary>
    /// The classes over the table's columns, each over its column of cells beside the flags, so that a cell reads as
    /// one nation's ships of one class. Headings and cells widen alike on a wide screen.
    /// </summary>
    private static Node ClassHeadings() =>
        Row([
                new Node("FlagColumn").Width(48),
                .. Enumerable
                    .Range(1, PersonalChallengeRow.ClassCount)
                    .Select(type =>
                        Row(Icon($"ShipClass/{type}", 24).Tint(Theme.Quiet), Caption($"LOC_SHIP_TYPE_{type}"))
                            .Gap(6)
                            .Centred()
                            .Width(PersonalChallengeItem.CellWidth)
                            .Grow()
                    ),
            ])
            .Gap(8)
            .Named("ClassHeadings");
}
