using Tidewake.Server.Ships;

namespace Tidewake.Server.Activities;

/// <summary>
/// The rewarded videos of the calendar's video-ad activity: how many views each place has left today, and what a view
/// pays. A view is opened when the client starts a video and paid at most once, when it says the video paid.
/// </summary>
public sealed class VideoAds(GameServer server) : Feature(server), IBattleResultNote
{
    /// <summary>The share of a battle's money that a view after it adds.</summary>
    public const uint BattleBonusPercent = 50;

    private const int BattleAdSystem = 20;

    private static readonly MONEY_TYPE[] BattleMoney =
    [
        MONEY_TYPE.PrivateHonor,
        MONEY_TYPE.Honor,
        MONEY_TYPE.Silver,
        MONEY_TYPE.Captain,
    ];

    /// <summary>What the battle earned of a money, as the result page counts it: without event drops and charges.</summary>
    public static int RealMoney(reward_detailed reward, MONEY_TYPE money)
    {
        var entries = reward.Money.Where(entry => entry.MoneyType == (uint)money).ToList();
        int From(REWARD_FROM_TYPE source) =>
            entries.Where(entry => entry.RewardFrom == (uint)source).Sum(entry => entry.MoneyValue);
        var firstService = entries
            .FirstOrDefault(entry => entry.RewardFrom == (uint)REWARD_FROM_TYPE.RewardFromServiceMoney)
            ?.MoneyValue
            ?? 0;
        var total = entries.Sum(entry => entry.MoneyValue) - firstService;
        var drops = From(REWARD_FROM_TYPE.ReeardFromActiveDrop);
        return money switch
        {
            MONEY_TYPE.Silver => total
                - drops
                - 2 * (From(REWARD_FROM_TYPE.RewardFromServiceMoney) - firstService)
                - 2 * From(REWARD_FROM_TYPE.RewardFromBuyItem),
            MONEY_TYPE.Honor or MONEY_TYPE.PrivateHonor or MONEY_TYPE.Captain => total - drops,
            _ => 0,
        };
    }

    /// <summary>What a view after the battle pays of one money: the percentage, cut toward zero as the client cuts it.</summary>
    public static int BonusOf(int realMoney, uint percent) => (int)(realMoney * percent / 100f);

    void IBattleResultNote.Note(Account account, BattleFeat feat, pvp_battle_result result)
    {
        var views = account.Get<Views>();
        views.LastBattle = new LastBattle
        {
            Mode = result.GameMode,
            Money = BattleMoney.ToDictionary(money => money, money => RealMoney(result.Reward, money)),
        };
    }

    [Handles]
    private void Query(Session session, query_ad_req request) => session.Send(StateOf(session.Account, request.AdType));

    [Handles]
    private void Play(Session session, play_ad_req request)
    {
        var (account, place) = (session.Account, request.AdType);
        var views = account.Get<Views>();
        switch (request.Stage)
        {
            case 0 when RemainOf(account, place) > 0 && IsCooledDown(views, place):
                views.Open.Add(place);
                return;
            case 1:
                reward_detailed? paid = null;
                if (views.Open.Remove(place) && ItemOf(place) is { } item)
                    paid = Pay(account, place, item);
                var answer = StateOf(account, place);
                if (place == AD_TYPE.Gold && paid is not null)
                    answer.RewardRecord = paid;
                session.Send(answer);
                return;
            default:
                // A video that was closed or could not be shown; a completed one also reports its closing.
                return;
        }
    }

    /// <summary>What the view paid, counted among today's views; null where the place has nothing to pay now.</summary>
    private reward_detailed? Pay(Account account, AD_TYPE place, active_config_vedioad_item item)
    {
        var views = account.Get<Views>();
        reward_detailed? reward = place switch
        {
            AD_TYPE.BattleResult => PayForBattle(account, views),
            AD_TYPE.Firstwin => GiveFirstWinAgain(account),
            AD_TYPE.Gold or AD_TYPE.Box when item.RewardId != 0 => Use<Rewards>().Grant(account, (int)item.RewardId),
            AD_TYPE.Replenish => Use<Tasks.CheckIns>().MakeUpForVideo(account) ? new reward_detailed() : null,
            _ => null,
        };
        if (reward is null)
            return null;
        CountView(views, place);
        if (place == AD_TYPE.Gold)
            views.NextGoldTime = Server.UtcSeconds + item.CoolingTime;
        return reward;
    }

    private reward_detailed? PayForBattle(Account account, Views views)
    {
        if (
            views.LastBattle is not { IsPaid: false } battle
            || Setting((SYS_CONFIG_E)BattleAdSystem, (GAME_MODE)battle.Mode) != 1
        )
            return null;
        battle.IsPaid = true;
        var reward = new reward_detailed();
        foreach (var (money, real) in battle.Money)
            if (BonusOf(real, BattleBonusPercent) is var amount and > 0)
                reward.Money.Add(new reward_money_info { MoneyType = (uint)money, MoneyValue = amount });
        Use<Rewards>().Grant(account, reward);
        return reward;
    }

    private reward_detailed? GiveFirstWinAgain(Account account)
    {
        var shipId = account.Get<Shipyard>().ActiveShipId;
        var firstWins = Use<FirstWins>();
        if (!firstWins.IsTaken(account, shipId))
            return null;
        firstWins.GiveAgain(account, shipId);
        return new reward_detailed();
    }

    private query_ad_rsp StateOf(Account account, AD_TYPE place)
    {
        var views = account.Get<Views>();
        var answer = new query_ad_rsp { AdType = place, Remain = (uint)RemainOf(account, place) };
        if (place == AD_TYPE.BattleResult)
            answer.Present = BattleBonusPercent;
        if (place == AD_TYPE.Gold && answer.Remain > 0)
            answer.NextTime = views.NextGoldTime;
        return answer;
    }

    private int RemainOf(Account account, AD_TYPE place)
    {
        if (ItemOf(place) is not { } item)
            return 0;
        var views = account.Get<Views>();
        return Math.Max(0, (int)item.Times - (views.Day == Server.Today ? views.Watched.GetValueOrDefault(place) : 0));
    }

    private bool IsCooledDown(Views views, AD_TYPE place) =>
        place != AD_TYPE.Gold || Server.UtcSeconds >= views.NextGoldTime;

    private void CountView(Views views, AD_TYPE place)
    {
        if (views.Day != Server.Today)
            (views.Day, views.Watched) = (Server.Today, []);
        views.Watched[place] = views.Watched.GetValueOrDefault(place) + 1;
    }

    /// <summary>The place's settings in the running video-ad activity; the last one where several name it.</summary>
    private active_config_vedioad_item? ItemOf(AD_TYPE place)
    {
        var now = Server.UtcSeconds;
        return Use<ActivityCalendar>()
            .Current.VisibleRecords(now)
            .Where(entry => entry.Record is active_config_vedioad && Activities.IsRunning(entry.Header, now))
            .SelectMany(entry => ((active_config_vedioad)entry.Record).Cfgs)
            .LastOrDefault(item => item.Cate == (uint)place);
    }

    [Stored("rewarded videos")]
    private sealed class Views
    {
        public uint Day;
        public Dictionary<AD_TYPE, int> Watched = [];
        public HashSet<AD_TYPE> Open = [];
        public uint NextGoldTime;
        public LastBattle? LastBattle;
    }

    private sealed class LastBattle
    {
        public uint Mode;
        public Dictionary<MONEY_TYPE, int> Money = [];
        public bool IsPaid;
    }
}
