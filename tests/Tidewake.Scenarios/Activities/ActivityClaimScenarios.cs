/*
 * Claims a login reward and a spending reward, then checks after a restart that both are still
 * marked as taken. The first run makes the claims through the announce data and gathers the
 * server's answers in a list; every run ends with the check of the stored states. The spending
 * step opens only when a port has been bought, so the purchase must come before its claim.
 */
using static Client.active_reward_rsp.Types;

namespace Tidewake.Scenarios;

public static class ActivityClaimScenarios
{
    private const int MusterRoll = 1101;
    private const int SpendAndBeThanked = 301;

    private static AnnounceRuntimeData Announce => PlayerDataManager.sInstance.AnnounceData;

    [Scenario(IsLengthy = true)]
    public static void A_login_day_and_a_spending_step_pay_once_and_stay_taken_after_a_restart(Player player)
    {
        player.SignIn(Account.Veteran);
        // Claims belong to the first run alone; a later one goes straight to the checks below,
        // which then rest on what was stored.
        if (player.Run == 1)
        {
            player.Wait(2);
            Assert.Equal(AchieveState.CAN_ACHIEVE, Steps(Announce.LoginDailyAchievedList, MusterRoll)[0]);
            Assert.True(Announce.IsHaveRewardToAchieve);
            var answers = new List<ERROR_CODE>();
            // Subscribed before the first request so that no answer is missed; answers are kept in
            // the order they arrive.
            Announce.OnGetRewardResponse += answer => answers.Add(answer.Result);
            Announce.SendActivityRewardRequest(MusterRoll, (int)ACTIVE_TYPE.LoginEveryday, 0, 0);
            // The same claim is sent again without waiting for the first answer: one must pay and
            // the other be refused with RewardExists.
            Announce.SendActivityRewardRequest(MusterRoll, (int)ACTIVE_TYPE.LoginEveryday, 0, 0);
            player.WaitUntil(() => answers.Count == 2, 5, "two answers");
            Assert.Equal([ERROR_CODE.Ok, ERROR_CODE.RewardExists], answers);

            // Nothing spent yet: the player has no record in the activity, so it shows no steps.
            Assert.DoesNotContain(Announce.ConsumeTotalAchieveList, info => info.ActivityId == SpendAndBeThanked);
            // Buying port 2 is the spending that gives the activity its record and makes its first
            // step claimable.
            player.Click("Ports");
            player.Click(PortInfoDataManager.sInstance.GetPortInfo(2)!.Name);
            player.Click("UIPort.BuyPortGameObject");
            player.Click<UICommonMessageBox>(box => box.ConfirmButton);
            player.WaitUntil(
                () =>
                    Announce.ConsumeTotalAchieveList.Exists(info =>
                        info.ActivityId == SpendAndBeThanked && info.AchieveState[0] == AchieveState.CAN_ACHIEVE
                    ),
                5,
                "the spending step"
            );
            player.Picture("port bought", 1);
            Announce.SendActivityRewardRequest(SpendAndBeThanked, (int)ACTIVE_TYPE.ConsumeTotal, 0, 0);
            // The list already holds the two login answers, so the spending claim's answer is the
            // third and last.
            player.WaitUntil(() => answers.Count == 3, 5, "the spending claim");
            Assert.Equal(ERROR_CODE.Ok, answers[^1]);
            player.Restart();
        }
        player.Wait(1);
        Assert.Equal(AchieveState.HAD_ACHIEVED, Steps(Announce.LoginDailyAchievedList, MusterRoll)[0]);
        Assert.Equal(AchieveState.HAD_ACHIEVED, Steps(Announce.ConsumeTotalAchieveList, SpendAndBeThanked)[0]);
    }

    /// <summary>
    /// Single throws when the activity is missing or listed twice, so a missing record fails the
    /// scenario instead of passing as an empty list.
    /// </summary>
    private static List<AchieveState> Steps(List<ActivityAchieveInfo> results, int activityId) =>
        results.Single(info => info.ActivityId == activityId).AchieveState;
}
