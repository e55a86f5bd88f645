/*
 * Checks when the client fetches the activity calendar, what it keeps in its cache, and how
 * partial answers and reward claims change what it holds. CountFetches is the common measure: it
 * counts how often OnActivityConfigUpdate fires while an action and its answers run. Cache is a
 * singleton whose stored copy is named by LocalIdentifier, and that name changes with the account
 * logged in.
 */
using System.Reflection;
using Tidewake.Server.Activities;

namespace Tidewake.Game.Tests;

public class ActivitySyncTests() : PlayerTest(typeof(ActivityCalendar), typeof(Tidewake.Server.Tasks.ShipCollections))
{
    private const int MusterRoll = 1101;

    private static AnnounceRuntimeData Announce => Player.AnnounceData;
    private static AnnounceDataManager Cache => AnnounceDataManager.sInstance;

    [Fact]
    public void A_new_account_fetches_the_calendar_once_and_a_matching_version_reuses_the_cache()
    {
        var version = Announce.GetConfigVersion();
        Assert.True(version >= 1);
        Assert.True(SaveStore.Exists(Cache.LocalIdentifier));
        Assert.Contains(Cache.LocalConfigData.LoginDaily, login => login.ConfigBase.ActivityId == MusterRoll);

        // Compares the set in memory with the one read back from storage, list by list through
        // reflection over the public fields, so a newly added list is covered too. Referrals are
        // left out because the cache does not hold them.
        var held = Cache.LocalConfigData;
        var read = Cache.LoadDataStraight()!;
        foreach (
            var list in typeof(ActivityConfigData).GetFields().Where(field => field.Name != "FriendReferConfigList")
        )
            Assert.Equal(((IList)list.GetValue(held)!).Count, ((IList)list.GetValue(read)!).Count);

        var fetches = CountFetches(() => Announce.SetActivityVersion(version));
        Assert.Equal(0, fetches);
        Assert.Contains(Cache.LocalConfigData.LoginDaily, login => login.ConfigBase.ActivityId == MusterRoll);
    }

    [Fact]
    public void A_raised_version_a_damaged_cache_or_a_new_build_fetch_everything_again()
    {
        var version = Announce.GetConfigVersion();
        // The asked-for version only triggers the fetch. The version held afterwards is the one in
        // the server's answer, so it returns to the old value.
        Assert.Equal(1, CountFetches(() => Announce.SetActivityVersion(version + 1)));
        Assert.Equal(version, Announce.GetConfigVersion());

        // Three bytes are no readable cache, so a matching version is not enough to avoid the
        // fetch.
        File.WriteAllBytes(Path.Combine(Application.DataPath, Cache.LocalIdentifier), [1, 2, 3]);
        Assert.Equal(1, CountFetches(() => Announce.SetActivityVersion(version)));

        // Pretends the cache was stored by another build. The fetch that follows stores the
        // current one, which is why the last call finds nothing to do.
        Preferences.SetInt("ActivityDataVersion", NetworkManager.version - 1);
        Assert.Equal(1, CountFetches(() => Announce.SetActivityVersion(version)));
        Assert.Equal(0, CountFetches(() => Announce.SetActivityVersion(version)));
    }

    [Fact]
    public void Each_account_keeps_a_cache_of_its_own()
    {
        // Must be read before the logout, since the same property gives the new account's name
        // afterwards.
        var firstCache = Cache.LocalIdentifier;
        Player.ClearOnLogout(null);
        LogInToNewRole();
        Assert.NotEqual(firstCache, Cache.LocalIdentifier);
        Assert.True(SaveStore.Exists(firstCache));
        Assert.True(SaveStore.Exists(Cache.LocalIdentifier));
    }

    [Fact]
    public void A_login_day_is_claimable_then_taken_once()
    {
        Play(60);
        Announce.CheckRewardCanAchieved();
        Assert.Equal(AchieveState.CAN_ACHIEVE, LoginSteps()[0]);
        Assert.True(Announce.IsHaveRewardToAchieve);

        var answers = new List<active_reward_rsp>();
        Announce.OnGetRewardResponse += answers.Add;
        // Both requests go out before Play lets an answer in, so the client cannot stop the second
        // by its own state; the server answers it with RewardExists.
        Announce.SendActivityRewardRequest(MusterRoll, (int)ACTIVE_TYPE.LoginEveryday, 0, 0);
        Announce.SendActivityRewardRequest(MusterRoll, (int)ACTIVE_TYPE.LoginEveryday, 0, 0);
        Play();
        Assert.Equal(
            [active_reward_rsp.Types.ERROR_CODE.Ok, active_reward_rsp.Types.ERROR_CODE.RewardExists],
            answers.Select(answer => answer.Result)
        );
        Assert.Equal([AchieveState.HAD_ACHIEVED, AchieveState.UNDOING], LoginSteps()[..2]);
    }

    [Fact]
    public void A_delta_with_nothing_to_extend_and_a_full_answer_without_data_change_nothing()
    {
        // Starts from an empty cache, so the version is 0. The loading screen is shown to prove
        // that even an empty delta closes it.
        Announce.ClearLocalCache();
        UILoading.sInstance.Show();
        Push(new active_config_ids_rsp { Data = new active_config_data() });
        Assert.False(UILoading.sInstance.IsDisplay);

        // Version 99 arrives without data and must not be adopted: otherwise the client would take
        // its empty set for current.
        var fetches = CountFetches(() => Push(new active_config_rsp { Version = 99 }));
        Assert.Equal((0, 0), (fetches, Announce.GetConfigVersion()));
    }

    [Fact]
    public void Each_entry_to_the_warehouse_fetches_the_referral_again_in_place_of_the_one_held()
    {
        // A delta answer, as when an event opens, reads the registry of activities back from the cache, which
        // never holds the referral activity: the next discover exchanges fetch it, and their answers run the checks.
        Push(new active_config_ids_rsp { Data = new active_config_data() });
        var held = HeldReferrals().Select(referral => referral.BaseConfig.ActivityId).ToList();
        Assert.NotEmpty(held);
        for (var entry = 0; entry < 3; entry++)
            Assert.Equal(1, CountFetches(Announce.SentActivityConfigDiscoverReq));
        // Three fetches leave the same ids as before; appending would have listed the referral
        // again each time.
        Assert.Equal(held, HeldReferrals().Select(referral => referral.BaseConfig.ActivityId));
        Assert.Equal(held[0], ActivityFriendReferDataManager.sInstance.CurActivity?.BaseConfig.ActivityId);
    }

    [Fact]
    public void A_delta_appends_what_it_brings_but_a_referral_takes_the_place_of_the_one_held()
    {
        var referral = new active_config_friend_invite
        {
            BaseInfo = new active_config_base { ActiveId = 7, ActiveType = (uint)ACTIVE_TYPE.FriendInvite },
        };
        var delta = new active_config_data
        {
            FriendInvite = { referral },
            LoginRewards =
            {
                new active_config_login_everyday
                {
                    BaseInfo = new active_config_base { ActiveId = 8, ActiveType = (uint)ACTIVE_TYPE.LoginEveryday },
                },
            },
        };
        var set = new ActivityConfigData();
        set.InitActivityData(
            new active_config_data
            {
                FriendInvite =
                {
                    new active_config_friend_invite { BaseInfo = new active_config_base { ActiveId = 6 } },
                },
            }
        );
        // The same delta is applied twice. Login activity 8 is appended both times, giving two
        // entries. Referral 7 joins 6 on the first pass and replaces itself on the second, so the
        // list stays at 6 and 7.
        set.UpdateData(delta);
        set.UpdateData(delta);
        Assert.Equal([6, 7], set.FriendReferConfigList.Select(held => held.BaseConfig.ActivityId));
        Assert.Equal(2, set.LoginDaily.Count);
    }

    /// <summary>
    /// Reads a private field by name. Renaming mCurrentActivityConfigData still compiles but makes
    /// the lookup return null and this helper throw.
    /// </summary>
    private static List<ActivityFriendReferData> HeldReferrals() =>
        (
            (ActivityConfigData)
                typeof(AnnounceRuntimeData)
                    .GetField("mCurrentActivityConfigData", BindingFlags.Instance | BindingFlags.NonPublic)!
                    .GetValue(Announce)!
        ).FriendReferConfigList;

    private List<AchieveState> LoginSteps() =>
        Announce.LoginDailyAchievedList.Single(info => info.ActivityId == MusterRoll).AchieveState;

    /// <summary>
    /// Play runs before the count is read because the answer, and with it the event, comes only
    /// after the request has been processed. The handler is removed again so that successive counts
    /// do not add up.
    /// </summary>
    private int CountFetches(Action sync)
    {
        var fetches = 0;
        void Count() => fetches++;
        Announce.OnActivityConfigUpdate += Count;
        sync();
        Play();
        Announce.OnActivityConfigUpdate -= Count;
        return fetches;
    }
}
