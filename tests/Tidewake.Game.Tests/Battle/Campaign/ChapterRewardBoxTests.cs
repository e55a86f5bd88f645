/*
 * Checks how a chapter's reward box reacts to the server's answer to a claim. The test shows a
 * real box, marks it as waiting for an answer, then sends reward records through the player's
 * campaign data, once without the claimed reward and once with it. The data tables must be loaded
 * before the box is shown.
 */
using System.Reflection;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class ChapterRewardBoxTests : DataTest
{
    private const int Chapter = 1;

    public ChapterRewardBoxTests()
    {
        Loaded(LocalizationManager.sInstance);
        Loaded(ChapterDataManager.sInstance);
        Loaded(RewardDataManager.sInstance);
        Loaded(ItemInfoDataManager.sInstance);
    }

    /// <summary>
    /// The player's shared campaign data rather than a new one, because the box hears its answer
    /// from there.
    /// </summary>
    private static PveRuntimeData Campaign => PlayerDataManager.sInstance.PveRuntimeDataManager;

    [Fact]
    public void A_refused_claim_leaves_the_box_claimable_and_shows_nothing_received()
    {
        var reward = ChapterDataManager.sInstance.GetData(Chapter)!.Rewards[0];
        var box = Show();
        box.Initialzie(reward);
        box.CanGetReward = true;

        Wait(box);
        // The chapter is named but no reward is recorded in it, which is how a refusal looks.
        Campaign.OnReceivePveInfos(new() { RaidRewards = { new raid_type_reward { TypeId = Chapter } } });
        Assert.True(box.AvailableRoot.ActiveSelf);
        Assert.False(box.GotRoot.ActiveSelf);
        Assert.False(UIGetRewardBox.sInstance.IsOpen);

        // Marked as waiting again, so that the second message too is taken as the answer to a
        // claim.
        Wait(box);
        Campaign.OnReceivePveInfos(
            new()
            {
                RaidRewards =
                {
                    new raid_type_reward
                    {
                        // The star amount ties the record to this box's reward.
                        TypeId = Chapter,
                        RewardRecord = { new raid_type_info { Star = (uint)reward.StarAmount } },
                    },
                },
            }
        );
        Assert.True(box.GotRoot.ActiveSelf && box.NormalRoot.ActiveSelf);
        Assert.False(box.AvailableRoot.ActiveSelf);
        Assert.Equal(box.RewardGotColor, box.Icon.Color);
        Assert.True(UIGetRewardBox.sInstance.IsOpen);

        // Withdrawing the claim must also undo the look of a received reward, tint included.
        box.CanGetReward = false;
        Assert.Equal(Color.White, box.Icon.Color);
        Assert.False(box.GotRoot.ActiveSelf);
    }

    // As a sent claim leaves it: the next update answers it.
    private static void Wait(UIChapterRewardBox box) =>
        typeof(UIChapterRewardBox)
            .GetField("mWaitingGotReward", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(box, true);

    private static UIChapterRewardBox Show()
    {
        UIChapterRewardBox shown = null!;
        // The scope covers just the statement below, so it has ended before the box is returned.
        using (Dormancy.UntilBuilt())
            Area(Embed<UIChapterRewardBox>().Bind(out shown)).Overlay();
        return shown;
    }
}
