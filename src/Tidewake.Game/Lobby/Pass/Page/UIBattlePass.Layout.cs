/*
 * Builds the pass page as one column: the season's hint, time and boost on top, then the level
 * with its experience bar, then the two reward tracks, and the great reward at the foot. It binds
 * widgets to the page's fields and wires most buttons straight to the page's handlers. The middle
 * row sets three things side by side: the track names, the scrolling level list and the pinned
 * milestone item. The names do not scroll with the list, so their heights are worked out from
 * UIBattlePassLevelItem's constants to stay level with the cells.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePass
{
    /// <summary>
    /// Height of the list including its scroll bar. The column of track names takes this less the
    /// bar's room, 440 - 18 = 422, so changing either number moves both.
    /// </summary>
    private const float LevelListHeight = 440;
    /// <summary>
    /// Used twice, and both uses have to agree. The whole 18 comes off the height of the track-name
    /// column, and half of it, 9, comes off the blank area above the two tiles, which lifts them to
    /// where the cells' rewards stand. A change to the list's bar belongs here, so that both places
    /// follow it.
    /// </summary>
    private const float LevelListBarRoom = 18;
    /// <summary>
    /// Fixed, unlike the height: the picture only grows downwards, and whatever its cover image has
    /// beyond this frame is clipped.
    /// </summary>
    private const float SpecialRewardWidth = 288;
    /// <summary>
    /// A minimum, not a size. The picture also has a flexible height of 1, and the foot row both
    /// grows and stretches its children, so it takes up the space left on the page. At the minimum
    /// the frame is twice as wide as high, 288 by 144.
    /// </summary>
    private const float SpecialRewardHeight = 144;

    /// <summary>
    /// Several parts start hidden until the page's code shows them: the boost group, the three
    /// icons for the kind of experience, the button for earning experience, the endless badge, the
    /// picture's spinner and the owned mark. The milestone item is the same component as a list
    /// cell, but it is embedded once, marked IsStable before it is bound, and filled by
    /// UpdateMilestoneItem rather than by the list. The unlock button sits inside the advanced
    /// track's tile, over the purchase backdrop, and opens the purchase page. InfoBtn is built with
    /// no handler of its own here.
    /// </summary>
    private Node Layout() =>
        Column(
                Row(
                        Column(
                                Label().Tint(Theme.Quiet).Wrapped().Bind(out BattlePassHintText),
                                Row(Icon(Glyph.ClockOutline, 24).Tint(Theme.Quiet), Label().Bind(out LeftTimeText))
                                    .Gap(8)
                            )
                            .Gap(4)
                            .Grow(),
                        Row(
                                Icon(Glyph.ChevronDoubleUp, 28).Tint(Theme.Gold),
                                Label().Tint(Theme.Gold).Bold().Bind(out TextExpIncrease),
                                Caption().Tint(Theme.Quiet).Bind(out TextPackageExpIncrease)
                            )
                            .Gap(8)
                            .Bind(out ExpBoostContainer)
                            .Hidden(),
                        IconButton(Glyph.InformationOutline, null).Bind(out InfoBtn),
                        IconButton(Glyph.HelpCircleOutline, OnClickHelpButton).Named("BattlePassHelp")
                    )
                    .Gap(16),
                Row(
                        Stack(
                                Disc(Theme.Line, 88).Bind(out NextLevelImageNormal),
                                // Past the last level the number gives way to the badge of the endless levels.
                                Stack(Disc(Theme.Gold, 88), Icon(Glyph.Infinity, 56).Tint(Theme.Ground))
                                    .Bind(out NextLevelImagePremium)
                                    .Hidden(),
                                Title().Centred().Bind(out LevelText)
                            )
                            .Size(88),
                        Column(
                                Row(
                                        Icon(default, 32).Bind(out SliderBar),
                                        Stack(
                                                Bar(Theme.Line).Height(14),
                                                BarFill(Theme.Gold).Height(14).Bind(out ExpSlider)
                                            )
                                            .Grow()
                                    )
                                    .Gap(8),
                                Row(
                                        Icon("Money/exp", 24).Bind(out ExpTypeGameObject).Hidden(),
                                        Icon(Naval.Shell, 24).Bind(out DamageTypeGameObject).Hidden(),
                                        Icon(Glyph.Target, 24).Bind(out ChallengeTypeGameObject).Hidden(),
                                        Number().Bind(out ExpText)
                                    )
                                    .Gap(8)
                            )
                            .Gap(8)
                            .Grow(),
                        Button("LOC_BATTLE_PASS_GET_EXP", OnClickGetExpButton).Bind(out GetExpBtnObj).Hidden(),
                        Button(Glyph.ArrowUpBold, "LOC_BATTLE_PASS_UPGRADE", OnUpgradeClick)
                            .Named("BattlePassUpgrade")
                            .Bind(out UpgradeBtnGameObject)
                    )
                    .Gap(24),
                Row(
                        // The two tracks' names, each on a tile level with its row of rewards.
                        Column(
                                // The list centres its cells in the room above its bar, half that room higher than here.
                                Area().Height(UIBattlePassLevelItem.LevelHeight - LevelListBarRoom / 2),
                                // The free track's mark stands where the advanced one shows its offer.
                                Column(
                                        Label("LOC_BATTLE_PASS_FREE_TRACK").Tint(Theme.Sky).Bold(),
                                        Stack(Icon(Glyph.Anchor, 64).Tint(Theme.Sky).Faded(0.45f)).Grow()
                                    )
                                    .Gap(8)
                                    .Skinned(Skin.Well)
                                    .Pad(12)
                                    .Height(UIBattlePassLevelItem.RewardHeight),
                                Column(
                                        Label("LOC_BATTLE_PASS_ADVANCED_TRACK").Tint(Theme.Gold).Bold(),
                                        Stack(
                                                Cover().Faded(0.6f).Bind(out PurchaseBackground),
                                                Button(
                                                        Caption("LOC_BATTLE_PASS_UNLOCK")
                                                            .Tint(Theme.Bright)
                                                            .Centred()
                                                            .Wrapped(),
                                                        OnOpenPurchasePage
                                                    )
                                                    .Wide()
                                                    .Named("BattlePassUnlock")
                                                    .Bind(out PurchaseInfiniteGameObject)
                                            )
                                            .Clipped()
                                            .Grow()
                                    )
                                    .Gap(8)
                                    .Skinned(Skin.Well)
                                    .Pad(12)
                                    .Height(UIBattlePassLevelItem.RewardHeight)
                            )
                            .Gap(UIBattlePassLevelItem.RowGap)
                            .Width(280)
                            // Each tile level with its row of rewards.
                            .Height(LevelListHeight - LevelListBarRoom),
                        ListOf<UIBattlePassLevelListView>(Prototype<UIBattlePassLevelItem>(), Axis.Horizontal)
                            .Height(LevelListHeight)
                            .Grow()
                            .Bind(out LevelListView),
                        Well(
                                Embed<UIBattlePassLevelItem>()
                                    .With<UIBattlePassLevelItem>(item => item.IsStable = true)
                                    .Bind(out MilestoneItem)
                            )
                            .Width(240)
                    )
                    .Gap(16),
                // The season's great reward on a panel of its own at the page's foot, down to the page's foot: its
                // picture takes the panel's height, at least as much as is left under the strip while the hint over
                // the strip takes two lines beside a pass boost.
                Row(
                        Stack(
                                Cover().Bind(out SpecialRewardRawImage),
                                Spinner().Centred().Bind(out SpecialRewardImageDownloading).Hidden()
                            )
                            .Width(SpecialRewardWidth)
                            .With<LayoutElement>(picture =>
                                (picture.MinHeight, picture.FlexibleHeight) = (SpecialRewardHeight, 1)
                            )
                            .Clipped(),
                        Column(
                                Label().Bold().Bind(out SpecialRewardNameText),
                                Label().Tint(Theme.Quiet).Bind(out SpecialRewardLevelText),
                                Row(
                                        Button("LOC_BATTLE_PASS_GO", ScrollToSpecialReward).Bind(out GoButton),
                                        Badge("LOC_BATTLE_PASS_OWNED", Theme.Ally).Bind(out OwnedButton).Hidden()
                                    )
                                    .Gap(8)
                            )
                            .Gap(8)
                            .Align(Edge.Left)
                            .Bind(out SpecialRewardInfo),
                        Spacer(),
                        Stack(
                            Button("LOC_BATTLE_PASS_COLLECT_ALL", OnClickCollectAllReward, Emphasis.Primary)
                                .Named("BattlePassCollectAll")
                                .Bind(out CollectAllBtn)
                        )
                    )
                    .Gap(24)
                    .With<LinearLayoutGroup>(foot => foot.Stretches = true)
                    .Skinned(Skin.Well)
                    .Pad(12)
                    .Grow()
            )
            .Gap(24)
            .Pad(24);
}
