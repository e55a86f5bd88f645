namespace Tidewake.Game.Account;

public partial class PlayerDataMsgHandle
{
    private const int Success = 2000;
    private const string MaintainedTip = "LOC_OK_complete_ship_maintain_rsp";

    // For each type of request, the number of screens that show its result themselves.
    private readonly Dictionary<string, int> mForbidReceiveMsgHitIndex = [];

    /// <summary>Suppresses the tips for a type of request, until every caller has removed it again.</summary>
    public void AddForbidMsgHit(Type request) =>
        mForbidReceiveMsgHitIndex[request.FullName!] =
            mForbidReceiveMsgHitIndex.GetValueOrDefault(request.FullName!) + 1;

    public void RemoveForbidMsgHit(Type request)
    {
        if (mForbidReceiveMsgHitIndex.Remove(request.FullName!, out var count) && count > 1)
            mForbidReceiveMsgHitIndex[request.FullName!] = count - 1;
    }

    public bool IsForbidMsgHit(string requestName) => mForbidReceiveMsgHitIndex.ContainsKey(requestName);

    private void OnReceiveRequestMsg(request_result message)
    {
        onRequestResultListener.Invoke(message);
        if (IsForbidMsgHit(message.MsgType))
            return;
        var succeeded = message.ErrorCode == Success;
        if (InGameHudManager.sInstance == null)
            ShowResultTip(
                succeeded ? "LOC_OK_" + message.MsgType.Replace('.', '_') : "LOC_SVRCODE_" + message.ErrorCode
            );
        if (!succeeded)
            Log.Info("error code " + message.ErrorCode);
    }

    // The common sheet may redirect the key. Most successes have no text at all, and so no tip.
    private static void ShowResultTip(string key) => UITipMessageBox.ShowLocId(Loc.Text(key), LOC_TYPE.l_error_code);
}
