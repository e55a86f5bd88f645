/*
 * Holds the server's state of the login-days rewards and of the check-in calendar, and tells the
 * views when it changes. Initialize clears the state, indexes the add-up rewards and asks for the
 * login-reward state; the handlers set in RegisterMessage store what arrives and raise
 * DataUpdateListener. The outcome of a login-days claim goes out separately through
 * onReceiveRewardListener. InitCheckInData has to run after a change of the check-in status or
 * days and before the listeners, because it derives the two values that the calendar reads.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The rewards for days logged in, and the check-in calendar with its make-ups for gold. The server pushes the
/// check-in state; the login-reward state is asked for at login and at each daily reset.
/// </summary>
public partial class LoginRewardDataManeger : RuntimeDataManager
{
    /// <summary>
    /// Gets true when a login-days claim succeeded and false on any error, without saying which
    /// claim it was.
    /// </summary>
    public Action<bool>? onReceiveRewardListener;
    public login_reward_state? LoginRewardState;
    public Action? DataUpdateListener;

    /// <summary>The add-up rewards, by the login days each needs.</summary>
    public Dictionary<int, LoginRewardInfo> AddUpRewardDic = [];

    public checkin_status? CheckInStatus;
    public List<client_checkin_day> CheckInDaysList = [];

    /// <summary>Check-ins that could still be made now, today's included.</summary>
    public int CheckInAvailableNum;

    public bool IsCanCheckInToday;

    /// <summary>
    /// Set by the first login-reward state. Until then IsOperable answers false, even when a
    /// check-in is open.
    /// </summary>
    private bool mIsInit;
    private Action<bool>? mCallBackOperable;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// The counts must match as well, because All is true for an empty list and would also pass one
    /// that lacks the later days.
    /// </summary>
    public bool IsSevenDayRewardAllGet =>
        LoginRewardState is { } state
        && state.AccumulateAlltimeLrs.Count == AddUpRewardDic.Count
        && state.AccumulateAlltimeLrs.All(entry => entry.Recved);

    public override void Initialize()
    {
        base.Initialize();
        // The order matters: ClearData empties the dictionary that InitRewardData fills, and
        // SendForRewardState sends nothing while that dictionary is empty.
        ClearData();
        InitRewardData();
        SendForRewardState();
        Player.MessageHandler.onBeforeDawnListener.AddListener(OnBeforeDawnListener);
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<login_reward_state>(ReceiveLoginRewardState);
        Listen<recv_login_reward_rsp>(ReceiveRecvRewardRsp);
        Listen<role_checkin_status>(ReceiveCheckInStatusRsp);
        Listen<checkin_day_rsp>(ReceiveCheckInDayRsp);
    }

    public override void Clear()
    {
        base.Clear();
        Player.MessageHandler.onBeforeDawnListener.RemoveListener(OnBeforeDawnListener);
    }

    public override void ClearOnLoadLevel()
    {
        // Drops the callbacks held for the old level but keeps the state, so the next views can
        // read it at once.
        base.ClearOnLoadLevel();
        (DataUpdateListener, mCallBackOperable, onReceiveRewardListener) = (null, null, null);
    }

    public void ClearData()
    {
        (LoginRewardState, DataUpdateListener, mIsInit, mCallBackOperable, CheckInStatus) = (
            null,
            null,
            false,
            null,
            null
        );
        AddUpRewardDic.Clear();
        CheckInDaysList.Clear();
    }

    public void InitRewardData()
    {
        // Only rows of month 0 are add-up rewards. If two need the same number of days, the later
        // one wins.
        foreach (var row in LoginRewardExcelDataManager.sInstance.LoginRewardList.Where(row => row.Month == 0))
            AddUpRewardDic[row.NeedDay] = row;
    }

    public void SendForRewardState()
    {
        if (AddUpRewardDic.Count > 0)
            NetworkManager.sInstance.Send(new login_reward_state_req());
    }

    public void SendForCheckInReq(int id, CHECKIN_DAY_TYPE type, int index) =>
        NetworkManager.sInstance.Send(
            new checkin_day_req
            {
                Id = (uint)id,
                Type = type,
                CheckIndex = (uint)index,
            }
        );

    /// <summary>Asks whether there is anything to claim or check in; the answer goes to every listener so far.</summary>
    public void IsOperablePrompt(Action<bool> callback)
    {
        // Removed before it is added, so that a caller asking again, as UITaskButtonHint can, is
        // listed once. The answer comes within this call, from the state held now.
        mCallBackOperable = (Action<bool>?)Delegate.Remove(mCallBackOperable, callback);
        mCallBackOperable += callback;
        IsOperable();
    }

    public void IsOperable()
    {
        var answer =
            mIsInit
            && (LoginRewardState?.AccumulateAlltimeLrs.Any(entry => !entry.Recved) == true || IsCanCheckInToday);
        mCallBackOperable?.Invoke(answer);
    }

    private void OnBeforeDawnListener(object message) => SendForRewardState();

    private void ReceiveLoginRewardState(login_reward_state state)
    {
        (LoginRewardState, mIsInit) = (state, true);
        DataUpdateListener?.Invoke();
    }

    private void ReceiveRecvRewardRsp(recv_login_reward_rsp answer) =>
        onReceiveRewardListener?.Invoke(answer.Err == recv_login_reward_rsp.Types.RECV_REWARD_ERR.RreOk);

    private void ReceiveCheckInStatusRsp(role_checkin_status status)
    {
        CheckInStatus = status.State;
        // Replaces the list, whereas a single check-in adds to it. Views that hold the old list
        // get the new one through the listener below.
        CheckInDaysList = [.. status.Days];
        InitCheckInData();
        DataUpdateListener?.Invoke();
    }

    private void ReceiveCheckInDayRsp(checkin_day_rsp answer)
    {
        // A refusal shows a tip and leaves the state as it was, without calling the listeners.
        if (answer.Code != CHECKIN_DAY_RESULT_CODE.Ok)
        {
            UITipMessageBox.ShowLocId(
                answer.Code == CHECKIN_DAY_RESULT_CODE.Expire ? "LOC_CHECK_IN_OVERDUE" : "LOC_CHECK_IN_ERROR"
            );
            return;
        }
        CheckInStatus = answer.State;
        CheckInDaysList.Add(answer.Day);
        InitCheckInData();
        // Has to follow the new status, since it finds the reward by that status's LastIndex.
        CheckInSuccessShow();
        DataUpdateListener?.Invoke();
    }

    // Dates are compared without their time of day, in the server's zone.
    public void InitCheckInData()
    {
        // Without a status or a known period, both values stay as they are.
        if (
            CheckInStatus is null
            || CheckInInfoDataManager.sInstance.GetCheckInInfo((int)CheckInStatus.Id) is not { } period
        )
            return;
        var today = Player.LocalServerUTCDateTime.Date;
        var lastDay = PlayerDataManager.GetLocalUTCDateTime(CheckInStatus.LastDay).Date;
        var start = Player.ConvertToDateTime(period.StartTime).Date;
        var rows = CheckInRewardDataManager.sInstance.GetRewardList(period.Id).Count;
        var made = CheckInDaysList.Count;
        // The first day counts, hence the + 1, and the days are capped at the rows. With 30 rows,
        // a start on the 1st, today the 10th and 6 made, this is min(30, 9 + 1) - 6 = 4.
        CheckInAvailableNum = Math.Min(rows, (today - start).Days + 1) - made;
        // Needs a last check-in on an earlier date and a row still free. One made at 23:59 allows
        // the next a minute later, as only the dates count.
        IsCanCheckInToday = (today - lastDay).Days >= 1 && made < rows;
    }

    // A check-in row may pay double from a VIP level on.
    private void CheckInSuccessShow()
    {
        if (CheckInStatus is null)
            return;
        var rows = CheckInRewardDataManager.sInstance.GetRewardList((int)CheckInStatus.Id);
        // LastIndex counts from 1, so 5 reads the row at position 4. A 0 gives position -1, for
        // which ElementAtOrDefault finds nothing, and no box is shown.
        if (rows.ElementAtOrDefault((int)CheckInStatus.LastIndex - 1) is not { } row)
            return;
        var box = UIGetRewardBox.sInstance;
        // The level named counts too: a row with 2 pays double from level 2 on, and a row with 0
        // never does.
        if (row.VipLevel > 0 && Player.CurrentPlayerData.PlayerVipLevel >= row.VipLevel)
        {
            if (RewardDataManager.sInstance.GetData(row.RewardId) is not { } rewards)
                return;
            // The array is needed: a lazy Select would convert the rewards anew for the box, and
            // the doubled counts would be lost. The box gets the items here because the reward id
            // alone does not carry the doubling.
            var items = rewards.Select(reward => reward.CovertToResource()).ToArray();
            foreach (var item in items)
                item.Count *= 2;
            box.Show(items, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
        }
        else
            box.Show(row.RewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
    }
}
