/*
 * Builds the page as a sideways-scrolling row of mode cards, followed by the team, training room
 * and help buttons. Layout first creates the shared ModeElements and then assembles the page; Tile
 * makes one card, and Event wraps Tile for modes with opening hours, ship tiers and an unlock
 * level. Bind calls and out parameters store the created nodes in fields of the page, through
 * which the rest of the class later changes texts, marks and positions. The random, respawn, grand
 * battle and chiji cards have a slot in ModeElements, while co-op carries a selection mark of its
 * own.
 */
namespace Tidewake.Game.Lobby;

public partial class UIJoinBattleBox
{
    /// <summary>
    /// The picture takes 440 of the card's 720, which leaves 280 for the title and details before
    /// the picture has to shrink. CornerMarkRoom equals the size of 40 given to the lock and
    /// chevron icons in Event, so enlarging those icons means raising it too.
    /// </summary>
    private const float CardWidth = 432,
        CardHeight = 720,
        PictureHeight = 440,
        CornerMarkRoom = 40;

    /// <summary>
    /// Has to run before InitOnStart, which reads the fields bound here. The random card is given a
    /// null click action and bound as PvpModeBtn, because InitOnStart adds OnClickPvpModeBtn to
    /// that button; passing the handler here as well would run Select twice for one tap. The co-op
    /// and campaign cards have no such later step and so receive their actions directly.
    /// </summary>
    [Template(GlobalDefine.UI_PAGE_LOAD_PATH + "JoinBattlePanel")]
    private Node Layout()
    {
        // The elements must exist before the tree is built, because the Tile and Event calls below
        // index into this array and write to its entries; the field's initial empty array would
        // throw. The order is a contract with InitMode, which selects by number: 0 is random
        // battle, 1 respawn, 2 grand battle and 3 chiji. The next statement replaces the field
        // defaults, so a selected card moves by (0, 16) and not by (0, 50).
        ModeElements = [new(), new(), new(), new()];
        (SelectedMoveValue, UnselectedColor) = (new Vector2(0, 16), Theme.Quiet);
        // The cards appear in the order of the arguments. The respawn card discards its opening
        // hours and live badge, so nothing in the page can switch those two on. Cards from the
        // skirmish onwards pass no ModeElement, as they open pages of their own and are never
        // marked as selected here. On the ladder card, UILadderUnlockCondition is attached ahead
        // of the helper setup that fetches it with GetComponent; in the reverse order that lookup
        // could find nothing to put in the helper's condition list.
        return Page(
            CentredSideScroll(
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
                            // The modes open to every captain come first: the event modes follow, a new captain's locked.
                            Tile(
                                    "campaign",
                                    "LOC_PVE_CHAPTER",
                                    OnClickCampaignHelp,
                                    null,
                                    Paragraph("LOC_MODE_CAMPAIGN_HINT")
                                )
                                .OnClick(OnJoinPve),
                            Event(
                                    "LOC_DOMINATION_RESPAWN",
                                    SystemUnlockType.RespawnBattle,
                                    OnClickRebornBtn,
                                    OnClickRebornHelp,
                                    out RebornTimeText,
                                    out RebornShipLevelLimitText,
                                    out _,
                                    out _,
                                    out RebornUnlock,
                                    out RebornLock,
                                    out RebornEventMark,
                                    ModeElements[1]
                                )
                                .Bind(out RebornObj),
                            Event(
                                    "LOC_GRAND_BATTLE",
                                    SystemUnlockType.GrandBattle,
                                    OnClickGrandBattle,
                                    OnClickGrandBattleHelp,
                                    out GrandBattleTimeText,
                                    out GrandRodazeRiroLevelLimitText,
                                    out GrandBattleTime,
                                    out GrandBattleLive,
                                    out GrandBattleUnlock,
                                    out GrandBattleLock,
                                    out GrandBattleEventMark,
                                    ModeElements[2]
                                )
                                .Bind(out GrandBattleRoot),
                            Event(
                                    "LOC_GAME_MODE_25",
                                    SystemUnlockType.ChijiBattle,
                                    OnClickChijiBtn,
                                    OnClickChijiHelp,
                                    out ChijiTimeText,
                                    out ChijiShipLevelLimitText,
                                    out ChijiTime,
                                    out ChijiLive,
                                    out ChijiUnlock,
                                    out ChijiLock,
                                    out ChijiEventMark,
                                    ModeElements[3],
                                    Caption().Bind(out ChijiSubGameModeText)
                                )
                                .Bind(out ChijiObj),
                            Event(
                                    "LOC_TEAM_SKIRMISH",
                                    SystemUnlockType.TeamSkirmish,
                                    OnClickSkirmishBtn,
                                    OnClickSkirmishHelp,
                                    out SkirmishTimeText,
                                    out SkirmishShipLevelLimitText,
                                    out SkirmishTime,
                                    out SkirmishLive,
                                    out SkirmishUnlock,
                                    out SkirmishLock,
                                    out SkirmishEventMark,
                                    extra: Button(
                                            Glyph.Podium,
                                            "LOC_TS_LAST_LEADBOARD",
                                            OnClickLastBefallRank,
                                            Emphasis.Quiet
                                        )
                                        .Named("LastBefallRank")
                                )
                                .Bind(out SkirmishObj),
                            Event(
                                    "LOC_GAME_MODE_31",
                                    SystemUnlockType.AsymmetricBattle,
                                    OnClickAsymmetricBattleBtn,
                                    OnClickAsymmetricHelp,
                                    out AsyLeftTimeText,
                                    out AsyShipLimitText,
                                    out AsyTime,
                                    out AsyLive,
                                    out AsyUnlock,
                                    out AsyLock,
                                    out AsyEventMark
                                )
                                .Bind(out AsyBoxObj),
                            Event(
                                    "LOC_GAME_MODE_46",
                                    SystemUnlockType.DefendToDeath,
                                    OnClickDefendToTheDeathBtn,
                                    OnClickPveExistenceHelp,
                                    out DefendLeftTimeText,
                                    out DefendShipLimitText,
                                    out DefendTime,
                                    out DefendLive,
                                    out DefendUnlock,
                                    out DefendLock,
                                    out DefendEventMark
                                )
                                .Bind(out DefendObj),
                            Event(
                                    "LOC_GAME_MODE_47",
                                    SystemUnlockType.ThireTeam,
                                    OnClickSmallTeamBtn,
                                    OnClickSmallTeamHelp,
                                    out SmallTeamTimeText,
                                    out SmallTeamShipLevelLimitText,
                                    out SmallTeamTime,
                                    out SmallTeamLive,
                                    out SmallTeamUnlock,
                                    out SmallTeamLock,
                                    out SmallTeamEventMark
                                )
                                .Bind(out SmallTeamObj),
                            Event(
                                    "LOC_GAME_MODE_48",
                                    SystemUnlockType.RealisticMode,
                                    OnClickRealisticModeBtn,
                                    OnClickRealisticModeHelp,
                                    out RealisticModeTimeText,
                                    out RealisticModeShipLevelLimitText,
                                    out RealisticModeTime,
                                    out RealisticModeLive,
                                    out RealisticModeUnlock,
                                    out RealisticModeLock,
                                    out RealisticModeEventMark
                                )
                                .Bind(out RealisticModeObj),
                            Event(
                                    "LOC_LADDER_RANK",
                                    SystemUnlockType.LadderRank,
                                    JoinLadder,
                                    OnClickLadderHelp,
                                    out LadderLeftTimeText,
                                    out LadderShipLevelLimitText,
                                    out LadderTime,
                                    out LadderLive,
                                    out LadderUnlock,
                                    out LadderLock,
                                    out LadderEventMark,
                                    extra: Column(
                                        Row(Embed<UILadderLevel>().Bind(out LadderLevel), Label().Bind(out LadderText))
                                            .Bind(out LadderInfoRoot),
                                        Paragraph("LOC_MODE_OFF_SEASON").Bind(out LadderOffSeason)
                                    ),
                                    leftTimeRoot: root => root.Bind(out LadderLeftTimeRoot)
                                )
                                .With<UILadderUnlockCondition>()
                                .With<UISystemUnlockHelper>(helper =>
                                    helper.AdditionUnlockCondList = [helper.GetComponent<UILadderUnlockCondition>()!]
                                )
                                .Bind(out LadderObj)
                        )
                        .Gap(24)
                        .Pad(0, 24)
                        .Centred()
                )
                .Bind(out PrimaryModeScrollRect),
            Spacer(),
            Actions(
                Button(Glyph.AccountGroup, "LOC_JOIN_TEAM", OnClickMutiplePeopleBattleBtn),
                Button(Glyph.BullseyeArrow, "LOC_TRAINING_ROOM", OnClickGameRoom),
                IconButton(Glyph.HelpCircleOutline, OnClickRoomHelp)
            )
        );
    }

    /// <summary>
    /// Returns a new overlay on each call, filling its parent with a highlight and a badge in the
    /// top left corner. It is not hidden here: InitMode switches the co-op one through
    /// PveUnionSelectedObj, and ChangeSelectedMode switches those held by the ModeElements.
    /// </summary>
    private static Node SelectedMark() =>
        Area(Highlight(), Badge("LOC_MODE_SELECTED", Theme.Sky).At(Edge.TopLeft, 16, 16)).Fill();

    /// <summary>
    /// Makes a card of fixed size from a picture, a title row with the help button, and any
    /// details. The picture asks for a height of 440 but accepts a minimum of 440 * 2 / 3, about
    /// 293, so long details can gain roughly 147 from it. Within that layout lambda, element means
    /// the LayoutElement and hides the ModeElement parameter of the same name. Pass null for the
    /// ModeElement when the page does not need to mark, move or tint the card.
    /// </summary>
    private static Node Tile(string scenery, string title, Action onHelp, ModeElement? element, params Node?[] details)
    {
        // An event card with opening hours and a season gives up some of its picture to them.
        var picture = Cover($"Scenery/{scenery}")
            .Height(PictureHeight)
            .With<LayoutElement>(element => element.MinHeight = PictureHeight * 2 / 3);
        // Details follow the title row in the order the caller gives them, and may contain nulls,
        // which Event relies on when a mode has nothing extra to show. The title grows to take the
        // spare width, which pushes the help button to the end of the row.
        var card = Card([picture, Row(Heading(title).Grow(), IconButton(Glyph.HelpCircleOutline, onHelp)), .. details])
            .Fill();
        // Fills the caller's ModeElement in place, so the entry in ModeElements gains its mark and
        // its movable root without anything being returned. A tile without an element skips this,
        // and its selection, if it has one, must come in through the details, as the co-op card's
        // does.
        if (element != null)
            card.Add(SelectedMark().Bind(out element.SelectedObj)).Bind(out element.MoveableRoot);
        // The picture alone is bound as the background, so the tint that ChangeSelectedMode
        // applies to an unselected card leaves its title and details in their own colours.
        if (element != null)
            picture.Bind(out element.Background);
        // The outer area keeps the card's place in the row. MoveableRoot lies inside it, so
        // shifting the selected card does not push its neighbours aside or change the width that
        // scrolls.
        return Area(card).Size(CardWidth, CardHeight);
    }

    /// <summary>
    /// Builds the card of a mode that can be closed, live or locked, and hands the parts that
    /// change back through out parameters, since the opening hours and tiers are not known while
    /// the page is being laid out. A caller that has no use for a part discards it. The optional
    /// arguments cover the differences between modes: element for a card that can be marked as
    /// selected, extra for a line or button above the tiers, and leftTimeRoot for binding the time
    /// caption a second time.
    /// </summary>
    private static Node Event(
        string title,
        SystemUnlockType system,
        Action onClick,
        Action onHelp,
        out Text leftTime,
        out Text tiers,
        out ModeTimeStruct time,
        out SceneObject live,
        out SceneObject unlock,
        out SceneObject lockMark,
        out SceneObject eventMark,
        ModeElement? element = null,
        Node? extra = null,
        Func<Node, Node>? leftTimeRoot = null
    )
    {
        // The struct is given a whole value first, so that any field other than the two bound
        // below is still defined when the method returns. TimeText and TimeContainer are then
        // written straight into the caller's variable.
        time = default;
        // Kept in a variable because it is used twice: leftTimeRoot may bind or wrap it, and
        // without that callback, or if the callback returns null, the plain caption goes into the
        // row. The ladder uses the callback to hold the caption both as LadderLeftTimeText and as
        // LadderLeftTimeRoot.
        var left = Caption().Bind(out leftTime);
        // The enum name doubles as the picture name, so SystemUnlockType.GrandBattle loads
        // Scenery/GrandBattle, and renaming a member means renaming its picture. Opening hours,
        // the event scrim and the live badge start hidden and wait for the page to show them. The
        // scrim is untouchable so that it can dim the card without swallowing taps. The lock and
        // the chevron occupy the same corner and are bound separately, so that either can be
        // hidden.
        return Tile(
                system.ToString(),
                title,
                onHelp,
                element,
                extra,
                // The time left keeps clear of the arrow in the corner, which a tall card's last lines reach.
                Row(Label().Bind(out tiers).Grow(), leftTimeRoot?.Invoke(left) ?? left)
                    .Pad(new Padding(0, CornerMarkRoom, 0, 0)),
                Column(Caption().Bind(out time.TimeText)).Gap(0).Bind(out time.TimeContainer).Hidden(),
                Scrim().Untouchable().Faded(0.5f).Bind(out eventMark).Hidden(),
                Badge("LOC_MODE_LIVE", Theme.Ally).At(Edge.TopRight, 16, 16).Bind(out live).Hidden(),
                Icon(Glyph.Lock, 40).At(Edge.BottomRight, 16, 16).Bind(out lockMark),
                Icon(Glyph.ChevronRight, 40).At(Edge.BottomRight, 16, 16).Bind(out unlock)
            )
            .OnClick(null)
            // A mode the player's level has not opened keeps its card, greyed under its lock, and a tap on it says
            // from which level it opens: the harbour announces every mode that runs, whatever the level.
            .With<UISystemUnlockHelper>(helper =>
            {
                (helper.Id, helper.LockType) = (system, UILockType.Grey);
                // The mode's action hangs on the helper while the card's own click action stays
                // null, so a tap reaches the mode by way of the unlock check. Giving the action to
                // the card itself would let a locked mode open.
                helper.ClickEvent.Bind(onClick);
            });
    }
}
