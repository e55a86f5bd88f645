namespace Tidewake.Game.Lobby;

/// <summary>
/// The player's roulette progress as the server last told it: the draws paid in coupons and in money, the slots won
/// and the slots whose reward is owned. The roulette page handles the replies to the two requests itself.
/// </summary>
public class RouletteRuntimeDataManager : RuntimeDataManager
{
    private const float DrawFadeIn = 0.5f;

    public Action? OnRouletteUpdate;

    private uint mCouponLuckyNum;
    private uint mMoneyLuckyNum;
    private readonly List<uint> mAlreadLuckyList = [];
    private readonly List<uint> mAlreadHaveList = [];

    /// <summary>Draws paid with coupons: the index of the next coupon price.</summary>
    public uint CouponLuckyNum => mCouponLuckyNum;

    /// <summary>Draws paid with money: the index of the next money price.</summary>
    public uint MoneyLuckyNum => mMoneyLuckyNum;

    public List<uint> AlreadLuckyList => mAlreadLuckyList;

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<roulette_info_message>(OnReceiveRouletteInfo);
    }

    public override void Clear()
    {
        base.Clear();
        OnRouletteUpdate = null;
        (mCouponLuckyNum, mMoneyLuckyNum) = (0, 0);
        mAlreadHaveList.Clear();
        mAlreadLuckyList.Clear();
    }

    /// <param name="choice">0 pays with coupons, 1 with money.</param>
    public void SendForLuckyReq(uint choice)
    {
        UILoading.sInstance.Show(DrawFadeIn, -1);
        NetworkManager.sInstance.Send(new lucky_roulette_req { Choice = choice });
    }

    public void SendForResetReq() => NetworkManager.sInstance.Send(new reset_roulette_req());

    /// <summary>An owned reward reads as owned even when it was also won.</summary>
    public ROULETTE_AWARD_STATE GetAwardState(int rewardIndex) =>
        rewardIndex < 0 ? ROULETTE_AWARD_STATE.NONE
        : mAlreadHaveList.Contains((uint)rewardIndex) ? ROULETTE_AWARD_STATE.ALREAD_HAVE
        : mAlreadLuckyList.Contains((uint)rewardIndex) ? ROULETTE_AWARD_STATE.ALREAD_LUCKY
        : ROULETTE_AWARD_STATE.NONE;

    /// <summary>The message replaces the whole progress.</summary>
    public void OnReceiveRouletteInfo(roulette_info_message message)
    {
        mCouponLuckyNum = message.Usenumone;
        mMoneyLuckyNum = message.Usenumtwo;
        mAlreadHaveList.Clear();
        mAlreadHaveList.AddRange(message.Have);
        mAlreadLuckyList.Clear();
        mAlreadLuckyList.AddRange(message.Alread);
        OnRouletteUpdate?.Invoke();
    }
}
