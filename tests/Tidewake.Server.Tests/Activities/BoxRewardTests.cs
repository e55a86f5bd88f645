using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Tests;

/// <summary>The reward that a claim chooses from each box of a step, as surveys, task lines and win counts take it.</summary>
public class BoxRewardTests
{
    private static readonly multiple_select_box[] Boxes =
    [
        new()
        {
            BoxIndex = 1,
            Rewards =
            {
                new multiple_select_box_reward { Index = 1, ItemId = 11 },
                new multiple_select_box_reward { Index = 2, ItemId = 12 },
            },
        },
        new()
        {
            BoxIndex = 2,
            Rewards =
            {
                new multiple_select_box_reward { Index = 1, ItemId = 21 },
            },
        },
    ];

    // Each pair is a box index and the reward index chosen in it.
    [Theory]
    [InlineData(new uint[] { 1, 2, 2, 1 }, new uint[] { 12, 21 })]
    [InlineData(new uint[] { 2, 1, 1, 1 }, new uint[] { 11, 21 })]
    [InlineData(new uint[] { 1, 1, 2, 1, 9, 1 }, new uint[] { 11, 21 })]
    [InlineData(new uint[] { 1, 2 }, null)]
    [InlineData(new uint[] { 1, 3, 2, 1 }, null)]
    [InlineData(new uint[] { }, null)]
    public void Every_box_must_be_given_a_reward_that_it_holds(uint[] picks, uint[]? items)
    {
        var chosen = new multiple_box_reward_group();
        for (var pair = 0; pair < picks.Length; pair += 2)
            chosen.BoxIdxs.Add(new multiple_box_reward_index { BoxIndex = picks[pair], RewardIndex = picks[pair + 1] });

        if (items == null)
            Assert.Equal(
                ERROR_CODE.Notexists,
                Assert.Throws<ClaimRefused>(() => BoxRewards.ChosenFrom(Boxes, chosen)).Code
            );
        else
            Assert.Equal(items, BoxRewards.ChosenFrom(Boxes, chosen).Select(reward => reward.ItemId));
    }
}
