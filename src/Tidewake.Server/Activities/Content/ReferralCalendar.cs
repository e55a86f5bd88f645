using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

/// <summary>
/// The friend referral: points that invitees bring by their levels, and stages for points, for invitees'
/// levels, for the number of invitees and for the player's own level. Each stage's box offers a choice.
/// </summary>
public sealed class ReferralCalendar : ICalendarContent
{
    public const uint Referral = 6201;

    public void AddTo(CalendarBuilder calendar)
    {
        var header = calendar.Header(
            Referral,
            ACTIVE_TYPE.FriendInvite,
            -2,
            20,
            "LOC_SV_BRING_A_SHIPMATE",
            body: "LOC_SV_INVITE_CAPTAINS_TO_THE_HARBOUR_AND"
        );
        header.IconUrl = calendar.Picture("Notice/BringAShipmate");
        calendar.Data.FriendInvite.Add(
            new active_config_friend_invite
            {
                BaseInfo = header,
                Fic = new friend_invite_config
                {
                    Rpr =
                    {
                        new referral_points_reward { ReferralPoints = 100, Box = SilverOrGold(20_000, 20) },
                        new referral_points_reward { ReferralPoints = 200, Box = SilverOrGold(40_000, 40) },
                        new referral_points_reward { ReferralPoints = 300, Box = SilverOrGold(80_000, 80) },
                    },
                    Ulrp =
                    {
                        new user_level_reward_points
                        {
                            UserLevel = 5,
                            ReferralPoints = 50,
                            Box = SilverOrGold(10_000, 10),
                        },
                        new user_level_reward_points
                        {
                            UserLevel = 10,
                            ReferralPoints = 100,
                            Box = SilverOrGold(20_000, 20),
                        },
                        new user_level_reward_points
                        {
                            UserLevel = 15,
                            ReferralPoints = 150,
                            Box = SilverOrGold(40_000, 40),
                        },
                    },
                    Icr =
                    {
                        new invitee_count_reward { InviteeCount = 1, Box = SilverOrGold(15_000, 15) },
                        new invitee_count_reward { InviteeCount = 3, Box = SilverOrGold(45_000, 45) },
                    },
                    InviteeCountCap = 10,
                    // What the newcomer's track shows a player who may still name his inviter: the invited mail's goods.
                    InviteeRewardIdList = { 9004 },
                },
            }
        );
    }
}
