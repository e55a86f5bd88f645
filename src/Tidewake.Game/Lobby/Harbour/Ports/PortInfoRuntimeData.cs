/*
 * Keeps track of the ports the player owns, the one in use and the one whose scenery stands in the
 * harbour. Server replies set PortInfoList and CurrPortId, while LoadPort sets CurrVisiblePortId
 * and swaps the scenery when the asset arrives. The two ids move separately: a new current port
 * only raises OnChangePortSuccess, and scenery changes only through the load and preview methods.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's ports, and the scenery of the one on show, which differs from the current one during a preview.</summary>
public class PortInfoRuntimeData : RuntimeDataManager
{
    public const float PORT_LOADING_TIME = 0.75f;
    public const float WAIT_GET_PORT_PATH_TIMEOUT = 30;

    private SceneObject? mCurrentPort;

    public event Action? OnPortInfoUpdate;
    public event Action? OnChangePortSuccess;
    public event Action? OnBuyPortSuccess;
    public event Action? OnChangeVisiblePort;

    /// <summary>
    /// Zero until the server has named a port, which is what LoadCurrentPortOnLoadLevel waits on.
    /// </summary>
    public int CurrPortId { get; private set; }
    /// <summary>
    /// Set when a load begins, not when it ends, so a second Preview of the same port does not load
    /// it twice.
    /// </summary>
    public int CurrVisiblePortId { get; private set; }
    public PortInfoRsp? PortInfoList { get; private set; }
    public SceneObject? CurrentPort => mCurrentPort;

    public override void RegisterMessage()
    {
        Listen<port_info_rsp>(OnPortList);
        Listen<change_port_rsp>(OnPortChanged);
        Listen<buy_port_rsp>(OnPortBought);
    }

    public override void Clear()
    {
        base.Clear();
        DestroyCurrentPort();
        (CurrPortId, CurrVisiblePortId, PortInfoList) = (0, 0, null);
        OnBuyPortSuccess = OnChangePortSuccess = OnPortInfoUpdate = null;
    }

    /// <summary>Null for a port that the player does not own.</summary>
    public PortRuntimeInfo? GetPortRuntimeInfo(int portId) =>
        PortInfoList?.PortList.Find(port => port.PortId == portId);

    public void SendBuyPort(int portId) => NetworkManager.sInstance.Send(new buy_port_req { PortId = (uint)portId });

    public void SendChangePort(int portId)
    {
        if (portId != CurrPortId)
            NetworkManager.sInstance.Send(new change_port_req { PortId = (uint)portId });
    }

    /// <summary>
    /// Raises the event only for a real change. The first list from the server counts as one, since
    /// the id then goes from 0 to, say, 3.
    /// </summary>
    public void SetCurrPortId(int portId)
    {
        if (portId == CurrPortId)
            return;
        CurrPortId = portId;
        OnChangePortSuccess?.Invoke();
    }

    /// <summary>
    /// Waits for the port id frame by frame, for at most 30 seconds of real time. On a timeout the
    /// callback still runs, without scenery, so the level's loading is not held up.
    /// </summary>
    public IEnumerator LoadCurrentPortOnLoadLevel(Action? callback)
    {
        var deadline = Time.RealSinceStartup + WAIT_GET_PORT_PATH_TIMEOUT;
        while (CurrPortId == 0 && Time.RealSinceStartup <= deadline)
            yield return Wait.EndOfFrame;
        if (CurrPortId > 0)
            LoadCurrentPort(callback);
        else
            callback?.Invoke();
    }

    public void LoadCurrentPort(Action? callback = null) => LoadPort(CurrPortId, callback);

    public void LoadPort(int portId, Action? callback = null)
    {
        if (PortInfoDataManager.sInstance.GetPortInfo(portId) is not { } port)
        {
            // An unknown port leaves the present scenery standing, yet the callback still runs, so
            // a caller that waits on it, such as Preview with its waiting mark, is released.
            EndLoading(callback);
            return;
        }
        CurrVisiblePortId = port.Id;
        UIManager.sInstance?.SetPortLoadingVisible(true);
        _ = new AssetLoadTask(port.PrefabPath, asset =>
        {
            ReplaceScenery(asset as SceneObject);
            EndLoading(callback);
        });
    }

    /// <summary>Brings a port's scenery behind the waiting mark, unless it is on show already.</summary>
    public void Preview(int portId)
    {
        if (portId == CurrVisiblePortId)
            return;
        UILoading.sInstance.Show();
        LoadPort(portId, UILoading.sInstance.Hide);
    }

    public void EndPreview()
    {
        // Does nothing if the current port is already on show, so it can be called whether or not
        // there was a preview.
        if (CurrVisiblePortId != CurrPortId)
            LoadCurrentPort();
    }

    public void DestroyCurrentPort()
    {
        // Destroyed at once rather than at the end of the frame, so that the scenery is gone
        // before the asset bundles are unloaded below.
        if (mCurrentPort != null)
            EngineObject.DestroyImmediate(mCurrentPort);
        mCurrentPort = null;
        AssetBundleManager.sInstance?.UnloadAll();
    }

    public void PlayPortBgm(PortInfo? port)
    {
        if (port != null)
            AudioManager.sInstance?.PlayMusic(port.Bgm, AudioManager.MAIN_BGM_PLAYER);
    }

    private static void EndLoading(Action? callback)
    {
        callback?.Invoke();
        UIManager.sInstance?.SetPortLoadingVisible(false, PORT_LOADING_TIME);
    }

    private void ReplaceScenery(SceneObject? template)
    {
        // The old scenery goes even if the asset failed to load or was no SceneObject, in which
        // case none stands and no event is raised. The ship is fitted to the new port before
        // listeners hear of it.
        DestroyCurrentPort();
        if (template == null)
            return;
        mCurrentPort = EngineObject.Instantiate(template);
        ShipWareController.sInstance?.UpdateShipPortPointInfo();
        OnChangeVisiblePort?.Invoke();
    }

    private void OnPortList(port_info_rsp message)
    {
        // Stored before the id is set, so that listeners to OnChangePortSuccess already find the
        // new list.
        PortInfoList = new(message);
        SetCurrPortId(PortInfoList.CurrPort);
        OnPortInfoUpdate?.Invoke();
    }

    private void OnPortChanged(change_port_rsp message)
    {
        if (message.Code == 0)
            SetCurrPortId((int)message.PortId);
    }

    private void OnPortBought(buy_port_rsp message)
    {
        // Only announces the purchase. The port counts as owned once a new port list arrives in
        // OnPortList.
        if (message.Code == 0)
            OnBuyPortSuccess?.Invoke();
    }
}
