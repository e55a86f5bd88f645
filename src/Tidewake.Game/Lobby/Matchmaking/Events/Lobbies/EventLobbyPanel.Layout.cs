namespace Tidewake.Game.Lobby;

public partial class EventLobbyPanel
{
    private static readonly SHIPTYPE[] AdmittedClasses =
    [
        SHIPTYPE.Destroyer,
        SHIPTYPE.Cryiser,
        SHIPTYPE.RodazeRiro,
        SHIPTYPE.AircraftCarrier,
    ];

    private Node Layout()
    {
        var limits = AdmittedClasses.Select(ClassLimit).ToArray();
        ShipTypeLimits = [.. limits.Select(entry => entry.Limit)];
        return Column(
                Row(
                        Panel(
                                Field("LOC_EVENT_DATES", Label().Bind(out ActivityTimeText)),
                                Field("LOC_EVENT_DAILY_WINDOWS", Label().Wrapped().Bind(out BattleDailyTimeText)),
                                Field("LOC_SERVER_TIME", Number().Bind(out ServerTimeText)),
                                Row(
                                    Label().Tint(Theme.Quiet).Grow().Bind(out BattleEndTitleText),
                                    Number().Bind(out BattleEndTimeText)
                                ),
                                Field("LOC_EVENT_LOBBY_BONUS", Label<HyperText>().Bind(out AdditiveRewardText1)),
                                Field("", Label<HyperText>().Bind(out AdditiveRewardText2))
                            )
                            .Width(520),
                        Column(
                                Panel(
                                    Heading("LOC_EVENT_LOBBY_CLASSES"),
                                    Row([.. limits.Select(entry => entry.Node)]).Gap(12)
                                ),
                                Panel(
                                        Row(
                                            Heading("LOC_EVENT_LOBBY_RANK_REWARDS").Grow(),
                                            IconButton(Glyph.Trophy, OnShowRankRewardClick, Emphasis.Quiet)
                                                .Named("RankRewards")
                                        ),
                                        Column(
                                                Caption("LOC_EVENT_LOBBY_FIRST_PLACE"),
                                                Flow(Prototype<UIGameItemBox>().Bind(out RewardItemTemplate))
                                                    .Gap(8)
                                                    .Bind(out RewardParent)
                                            )
                                            .Bind(out ReawardGroup),
                                        Caption("LOC_EVENT_LOBBY_NO_RANK_REWARD").Bind(out NoRewardGroup).Hidden()
                                    )
                                    .Grow()
                            )
                            .Gap(16)
                            .Grow()
                    )
                    .Gap(24),
                Spacer(),
                Panel(
                    Row(
                            Stack().Size(UIShipPackageShipButton.CardSize).Bind(out ShipParent),
                            Column(
                                    Label().Bind(out SelectShipLevelText),
                                    Row(Label().Tint(Theme.Enemy).Wrapped().Bind(out ShipSelectTipText))
                                        .Bind(out ShipSelectTipGameObject)
                                )
                                .Grow(),
                            IconButton(Glyph.HelpCircleOutline, OnShowCommentClick),
                            Button(Glyph.Ferry, "LOC_CHANGE_SHIP", OnChangeShipClick),
                            Stack(
                                Row(
                                        Button("LOC_EVENT_LOBBY_CREATE_TEAM", OnCreateTeamClick)
                                            .Bind(out CreateTeamObj),
                                        Button("LOC_EVENT_LOBBY_QUICK_BATTLE", OnQuickBattleClick, Emphasis.Primary)
                                            .Width(280)
                                    )
                                    .Gap(16)
                                    .Bind(out EnableBtnGameObject),
                                Row(
                                        Button("LOC_EVENT_LOBBY_CREATE_TEAM").Disabled().Bind(out DisableCreateTeamObj),
                                        Button("LOC_EVENT_LOBBY_QUICK_BATTLE", null, Emphasis.Primary)
                                            .Disabled()
                                            .Width(280)
                                    )
                                    .Gap(16)
                                    .Bind(out DisableBtnGameObject)
                                    .Hidden()
                            )
                        )
                        .Gap(24)
                ),
                Prototype<UIShipPackageShipButton>().Bind(out ShipPrefab),
                Prototype<UIShipSelect>().Bind(out ShipSelectTemplate)
            )
            .Gap(24)
            .Pad(24);
    }

    internal static (Node Node, ShipTypeLimit Limit) ClassLimit(SHIPTYPE type)
    {
        var node = Card(
                Caption(GlobalDefine.LOC_SHIP_TYPE + (int)type).Bind(out Text name),
                Number().Bind(out Text num)
            )
            .Width(110);
        return (
            node,
            new ShipTypeLimit
            {
                ShipType = type,
                Num = num,
                Graphics = [name, num],
            }
        );
    }
}
