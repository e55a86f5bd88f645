using System.Globalization;

namespace Tidewake.Game.Account;

/// <summary>
/// On the one server with age limits, what a player of the stated country and age may do. The server keeps the
/// play time and kicks; this explains the kick, and answers the screens that offer friends, teams and chat.
/// </summary>
public class AgeLimitRuntimeDataManager : RuntimeDataManager
{
    public const uint AgeLimitServerId = 5;
    private const string BornDatePattern = "yyyy/MM/dd HH:mm:ss";

    private string mCountryId = "";
    private string mBornYears = "";
    private uint mLoginTime;
    private bool mIsEnable;
    private bool mIsLogin;
    private AgeLimitInfo? mAgeLimitInfo;
    private age_limit_kick_user? mKickInfo;

    /// <summary>The country that the server reads from where the player is.</summary>
    public event Action<string>? OnGetCountryId;

    public bool IsAgeLimitFriends => Limits(info => info.Friends);
    public bool IsAgeLimitTeam => Limits(info => info.Team);
    public bool IsAgeLimitChat => Limits(info => info.Chat);

    /// <summary>The row that the player's country and age chose; null where nothing is limited.</summary>
    public AgeLimitInfo? AgeLimitInfo => mAgeLimitInfo;
    public uint LoginTime => mLoginTime;

    public override void Initialize()
    {
        base.Initialize();
        (mAgeLimitInfo, mKickInfo, mIsLogin) = (null, null, true);
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<geo_info_rsp>(OnGeoInfoRsp);
        Listen<register_info_rsp>(OnRegisterInfoRsp);
        Listen<age_limit_kick_user>(OnAgeLimitKickUser);
        LoadingScreen.OnEndLoading += CheckKickUser;
    }

    public override void UnregisterMessage()
    {
        base.UnregisterMessage();
        LoadingScreen.OnEndLoading -= CheckKickUser;
    }

    public bool IsAgeLimitServer() => NetworkManager.sInstance.CurrentServerInfo.Id == AgeLimitServerId;

    public void SendForGeoReq() => NetworkManager.sInstance.Send(new geo_info_req());

    public void SendSubmitRegisterInfoReq(string countryId, string bornYears)
    {
        if (!string.IsNullOrEmpty(countryId) && !string.IsNullOrEmpty(bornYears))
            NetworkManager.sInstance.Send(new submit_register_info_req { Geo = countryId, BornYears = bornYears });
    }

    /// <param name="bornTime">As "yyyy-MM-dd HH:mm:ss".</param>
    public void SignIn(string countryId, string bornTime)
    {
        (mCountryId, mBornYears, mIsEnable) = (countryId, bornTime, true);
        AgeCheck();
    }

    /// <summary>Chooses the row of the player's country and age. A row that is not in force ends the limits.</summary>
    public void AgeCheck()
    {
        if (!mIsEnable)
            return;
        mAgeLimitInfo = AgeLimitDataManager.sInstance.GetAgeLimitInfo(mCountryId, GetAge());
        if (mAgeLimitInfo != null)
            mIsEnable = mAgeLimitInfo.IsDataEnable();
    }

    /// <summary>Whole years on the server's date; a birthday today counts. -1 for a date that cannot be read.</summary>
    public int GetAge()
    {
        if (
            !DateTime.TryParseExact(
                mBornYears.Replace('-', '/'),
                BornDatePattern,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var born
            )
        )
            return -1;
        var now = PlayerDataManager.sInstance.LocalServerUTCDateTime;
        var age = now.Year - born.Year;
        return (now.Month, now.Day).CompareTo((born.Month, born.Day)) < 0 ? age - 1 : age;
    }

    /// <summary>A kick that came while logging in is shown once the first scene has loaded.</summary>
    public void CheckKickUser()
    {
        mIsLogin = false;
        OnAgeLimitKickUser(mKickInfo);
    }

    public void OnGeoInfoRsp(geo_info_rsp message) => OnGetCountryId?.Invoke(message.Geo);

    public void OnRegisterInfoRsp(register_info_rsp message)
    {
        if (string.IsNullOrEmpty(message.Geo) || !IsAgeLimitServer())
            return;
        (mCountryId, mBornYears, mLoginTime, mIsEnable) = (
            message.Geo,
            message.BornYears,
            message.LoginTime,
            message.Enable == 1
        );
        AgeCheck();
    }

    public void OnAgeLimitKickUser(age_limit_kick_user? message)
    {
        mKickInfo = message;
        if (message == null || mIsLogin)
            return;
        var (key, argument) = message.Reason switch
        {
            0 => ("LOC_INFOCOLLEXT_HINT_GAMETIME_2", mAgeLimitInfo?.GetOnlineTimeStr()),
            1 => ("LOC_INFOCOLLEXT_HINT_GAMETIME_1", mAgeLimitInfo?.GetLoginTimeStr()),
            _ => ("", null),
        };
        if (key != "")
            UICommonMessageBox.ShowMessageBox(
                Loc.Format(LOC_TYPE.l_common, key, argument),
                CommonMessageBox.ConfirmOk,
                "",
                ICustomSdk.Logout
            );
    }

    private bool Limits(Func<AgeLimitInfo, int> feature) =>
        mIsEnable && mAgeLimitInfo != null && IsAgeLimitServer() && feature(mAgeLimitInfo) == 1;
}
