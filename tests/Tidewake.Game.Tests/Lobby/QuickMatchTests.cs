/*
 * Checks two rules around quick match in the harbour. One builds a team of a leader, a member
 * without a ship and a member with one, and asks the match buttons whether the tiers lie close
 * enough. The other opens the invite board and follows its raycast blocking as a page fades out
 * and in.
 */
namespace Tidewake.Game.Tests;

public class QuickMatchTests : PlayerTest
{
    protected override INeedInitialize[] MoreTables => [ShipDataManager.sInstance];

    /// <summary>
    /// Tiers 2 and 3 may sail together, 2 and 4 may not. Were the shipless member counted as tier
    /// 0, the first case would spread over three tiers and fail.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true), InlineData(2, 4, false)]
    public void A_member_without_a_ship_is_left_out_of_the_tier_spread(int leaderTier, int memberTier, bool isAvailable)
    {
        var ships = ShipDataManager.sInstance.GetShipDic().Where(ship => ship.Value.TechTree != null);
        var host = new SceneObject("Battle");
        host.SetActive(false);
        var buttons = host.AddComponent<UIQuickMatchButtons>();
        Player.TeamDataMangaer.MyTeam = new team_info
        {
            Leader = Sailing(leaderTier),
            Member = { new team_member_info(), Sailing(memberTier) },
        };

        Assert.Equal(isAvailable, buttons.IsAvailableShipLevel());
        Player.TeamDataMangaer.MyTeam = null;

        team_member_info Sailing(int tier) =>
            new()
            {
                ShipInfo =
                {
                    new match_ship_info
                    {
                        ShipId = (uint)ships.First(ship => ship.Value.FirstLevel!.DescLevel == tier).Key,
                    },
                },
            };
    }

    [Fact]
    public void The_invite_board_takes_no_pointer_while_a_page_covers_the_harbour()
    {
        var strip = UIRoot.Create<TeamController>();
        var caster = strip.InvitePanalCaster!;

        // Before the invite board is opened, the fade leaves the caster as it was; only an open
        // board gives up its pointer.
        strip.OnPageFadeOut();
        Assert.True(caster.BlocksRaycasts);

        strip.InviteObj.SetActive(true);
        strip.OnPageFadeOut();
        Assert.False(caster.BlocksRaycasts);
        strip.OnPageFadeIn();
        Assert.True(caster.BlocksRaycasts);
    }
}
