/*
 * Fills one row of the applications list and reports presses on it. SetData writes the figures
 * from the user record attached to the request, then asks separately for the league, whose icon is
 * set when that answer comes. A press first stores the pointer position, and the click that
 * follows passes a point and the request to OnShowJoinGroup.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One application: the applicant's face, name, level, battles, league, and how long ago he asked.</summary>
public partial class UIFleetJoinItem : ListItem, IListItem<FleetJoinReqInfo>
{
    public RawImage PlayerIcon = null!;
    public new Text Name = null!;
    public Text Title = null!;
    public Text Level = null!;
    public Text LastReqTime = null!;
    public Text DayBattleAmount = null!;
    public Text TotalBattleAmount = null!;
    public Text WinRate = null!;
    public Text AverageDamage = null!;
    public Text AverageShipLevel = null!;
    public UINewLeagueIcon NewLeagueIcon = null!;
    public Action<Vector2, FleetJoinReqInfo?>? OnShowJoinGroup;

    private FleetJoinReqInfo? mFleetJoin;
    private Vector2 mLastClickEventData;

    protected override void Awake()
    {
        base.Awake();
        OnClick.AddListener(OnShowJoin);
    }

    /// <summary>
    /// Stores the pointer position at the press, because the click handler gets no position of its
    /// own.
    /// </summary>
    protected override void OnPressed()
    {
        mLastClickEventData = Input.PointerPosition;
        base.OnPressed();
    }

    public void SetData(FleetJoinReqInfo request)
    {
        mFleetJoin = request;
        var record = request.UserInfo;
        SceneObject.Name = "Applicant_" + request.UserId;
        // The figures are written only from a record that belongs to this applicant. The object
        // name and the time of asking come from the request itself and are set either way.
        if (record != null && record.UserId == request.UserId)
        {
            if (AvatarManager.sInstance.GetAvatarInfo(record.AvatarId) is { } avatar)
                ResourceLoadHelper.LoadTexture(avatar.IconPath, PlayerIcon);
            Name.Value = record.Name;
            Title.Value = record.PlayerTitle;
            Level.Value = record.LevelStr;
            // An applicant without battle data gets the values of a newly created, empty record.
            var total = record.Battle?.TotalRodazeRiroInfo ?? new UserInfo.RodazeRiroInfo();
            DayBattleAmount.Value = total.TodayBattleAmount.ToString();
            TotalBattleAmount.Value = total.BattleAmount.ToString();
            // P2 multiplies by one hundred and keeps two decimals, so a rate of 0.5234 reads as
            // 52.34 percent. The colour is chosen from the unformatted rate.
            WinRate.Value = Util.ReplacePercentSpace(
                Util.WrapColor(total.WinRate.ToString("P2", Loc.Numbers), Util.GetHexColorByWinRate(total.WinRate))
            );
            AverageDamage.Value = total.SingleFieldDamage.ToString();
            AverageShipLevel.Value = total.AverageShipLevel.ToString("F1", Loc.Numbers);
        }
        LastReqTime.Value = request.LastReqTimeString;
        SetLeagueInfo(record);
    }

    public void SetLeagueInfo(UserInfo? record)
    {
        if (record == null)
            return;
        LocalCacheManager.sInstance.GetLeagueUserInfo(record.UserData, fetched =>
        {
            // The answer can arrive after the row is destroyed, or without a league; the icon is
            // then left alone.
            if (this != null && fetched?.League is { } league)
                NewLeagueIcon.SetLevelInfoByScore(league.GetCurrSeasonScore(), true);
        });
    }

    public void OnShowJoin()
    {
        if (OnShowJoinGroup == null)
            return;
        var camera = Canvas.Above(RectTransform)?.EventCamera;
        // The point takes X from the pointer and Y from the row, so the choices open beside the
        // pressed spot but at the same height for any press on that row.
        var place = RectTransform.WorldToScreen(RectTransform.Position, camera);
        OnShowJoinGroup(new Vector2(mLastClickEventData.X, place.Y), mFleetJoin);
    }
}
