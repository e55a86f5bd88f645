namespace Tidewake.Game.Lobby;

/// <summary>
/// The crates of the signed-in player: the catalogue that previews read, and the daily crates that battles earn,
/// which the selection board opens.
/// </summary>
public class BoxRuntimeData : RuntimeDataManager
{
    public const int MAX_BOX_DISPLAY_COUNT = 9999;

    private const int SecondsADay = 86400;

    /// <summary>Raised after each experience record; screens add and remove their handlers directly.</summary>
    public Action<BoxExpInfo>? OnBoxExpInfoUpdateListener;

    private List<BoxInfo>? mBoxInfoList;
    private BoxExpInfo? mCurrBoxExpInfo;

    /// <summary>Null until the first record.</summary>
    public BoxExpInfo? CurrBoxExpInfo => mCurrBoxExpInfo;

    /// <summary>Until the next midnight of the server's day.</summary>
    public TimeSpan NextUpdateTime
    {
        get
        {
            var now = PlayerDataManager.sInstance.LocalServerUTCDateTime;
            return TimeSpan.FromSeconds(SecondsADay - (now.Hour * 3600 + now.Minute * 60 + now.Second));
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        mBoxInfoList = [];
    }

    public override void Clear()
    {
        base.Clear();
        OnBoxExpInfoUpdateListener = null;
        mCurrBoxExpInfo = null;
        mBoxInfoList = null;
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<box_init_rsp>(OnBoxDataRsp);
        Listen<box_info_rsp>(OnBoxExpInfoRsp);
    }

    public BoxInfo? GetBoxInfo(int boxId) => mBoxInfoList?.Find(box => boxId >= 0 && box.BoxId == boxId);

    public void SendGetBoxRequest(uint index, uint choiceIndex, uint boxCount) =>
        NetworkManager.sInstance.Send(
            new choice_get_box_req
            {
                Index = index,
                Choice = choiceIndex,
                Num = boxCount,
            }
        );

    private void OnBoxDataRsp(box_init_rsp message) => mBoxInfoList = [.. message.Info.Select(box => new BoxInfo(box))];

    private void OnBoxExpInfoRsp(box_info_rsp message)
    {
        mCurrBoxExpInfo = new BoxExpInfo(message);
        OnBoxExpInfoUpdateListener?.Invoke(mCurrBoxExpInfo);
    }
}
