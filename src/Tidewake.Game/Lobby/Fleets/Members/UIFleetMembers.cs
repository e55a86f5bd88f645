/*
 * Runs the members tab and, after ShowContributions, the contribution ranking. Setting Fleet
 * updates the count and the applications button through SetUI, while a title click chooses the
 * sort and fills the list. The list is filled only once a sort exists, so the titles and the fleet
 * work together whichever changes later.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The members tab: how many, the sortable list, and for officers the way to the applications.</summary>
public partial class UIFleetMembers : UIComponent
{
    /// <summary>
    /// Used as OffsetMin, so it lifts only the lower edge of the panel, by 102, and leaves room for
    /// the button.
    /// </summary>
    private static readonly Vector2 ListRaisedForButton = new(0, 102);

    public UIFleetMemberListView MemberListView = null!;
    public Text MemberNum = null!;
    public SceneObject? Remind;
    public SceneObject? AgreeButton;
    public UIFleetListTitle TitleList = null!;
    public UIFleetListTitle ContributionTitles = null!;
    public RectTransform FleetMemberTrans = null!;
    public Action? OnFleetJoinListener;
    public UIFleetMemberJob MemberJobPopup = null!;

    private FleetInfo? mFleetInfo;

    public FleetInfo? Fleet
    {
        get => mFleetInfo;
        set
        {
            // The same object again changes nothing here; a fleet altered in place needs a direct
            // call to SetUI.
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
        MemberListView.MemberJob = MemberJobPopup;
    }

    /// <summary>
    /// Makes the view the contribution ranking: each member's oil of the day, the week and in all, ranked by the
    /// total, without the way to the applications.
    /// </summary>
    public void ShowContributions()
    {
        TitleList.SceneObject.SetActive(false);
        (TitleList = ContributionTitles).SceneObject.SetActive(true);
        // Awake may have wired only the first title row, so the row that replaces it needs the
        // handler as well.
        TitleList.OnTitleItemChanged = OnTitleClick;
        MemberListView.IsContributionRank = true;
        AgreeButton?.SetActive(false);
        // With the field null, SetUI skips the whole block and cannot bring the button back.
        AgreeButton = null;
        FleetMemberTrans.OffsetMin = Vector2.Zero;
    }

    public void SetUI(FleetInfo? fleet)
    {
        if (fleet?.Base is not { } info)
            return;
        Remind?.SetActive(fleet.JoinReqs.Length > 0);
        MemberNum.Value = $"{fleet.Members.Length}/{info.Cap}";
        if (AgreeButton != null)
        {
            var own = fleet.GetMember((int)PlayerDataManager.sInstance.CurrentPlayerData.UserId);
            AgreeButton.SetActive(own is { JobType: > FLEET_JOB_TYPE.Advanced });
            FleetMemberTrans.OffsetMin = AgreeButton.ActiveSelf ? ListRaisedForButton : Vector2.Zero;
        }
        // Before a title has been chosen there is no sort, and OnTitleClick will fill the list
        // itself.
        if (MemberListView.SortFleetMember != null)
            MemberListView.Fleet = fleet;
    }

    public void OnTitleClick(UIFleetListTitleItem item)
    {
        if (mFleetInfo == null)
            return;
        MemberListView.SortFleetMember = FleetMemberInfo.GetSortByTitleType(item.TitleType, item.IsDescendingOrder);
        MemberListView.Fleet = mFleetInfo;
    }

    public void OnJoinApply()
    {
        // Hides the members first; the listener then opens the applications, whose back action
        // shows this view again.
        SceneObject.SetActive(false);
        OnFleetJoinListener?.Invoke();
    }
}
