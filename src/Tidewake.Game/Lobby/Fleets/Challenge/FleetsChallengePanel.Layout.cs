/*
 * Lays out the challenge tab as two pages in one stack, a locked notice and the challenge itself,
 * together with the prototype of the reward preview. The challenge page has a countdown row, a row
 * of tiers joined by bars and a row with one box for each task. Where a state can change, both of
 * its looks are built in the same place and bound to separate fields. OnFleet later picks the
 * page, and ShowTiers switches the looks on and off, so nothing is rebuilt when the progress
 * changes.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetsChallengePanel
{
    /// <summary>
    /// Both looks of a tier mark use this one size, so they cover each other exactly in their
    /// stack.
    /// </summary>
    private const float MarkSize = 56;

    /// <summary>
    /// Until a fleet answer arrives, the challenge page shows with the tiers unreached, the button
    /// for tier 0 visible and the purple task veiled. The field numbers do not follow the screen:
    /// line3 leads to tier 1, while line1 and line2 lie between tiers 1 and 2. The bar before tier
    /// 3 is not bound to a field, so it looks the same at any progress.
    /// </summary>
    private Node Layout() =>
        Stack(
                EmptyState("LOC_FLEET_CHALLENGE_LOCKED", Glyph.Lock).Named("Locked").Bind(out LockAllPage).Hidden(),
                Column(
                        Row(
                                Label().Bind(out remainTime).Grow(),
                                IconButton(Glyph.InformationOutline, OnClickInfo)
                                    .Named("ChallengeRules")
                                    .Bind(out infoButton)
                            )
                            .Gap(Theme.PanelPadding),
                        // Each tier is reached along the lines before it: the first by the green or the blue task,
                        // the second by both, the third by the purple one, which its own mark tells.
                        Row(
                                Stack(Bar(Theme.Amber).Bind(out line3), Bar(Theme.Line).Bind(out line3dot)).Grow(),
                                Tier(1, out lv1Obj, out lv1ObjBack, out lv1Text, out lv1Textback),
                                Stack(Bar(Theme.Amber).Bind(out line1), Bar(Theme.Line).Bind(out line1dot)).Grow(),
                                Stack(Bar(Theme.Amber).Bind(out line2), Bar(Theme.Line).Bind(out line2dot)).Grow(),
                                Tier(2, out lv2Obj, out lv2ObjBack, out lv2Text, out lv2Textback),
                                Bar(Theme.Line).Grow(),
                                Tier(3, out lv3Obj, out lv3ObjBack, out lv3Text, out lv3Textback),
                                Stack(
                                        FinalReward(0).Bind(out finalReward0),
                                        FinalReward(1).Bind(out finalReward1).Hidden(),
                                        FinalReward(2).Bind(out finalReward2).Hidden(),
                                        FinalReward(3).Bind(out finalReward3).Hidden()
                                    )
                                    .Snug()
                            )
                            .Gap(12)
                            .Named("Tiers"),
                        Row(
                                Embed<UIFleetChallengeTaskDescBox>().Named("GreenTask").Bind(out greenBox).Grow(),
                                Embed<UIFleetChallengeTaskDescBox>().Named("BlueTask").Bind(out blueBox).Grow(),
                                Stack(
                                        Embed<UIFleetChallengeTaskDescBox>().Named("PurpleTask").Bind(out purpleBox),
                                        // Dark enough all over that the task's own lines beneath do not read through
                                        // the lock and its words.
                                        Veil(
                                                Icon(Glyph.Lock, 64).Tint(Theme.Violet),
                                                Paragraph("LOC_FLEET_CHALLENGE_PURPLE_LOCKED").Centred()
                                            )
                                            .Gap(8)
                                            .Pad(Theme.PanelPadding)
                                            .Named("PurpleLock")
                                            .Bind(out purpleLock),
                                        Swatch(Theme.Violet.WithAlpha(0)).Untouchable().Bind(out purpleUnLock).Hidden()
                                    )
                                    .Grow()
                            )
                            .Gap(Theme.PanelPadding)
                            .Grow()
                    )
                    .Gap(Theme.PanelPadding)
                    .Named("Challenge")
                    .Bind(out UnlockAllPage),
                Prototype<UIFleetChallengeRewardPreview>().Bind(out RewardPreview)
            )
            .Fill()
            // On a panel, as the fleet's other pages are, also when it only says that the captain came late.
            .Skinned(Skin.Panel)
            .Pad(Theme.PanelPadding);

    /// <summary>
    /// Stacks two columns with the same icon, one coloured with a gold label and one grey with a
    /// quiet label. The reached column starts hidden and ShowTiers keeps the two opposite. The out
    /// parameters hand both columns and both labels back to the caller's fields, and the labels
    /// stay empty until Start writes the level.
    /// </summary>
    private static Node Tier(
        int tier,
        out SceneObject reached,
        out SceneObject unreached,
        out Text label,
        out Text back
    ) =>
        Stack(
                Column(Icon($"Fleet/TierMark/{tier}", MarkSize), Label().Tint(Theme.Gold).Bind(out label))
                    .Gap(4)
                    .Centred()
                    .Bind(out reached)
                    .Hidden(),
                Column(Icon($"Fleet/TierMark/{tier}", MarkSize).Grey(), Label().Tint(Theme.Quiet).Bind(out back))
                    .Gap(4)
                    .Centred()
                    .Bind(out unreached)
            )
            .Snug();

    /// <summary>
    /// Tier 0, for no task done yet, has no picture of its own and borrows that of box 1, while its
    /// name stays FinalReward0. The four buttons share one click handler, so the tier changes the
    /// look but not what a click opens.
    /// </summary>
    private Node FinalReward(int tier) =>
        Button(
                Icon(tier == 0 ? "Fleet/ChallengeBox/1" : $"Fleet/ChallengeBox/{tier}", 72),
                OnClickFinalReward,
                Emphasis.Quiet
            )
            .Named($"FinalReward{tier}");
}
