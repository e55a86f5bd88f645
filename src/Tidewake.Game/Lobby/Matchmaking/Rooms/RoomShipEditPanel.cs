/*
 * Lets the leader edit which tiers and how many ships of each class a room admits. SetPanelInfo
 * copies the team's present limits into the controls and shows the panel. Tier clicks then change
 * a local bit mask, while each class item keeps its own count. OnClickClose checks both, sends
 * them as one message and hides the panel, so nothing reaches the team before that.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The leader's editor of a room's ship rules. Closing it sends the rules.</summary>
public partial class RoomShipEditPanel : UIComponent
{
    public Transform ShipLevelList = null!;
    public RoomShipEditItem DestroyerEditItem = null!;
    public RoomShipEditItem CruiserEditItem = null!;
    public RoomShipEditItem RodazeriroEditItem = null!;
    public RoomShipEditItem AircraftCarrierEditItem = null!;
    public Button CloseBtn = null!;

    /// <summary>
    /// Tier n is bit n - 1, the layout that RoomShipRules.IsTierOpen reads: tiers 1 and 3 give 1 +
    /// 4 = 5.
    /// </summary>
    private uint mCouldSelectShipLevelFlag;

    private static FormTeamDataManager Team => PlayerDataManager.sInstance.TeamDataMangaer;

    public void SetPanelInfo()
    {
        // With no team, no sets or no limits, a fresh object stands in, so the panel can still be
        // filled.
        var limits = Team.MyTeam?.Sets?.ShipLimitInfo ?? new team_ship_limit_info();
        mCouldSelectShipLevelFlag = limits.OpenShipLevel;
        for (var i = 0; i < ShipLevelList.ChildCount; i++)
        {
            var child = ShipLevelList.GetChild(i);
            if (child.GetComponent<ShipLevelSelectButton>() is not { } button)
                continue;
            button.IsCouldClick = true;
            button.Level = i + 1;
            // Comes after IsCouldClick, whose setter redraws the light from the button's former
            // selection; this call settles it from the mask.
            button.SetLight((mCouldSelectShipLevelFlag & (1u << i)) != 0);
            // The last button is left in whatever active state it has; the others are shown.
            if (i < ShipLevelList.ChildCount - 1)
                child.SceneObject.SetActive(true);
            // Assigned rather than added, so opening the panel again does not stack handlers.
            button.LevelButtonClickListner = OnLevelClicked;
        }
        DestroyerEditItem.LimitCount = limits.DestroyerCount;
        CruiserEditItem.LimitCount = limits.CruiserCount;
        RodazeriroEditItem.LimitCount = limits.RodazeriroCount;
        AircraftCarrierEditItem.LimitCount = limits.AircraftCarrierCount;
        SceneObject.SetActive(true);
    }

    public void OnClickClose()
    {
        // A mask of 0 would leave no tier open. The player is warned, nothing is sent and the
        // panel stays open for a correction.
        if (mCouldSelectShipLevelFlag == 0)
        {
            UICommonMessageBox.ShowMessageBox(
                Loc.Text("LOC_TRAINING_ROOM_CONFIGURE_WARNING"),
                CommonMessageBox.ConfirmOk
            );
            return;
        }
        RoomShipEditItem[] items = [DestroyerEditItem, CruiserEditItem, RodazeriroEditItem, AircraftCarrierEditItem];
        // One class that is not forbidden is enough to pass, and 0 counts as such because it means
        // no limit.
        if (items.All(item => item.LimitCount == RoomShipRules.Forbidden))
        {
            UICommonMessageBox.ShowMessageBox(
                Loc.Text("LOC_TRAINING_ROOM_CONFIGURE_WARNING_2"),
                CommonMessageBox.ConfirmOk
            );
            return;
        }
        Team.SendLeaderChangeShipInfo(
            new team_ship_limit_info
            {
                OpenShipLevel = mCouldSelectShipLevelFlag,
                DestroyerCount = DestroyerEditItem.LimitCount,
                CruiserCount = CruiserEditItem.LimitCount,
                RodazeriroCount = RodazeriroEditItem.LimitCount,
                AircraftCarrierCount = AircraftCarrierEditItem.LimitCount,
            }
        );
        // Hidden right after sending, without waiting for an answer.
        SceneObject.SetActive(false);
    }

    protected override void Awake()
    {
        base.Awake();
        CloseBtn.OnClick.AddListener(OnClickClose);
    }

    private void OnLevelClicked(ShipLevelSelectButton button, bool isSelected)
    {
        var bit = 1u << (button.Level - 1);
        // Selecting sets the tier's bit and deselecting clears it, leaving the others alone: from
        // 5, deselecting tier 3 gives 5 & ~4 = 1.
        mCouldSelectShipLevelFlag = isSelected ? mCouldSelectShipLevelFlag | bit : mCouldSelectShipLevelFlag & ~bit;
    }
}
