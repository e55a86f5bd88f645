namespace Tidewake.Game.Lobby;

public partial class UIJoinBattleBox
{
    [Template(GlobalDefine.UI_PAGE_LOAD_PATH + "JoinBattlePanel")]
    private Node Layout()
    {
        ModeElements = [new(), new(), new(), new()];
        (SelectedMoveValue, UnselectedColor) = (new Vector2(0, 16), Theme.Quiet);
        return Page(
            SideScroll(
                    Row(
                            Tile(
                                    "random",
                                    "LOC_MUTIPLE_PERSON",
                                    OnClickPvpHelp,
                                    ModeElements[0],
                                    Paragraph("LOC_MODE_RANDOM_BATTLE_BRIEF")
                                )
                                .OnClick(null)
                                .Bind(out PvpModeBtn),
                            Tile(
                                    "co-op",
                                    "LOC_UNION_BATTLE",
                                    OnClickUnionHelp,
                                    null,
                                    Paragraph("LOC_MODE_UNION_BATTLE_BRIEF"),
                                    SelectedMark().Bind(out PveUnionSelectedObj)
                                )
                                .OnClick(OnClickPveModeBtn),
                            Event(
                                Reborn,
                                "LOC_DOMINATION_RESPAWN",
                                SystemUnlockType.RespawnBattle,
                                OnClickRebornBtn,
                                OnClickRebornHelp,
                                ModeElements[1]
                            ),
                            Event(
                                GrandBattle,
                                "LOC_GRAND_BATTLE",
                                SystemUnlockType.GrandBattle,
                                OnClickGrandBattle,
                                OnClickGrandBattleHelp,
                                ModeElements[2]
                            ),
                            Event(
                                Chiji,
                                "LOC_GAME_MODE_25",
                                SystemUnlockType.ChijiBattle,
                                OnClickChijiBtn,
                                OnClickChijiHelp,
                                ModeElements[3],
                                Caption().Bind(out ChijiSubGameModeText)
                            ),
                            Event(
                                Skirmish,
                                "LOC_TEAM_SKIRMISH",
                                SystemUnlockType.TeamSkirmish,
                                OnClickSkirmishBtn,
                                OnClickSkirmishHelp
                            ),
                            Event(
                                Asy,
                                "LOC_GAME_MODE_31",
                                SystemUnlockType.AsymmetricBattle,
                                OnClickAsymmetricBattleBtn,
                                OnClickAsymmetricHelp
                            ),
                            Event(
                                Defend,
                                "LOC_GAME_MODE_46",
                                SystemUnlockType.DefendToDeath,
                                OnClickDefendToTheDeathBtn,
                                OnClickPveExistenceHelp
                            ),
                            Event(
                                SmallTeam,
                                "LOC_GAME_MODE_47",
                                SystemUnlockType.ThireTeam,
                                OnClickSmallTeamBtn,
                                OnClickSmallTeamHelp
                            ),
                            Event(
                                RealisticMode,
                                "LOC_GAME_MODE_48",
                                SystemUnlockType.RealisticMode,
                                OnClickRealisticModeBtn,
                                OnClickRealisticModeHelp
                            ),
                            Event(
                                Ladder,
                                "LOC_LADDER_RANK",
                                SystemUnlockType.LadderRank,
                                JoinLadder,
                                OnClickLadderHelp,
                                null,
                                Column(
                                    Row(Embed<UILadderLevel>().Bind(out LadderLevel), Label().Bind(out LadderText))
                                        .Bind(out LadderInfoRoot),
                                    Paragraph("LOC_MODE_OFF_SEASON").Bind(out LadderOffSeason)
                                )
                            ),
                            Tile(
                                    "campaign",
                                    "LOC_PVE_CHAPTER",
                                    OnClickCampaignHelp,
                                    null,
                                    Paragraph("LOC_MODE_CAMPAIGN_HINT")
                                )
                                .OnClick(OnJoinPve)
                        )
                        .Gap(24)
                        .Pad(0, 40)
                        .Centred()
                )
                .Bind(out PrimaryModeScrollRect),
            Actions(
                Button(Glyph.AccountGroup, "LOC_JOIN_TEAM", OnClickMutiplePeopleBattleBtn),
                Button(Glyph.BullseyeArrow, "LOC_TRAINING_ROOM", OnClickGameRoom),
                IconButton(Glyph.HelpCircleOutline, OnClickRoomHelp)
            )
        );
    }

    private static Node SelectedMark() =>
        Area(Highlight(), Badge("LOC_MODE_SELECTED", Theme.Sky).At(Edge.TopLeft, 16, 16)).Fill();

    private static Node Tile(string scenery, string title, Action onHelp, ModeElement? element, params Node?[] details)
    {
        var picture = Cover($"Scenery/{scenery}").Height(380);
        var card = Card([picture, Row(Heading(title).Grow(), IconButton(Glyph.HelpCircleOutline, onHelp)), .. details])
            .Fill();
        if (element != null)
            card.Add(SelectedMark().Bind(out element.SelectedObj)).Bind(out element.MoveableRoot);
        if (element != null)
            picture.Bind(out element.Background);
        return Area(card).Size(432, 680);
    }

    private static Node Event(
        ModeCard card,
        string title,
        SystemUnlockType system,
        Action onClick,
        Action onHelp,
        ModeElement? element = null,
        Node? extra = null
    ) =>
        Tile(
                system.ToString(),
                title,
                onHelp,
                element,
                extra,
                Row(Label().Bind(out card.ShipLevelLimitText).Grow(), Caption().Bind(out card.TimeText)),
                Column(Caption().Bind(out card.Time.TimeText)).Gap(0).Bind(out card.Time.TimeContainer).Hidden(),
                Scrim().Untouchable().Faded(0.5f).Bind(out card.EventMark).Hidden(),
                Badge("LOC_MODE_LIVE", Theme.Ally).At(Edge.TopRight, 16, 16).Bind(out card.Live).Hidden(),
                Icon(Glyph.Lock, 40).At(Edge.BottomRight, 16, 16).Bind(out card.Lock),
                Icon(Glyph.ChevronRight, 40).At(Edge.BottomRight, 16, 16).Bind(out card.Unlock)
            )
            .OnClick(onClick)
            .With<UISystemUnlockHelper>(helper => helper.Id = system)
            .Bind(out card.Obj);
}
