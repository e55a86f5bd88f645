namespace Tidewake.Game.Lobby;

/// <summary>
/// The account's training plan as the server last told it, and its buy and claim requests. A request's callback
/// runs once, with its own success, and is dropped with its answer whatever the answer was.
/// </summary>
public class TrainingPlanRuntimeDataManager : RuntimeDataManager
{
    public fund_info? FundInfo;
    public Action? OnReceiveFundBuyCallback;
    public Action? OnReceiveFundInfoCallback;
    public Action? OnReceiveFundRewardCallback;

    private int mKVActivityEndTime;

    // One callback for each request still waiting for its answer, in the order sent.
    private readonly Queue<Action?> mBuyCallbacks = new();
    private readonly Queue<Action?> mRewardCallbacks = new();

    /// <summary>End of the plan's purchase window, in server UTC seconds.</summary>
    public int GetKVActivityEndTime => mKVActivityEndTime;

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<fund_info>(OnReceiveFundInfoRsp);
        Listen<fund_buy_rsp>(OnReceiveFundBuyRsp);
        Listen<fund_get_rsp>(OnReceiveGetFundRewardRsp);
    }

    public override void Clear()
    {
        base.Clear();
        FundInfo = null;
        OnReceiveFundBuyCallback = null;
        OnReceiveFundInfoCallback = null;
        OnReceiveFundRewardCallback = null;
        mBuyCallbacks.Clear();
        mRewardCallbacks.Clear();
    }

    public void OnSendFundBuyReq(Action? callback)
    {
        mBuyCallbacks.Enqueue(callback);
        NetworkManager.sInstance.Send(new fund_buy_req());
    }

    public void OnSendGetFundRewardReq(uint level, Action? callback)
    {
        mRewardCallbacks.Enqueue(callback);
        NetworkManager.sInstance.Send(new fund_get_req { Level = level });
    }

    public void OnReceiveFundInfoRsp(fund_info? message)
    {
        if (message == null)
            return;
        FundInfo = message;
        mKVActivityEndTime = (int)(message.Firsttime + NetworkManager.sInstance.ServerUTCTime);
        OnReceiveFundInfoCallback?.Invoke();
    }

    public void OnReceiveFundBuyRsp(fund_buy_rsp message)
    {
        var callback = mBuyCallbacks.Count > 0 ? mBuyCallbacks.Dequeue() : null;
        if (message.Code != FUND_ERROR.Success)
        {
            Log.Info("__________OnReceiveFundBuyRsp:" + message.Code);
            return;
        }
        callback?.Invoke();
        var listeners = OnReceiveFundBuyCallback;
        OnReceiveFundBuyCallback = null;
        listeners?.Invoke();
    }

    public void OnReceiveGetFundRewardRsp(fund_get_rsp message)
    {
        var callback = mRewardCallbacks.Count > 0 ? mRewardCallbacks.Dequeue() : null;
        if (message.Code != FUND_ERROR.Success)
        {
            Log.Info("OnReceiveFundRewardRsp:" + message.Code);
            return;
        }
        callback?.Invoke();
        OnReceiveFundRewardCallback?.Invoke();
        var items = new RewardDetailed(message.Reward ?? new reward_detailed()).ToItemBaseArray();
        UIGetRewardBox.sInstance.Show(items, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
    }
}
