/*
 * Sends pick requests and hands the answers to listeners. SendPickAction sends the request and
 * raises onPickAction at once; the server's pick_rsp later reaches OnReceivePick, which raises
 * onPickResult. Initialize must run before anyone subscribes, since the signals are null until
 * then and again after Clear.
 */
namespace Tidewake.Game.Battle;

/// <summary>Asks the server to let the own ship pick things out of the sea. The signals exist while a role is logged in.</summary>
public partial class ShipPickDataManager : RuntimeDataManager
{
    public Signal<ShipController>? onPickStop;

    /// <summary>What is picked, how, and by whom in a collision.</summary>
    public Signal<ShipController, PICK_ACTION_E, ShipController?>? onPickAction;
    public Signal<PickResult>? onPickResult;

    private PickResult? mCurrentPickResult;

    public PickResult? CurrentPickResult => mCurrentPickResult;

    public override void Initialize()
    {
        base.Initialize();
        (onPickStop, onPickAction, onPickResult) = (new(), new(), new());
    }

    public override void Clear()
    {
        base.Clear();
        (onPickStop, onPickAction, onPickResult) = (null, null, null);
    }

    public override void RegisterMessage() => Listen<pick_rsp>(OnReceivePick);

    /// <summary>
    /// Drops the listeners of the old level but keeps the signals, so the next level can subscribe
    /// without another Initialize.
    /// </summary>
    public override void ClearOnLoadLevel()
    {
        onPickStop?.RemoveAllListeners();
        onPickAction?.RemoveAllListeners();
        onPickResult?.RemoveAllListeners();
    }

    public void SendPickAction(ShipController picked, PICK_ACTION_E action, ShipController? source = null)
    {
        // A ship without attribute data is sent as a null role.
        SendPickRequest(action, picked.Attribute?.Data, source?.Attribute?.Data);
        onPickAction?.Invoke(picked, action, source);
    }

    public void SendPickRequest(PICK_ACTION_E action, role_data? picked, role_data? source) =>
        NetworkManager.sInstance.Send(new pick_req { Pi = new PickInfo(action, picked, source).ToPickInfoProto() });

    public void NotifyPickStopEvent(ShipController ship) => onPickStop?.Invoke(ship);

    public void OnReceivePick(pick_rsp answer)
    {
        // Stored before the signal, so a listener that reads CurrentPickResult finds this answer.
        mCurrentPickResult = new(answer);
        onPickResult?.Invoke(mCurrentPickResult);
    }
}
