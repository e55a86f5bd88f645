/*
 * Shows who has applied to a fleet and sends the officer's decision. Assigning Fleet runs SetUI,
 * which asks for the applicants' battle records; OnRecords joins these to the requests, sorts them
 * and fills the list. Pressing a row stores its request in mFleetJoin and opens the choices, and
 * the three choice handlers act on that stored request. The chosen sort order outlives a reload,
 * because both the title handler and OnRecords use mCurrSortFunc.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The players who applied to the fleet; an officer admits, refuses or looks at each.</summary>
public partial class UIFleetJoin : UIComponent
{
    public Text MemberNum = null!;
    public UIFleetJoinListView FleetJoinList = null!;
    public UIFleetListTitle TitleList = null!;
    public SceneObject OperationGroup = null!;
    public AutoFixPopPosition OperationPlace = null!;
    public Action? OnBackListener;

    private FleetInfo? mFleetInfo;
    /// <summary>
    /// The request the choices apply to. Until a row has been pressed it is null, and the choice
    /// handlers then do nothing.
    /// </summary>
    private FleetJoinReqInfo? mFleetJoin;
    private Comparison<FleetJoinReqInfo>? mCurrSortFunc;

    private static FleetDataManager Fleets => PlayerDataManager.sInstance.FleetManager;

    /// <summary>
    /// Assigning the fleet already held does nothing; call SetUI directly to redraw the same
    /// object.
    /// </summary>
    public FleetInfo? Fleet
    {
        get => mFleetInfo;
        set
        {
            if (value == mFleetInfo)
                return;
            mFleetInfo = value;
            SetUI(value);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        TitleList.OnTitleItemChanged = OnTitleClick;
        FleetJoinList.OnShowJoin = OnShowJoin;
    }

    /// <summary>
    /// A null fleet, or one without Base, leaves the screen as it stands. With no requests the list
    /// is emptied at once and no records are asked for.
    /// </summary>
    public void SetUI(FleetInfo? fleet)
    {
        if (fleet?.Base is not { } info)
            return;
        MemberNum.Value = $"{fleet.Members.Length}/{info.Cap}";
        if (fleet.JoinReqs.Length > 0)
        {
            UILoading.sInstance.Show();
            LocalCacheManager.sInstance.GetNewMultiBattleInfo(
                [.. fleet.JoinReqs.Select(request => request.UserData)],
                records => OnRecords(fleet, records)
            );
        }
        else
            FleetJoinList.DataSource = new ObservableList<FleetJoinReqInfo>();
        HideJoin();
    }

    /// <summary>
    /// Sorts a copy of the shown rows and hands it back to the list. Without a comparison for the
    /// title, the rows keep their order.
    /// </summary>
    public void OnTitleClick(UIFleetListTitleItem item)
    {
        mCurrSortFunc = FleetJoinReqInfo.GetSortByTitleType(item.TitleType, item.IsDescendingOrder);
        var sorted = FleetJoinList.DataSource.ToList();
        if (mCurrSortFunc != null)
            sorted.Sort(mCurrSortFunc);
        FleetJoinList.SetItems(sorted);
    }

    public void OnShowJoin(Vector2 position, FleetJoinReqInfo? request)
    {
        mFleetJoin = request;
        if (request == null)
            return;
        // The overlay is made active before its card is placed at the pressed point.
        OperationGroup.SetActive(true);
        OperationPlace.SetPopPosition(new Vector3(position, 0));
    }

    public void HideJoin() => OperationGroup.SetActive(false);

    public void OnAgreenJoin()
    {
        // The local copy keeps the answer tied to this request, even if another row is pressed in
        // the meantime.
        if (mFleetJoin is not { } request)
            return;
        UILoading.sInstance.Show();
        HideJoin();
        Fleets.SendGetFleetById(
            request.FleetId,
            true,
            answer =>
            {
                UILoading.sInstance.Hide();
                if (answer.Fleet?.Base is not { } info)
                    return;
                // The numbers come from the answer, not from the label on screen. With a cap of
                // 50, 49 members let the request through, while 50 show the message instead.
                if (info.Num < info.Cap)
                    Fleets.SendAgreeFleetJoin(request.FleetId, request.UserData, true);
                else
                    UICommonMessageBox.ShowMessageBoxLocId(
                        LOC_TYPE.l_common,
                        "LOC_FLEET_FULL",
                        CommonMessageBox.ConfirmOk,
                        "LOC_UNION"
                    );
            },
            1
        );
    }

    public void OnRefuseJoin()
    {
        if (mFleetJoin is not { } request)
            return;
        // The last argument separates the two decisions: false refuses, true admits.
        Fleets.SendAgreeFleetJoin(request.FleetId, request.UserData, false);
        HideJoin();
    }

    public void CheckPlayerInfo()
    {
        if (mFleetJoin is not { } request)
            return;
        HideJoin();
        UILoading.sInstance.Show();
        LocalCacheManager.sInstance.GetUserBattleInfo(request.UserData, record =>
        {
            UILoading.sInstance.Hide();
            if (record != null)
                ShowPlayerInfoBox.ShowInfoBox(record, SHOWPLAYERINFOTYPE.CHAT);
        });
    }

    public void OnBackClick()
    {
        HideJoin();
        SceneObject.SetActive(false);
        mFleetJoin = null;
        OnBackListener?.Invoke();
    }

    private void OnRecords(FleetInfo fleet, List<UserInfo>? records)
    {
        // Hidden before the check below, so the loading sign also goes away when this screen was
        // destroyed while the records were on their way.
        UILoading.sInstance.Hide();
        if (this == null)
            return;
        var requests = new List<FleetJoinReqInfo>();
        foreach (var record in records ?? [])
        {
            // User id and server id must both match, so equal ids on two servers are not mixed up.
            // A record without a request is skipped, and a request without a record gets no row.
            var request = fleet.JoinReqs.FirstOrDefault(request =>
                request.UserId == record.UserId && request.ServerId == record.UserData.SvrId
            );
            if (request == null)
                continue;
            request.UserInfo = record;
            requests.Add(request);
        }
        if (mCurrSortFunc != null)
            requests.Sort(mCurrSortFunc);
        FleetJoinList.SetItems(requests);
    }
}
