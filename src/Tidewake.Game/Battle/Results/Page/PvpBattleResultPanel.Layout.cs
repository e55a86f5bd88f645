/*
 * Builds the node tree of the battle result page and binds its nodes to the fields that the rest
 * of the class writes and switches. Tabs and the mode header run along the top, a stack of the
 * summary, team, event and stage views fills the middle, and the buttons close the page.
 * Prototypes serve as templates for views and item boxes made later. Nodes that depend on the mode
 * or outcome mostly start hidden, and are shown when the battle's data is applied.
 */
namespace Tidewake.Game.Battle;

public partial class PvpBattleResultPanel
{
    /// <summary>
    /// C# evaluates arguments from left to right, so the summary's texts, honours and money display
    /// are bound before the last argument passes ShareBoard, which copies them. Keep the
    /// BattleRecordPanel line after the board, or it could be handed fields that are still unset.
    /// ShareBoard also gives the survival panel its money display, so PveCoopResultPanel has to be
    /// bound by then too.
    /// </summary>
    [Template("UI/Prefab/Page/BattleResultPnael")]
    private Node Layout() =>
        Page(
            Row(
                Tabs(
                        Tab("LOC_RESULT_TAB_SUMMARY", OnBattleRewardToggle).Width(224).Bind(out BattleRewardToggle),
                        Tab("LOC_RESULT_TAB_TEAMS", OnTeamBattleToggle).Width(224).Hidden().Bind(out TeamBattleToggle),
                        Tab("LOC_RESULT_TAB_DETAILS", OnBattleEventToggle).Width(224).Bind(out BattleEventToggle)
                    )
                    .Snug(),
                Spacer(),
                Board.ModeHeader()
            ),
            Stack(
                    Split(Showcase().Grow(), Column(Performance(), Rewards().Grow()).Width(720)).Bind(out ResultBoard),
                    Stack().Bind(out TeamBattleInfoPage).Bind(out TeamMemberInfoPTrans),
                    Stack().Bind(out BattleEventParent),
                    Embed<UIStageBattleResult>().Hidden().Bind(out PveStageResultPanel)
                )
                .Grow()
                .Bind(out BattleInfoBG),
            Buttons(),
            Prototype<UIPvpTeamInfPage>().Bind(out TeamMembersInfo),
            Prototype<UIRoyaleTeamInfPage>().Bind(out RoyaleTeamMembersInfo),
            Prototype<UIBattleEventResult>().Bind(out BattleEventResultPrefab),
            Prototype<UIGameItemBox>(box => box.Small()).Bind(out GameItemTemplate),
            Area().Fill().Bind(out BattleRecordPanel).With<BattleRecordPanel>(ShareBoard)
        );

    /// <summary>
    /// Both sea pictures must yield at least one sprite, since [0] throws on an empty list. They
    /// are only loaded here; BattleResultImage is the node that can show one of them.
    /// </summary>
    private Node Showcase()
    {
        (VictoryImage, DefeatImage) = (
            Sprites("BattleResult/VictorySea")[0].Texture,
            Sprites("BattleResult/DefeatSea")[0].Texture
        );
        // The backdrop comes first, and the layers meant to lie over it follow. Rays and sparks
        // have fields of their own, so they can be switched apart from the victory banner.
        // RodazeRiroRoot wraps both the ship's picture and the block from OwnShip, so one switch
        // governs the two.
        return Area(
                Cover().Fill(1).Bind(out BattleResultImage),
                Area(Verdict.Rays()).Size(0).At(Edge.Top, 0, 128).Bind(out VictoryEffectImage),
                Area().With<Sparks>().Tint(Theme.Gold).Bind(out VictoryEffectPar),
                Area(Picture().Size(800, 400).At(Edge.Bottom, 0, 120).Bind(out Board.ShipIcon), OwnShip())
                    .Bind(out RodazeRiroRoot),
                Banner().Size(900, 264).At(Edge.Top, 0, 16),
                Label()
                    .Tint(Theme.Silver)
                    .Outlined()
                    .At(Edge.Top, 0, 284)
                    .Hidden()
                    .Bind(out RoomModeRoot)
                    .Bind(out RoomModeText),
                Board.Ladder().At(Edge.TopLeft, 24, 24),
                Embed<PveCoopBattleResultPanel>().At(Edge.TopLeft, 24, 24).Hidden().Bind(out PveCoopResultPanel),
                Swatch(Theme.Gold).Height(3).Dock(Edge.Top).Bind(out VictoryRedBar)
            )
            .Skinned(Skin.Panel.Square())
            .Clipped();
    }

    /// <summary>
    /// The four verdicts share one area and start hidden, each bound to a field of its own. Whoever
    /// shows one must see that the others are hidden, or they would overlap.
    /// </summary>
    private Node Banner()
    {
        // Both fields bind to the same banner. The battle royale title is added inside it, so that
        // title can be seen only while the victory banner is active as well.
        var victory = Verdict.Victory(hasRays: false).Bind(out VictoryRawImage).Bind(out VictoryText);
        return Area(
            victory.Add(
                Title()
                    .FontSize(104)
                    .Tint(Theme.Gold)
                    .Outlined()
                    .At(Edge.Bottom)
                    .Hidden()
                    .Bind(out BattleRoyaleVictoryText)
            ),
            Verdict.Defeat().Bind(out DefeatRawImage),
            Verdict.Draw().Bind(out DrawRawImage),
            Verdict.Ended("").Bind(out BattleRoyaleDefeatRawImage)
        );
    }

    /// <summary>
    /// Besides the page's own fields this binds Board.ShipStateText, which BattleRecordPanel clears
    /// before it shows a record. The honours shelf is likewise shared between live and stored
    /// battles.
    /// </summary>
    private Node OwnShip() =>
        Column(
                Scrim(),
                Embed<HonorShelf>().Bind(out Honors),
                Row(
                        Board.ShipLine(),
                        Number().Bind(out Board.ShipStateText),
                        Spacer(),
                        Heading().Bind(out PlayerNameText)
                    )
                    .Gap(24)
                    .Shadowed()
            )
            .Gap(8)
            .Pad(Theme.PanelPadding, Theme.Gap)
            .Dock(Edge.Bottom);

    /// <summary>
    /// Holds the tiles of all modes at once. A tile gives two fields: the text to write, and the
    /// object to switch. SetUIOnPveExistenceResult swaps them for survival battles, where kills,
    /// team score, merit and times sunk give way to waves, ships left and time left. The panel
    /// itself stays hidden until ShowOwnBlocks activates it.
    /// </summary>
    private Node Performance() =>
        Panel(
                Row(
                        Figures
                            .Tile(Glyph.Flare, "LOC_RESULT_DAMAGE", out DamageNumText)
                            .Grow(1.4f)
                            .Bind(out DamageValue),
                        Figures.Tile(Glyph.Skull, "LOC_RESULT_KILLS", out KillNumText).Bind(out KillValue),
                        // Its name is the longest, two words in most languages, where its figure is short.
                        Figures
                            .Tile(Glyph.AccountGroup, "LOC_RESULT_TEAM_SCORE", out TeamplayScoreText)
                            .Grow(1.3f)
                            .Bind(out TeamscoreValue),
                        Figures.Tile(Glyph.Medal, "LOC_RESULT_MERIT", out ScoreText).Bind(out ScoreValue),
                        Figures
                            .Tile(Glyph.ShieldHalfFull, "LOC_RESULT_ESCORT", out NPCHPText)
                            .Hidden()
                            .Bind(out NPCHPValue),
                        Figures.Tile(Glyph.Waves, "LOC_RESULT_WAVES", out WaveText).Hidden().Bind(out WaveValue),
                        Figures
                            .Tile(Naval.Warship, "LOC_RESULT_SHIPS_LEFT", out RemainShipText)
                            .Hidden()
                            .Bind(out RemainShipValue),
                        Figures
                            .Tile(Glyph.TimerSand, "LOC_RESULT_TIME_LEFT", out RemainTimeText)
                            .Hidden()
                            .Bind(out RemainTimeValue)
                    )
                    .Gap(8),
                Figures.Line("LOC_RESULT_TIMES_SUNK", out DeadNumText).Bind(out DeadValue)
            )
            .Hidden()
            .Bind(out SelfBattleInfoObj);

    /// <summary>
    /// The detail button belongs to the embedded money display; it is picked up here so that
    /// ShowMoney can switch it along with the display. RewardTitleRoot covers the whole item
    /// section, so SetRewardItem hides title and row together.
    /// </summary>
    private Node Rewards() =>
        Panel(
            Embed<UIAdditiveRewardMoney>()
                .Grow()
                .Bind(out BattleRewardMoney)
                .With<UIAdditiveRewardMoney>(money => RewardDetailBtn = money.AdditiveDetailBtnObj),
            Section("LOC_RESULT_ITEMS", SideScroll(Row().Gap(8).Bind(out RewardContainer)))
                .Gap(8)
                .Bind(out RewardTitleRoot)
        );

    /// <summary>
    /// Upload, both adverts and the play again button start hidden. The two advert buttons share
    /// one AD_TYPE, and NeedPremium is what tells their controllers apart. BattleIdObj wraps the
    /// caption and the number, so that they are switched as one.
    /// </summary>
    private Node Buttons() =>
        Row(
            Button(Glyph.ShareVariant, "LOC_RESULT_SHARE", ShowScreeShotShare).Bind(out ShareBtn),
            Button(Glyph.Video, "LOC_RESULT_UPLOAD_VIDEO", OnClickUploadVideo).Hidden().Bind(out UploadVideoBtn),
            Button("LOC_RESULT_SCORE_DETAIL", OnClickShowScoreDetail).Bind(out ScoreDetailBtn),
            Row(Caption("LOC_RESULT_BATTLE_ID"), Caption().Bind(out BattleIdText)).Gap(8).Bind(out BattleIdObj),
            Spacer(),
            Button(Glyph.PlayCircle, "LOC_VIDEO_BATTLE_BUTTON", OnClickOrdinaryAd)
                .Hidden()
                .With<VideoAdsButtonController>(button => button.AD_TYPE = AD_TYPE.BattleResult)
                .Bind(out OrdinaryAdButton),
            Button(Glyph.PlayCircle, "LOC_VIDEO_BATTLE_PREMIUM_BUTTON", OnClickPremiumAd)
                .Hidden()
                .With<VideoAdsButtonController>(button =>
                    (button.AD_TYPE, button.NeedPremium) = (AD_TYPE.BattleResult, true)
                )
                .Bind(out PremiumAdButton),
            Button("LOC_RESULT_BACK", OnClickCloseBtn).Bind(out ButtonPortBack),
            Button(Glyph.Anchor, "LOC_RESULT_TO_PORT", OnClickToPort).Width(256).Bind(out ButtonPortToPort),
            Button(
                    Row(Label("LOC_RESULT_PLAY_AGAIN"), Amount("Money/oil").Bind(out BattleAgainOilText)),
                    OnClickOnceAgain,
                    Emphasis.Primary
                )
                .Width(320)
                .Hidden()
                .Bind(out OnceAgainBtn)
        );

    // A stored battle is shown on the same board as a live one.
    private void ShareBoard(BattleRecordPanel record)
    {
        (record.DamageText, record.KillAmountText, record.DeadNumText) = (DamageNumText, KillNumText, DeadNumText);
        (record.TeamplayScoreText, record.ScoreText) = (TeamplayScoreText, ScoreText);
        (record.Honors, record.BattleRewardMoney) = (Honors, BattleRewardMoney);
        (record.Board, PveCoopResultPanel.RewardMoney) = (Board, BattleRewardMoney);
    }
}
