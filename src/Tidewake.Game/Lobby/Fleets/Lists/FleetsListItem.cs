/*
 * Fills a list row from a fleet and reports presses of its information button. UIJoinFleetList
 * hands over InfoBtnListener and then calls SetData, which remembers the fleet; InfoBtnClick later
 * passes that fleet to the listener.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A fleet in a list: its flag, tag and name, language, size, figures and how it admits players.</summary>
public partial class FleetsListItem : ListItem, IListItem<FleetInfo>
{
    public UIFleetIcon FleetFlag = null!;
    public Text FleetName = null!;
    public Text FleetLaunguage = null!;
    public Text FleetLevel = null!;
    public Text FleetMember = null!;
    public Text DayBattleAmount = null!;
    public Text TotalBattleAmount = null!;
    public Text WinRate = null!;
    public Text AverageDamage = null!;
    public Text AverageShipLevel = null!;
    public Text JoinTypeText = null!;
    public Action<FleetInfo>? InfoBtnListener;

    private FleetInfo? mFleetInfo;
    private FleetBaseInfo? mBaseInfo;

    public virtual void SetData(FleetInfo fleet)
    {
        // Stored before the check of the base data, so the button hands over this fleet even when
        // the labels cannot be filled.
        mFleetInfo = fleet;
        mBaseInfo = fleet.Base;
        if (mBaseInfo is not { } info)
            return;
        SceneObject.Name = "Fleet_" + info.Id;
        FleetName.Value = info.TagName;
        FleetLaunguage.Value = LocalizationManager.sInstance.GetLanguageString(info.Language);
        // Members over capacity: 12 of 50 reads "12/50".
        FleetMember.Value = $"{info.Num}/{info.Cap}";
        JoinTypeText.Value = JoinModeText(info.JoinType);
        if (fleet.Stat != null)
        {
            DayBattleAmount.Value = fleet.DayBattleAmount;
            TotalBattleAmount.Value = fleet.TotalBattleAmount;
            WinRate.Value = fleet.WinRate;
            AverageDamage.Value = fleet.AverageDamage;
            AverageShipLevel.Value = fleet.AverageShipLevel;
            FleetLevel.Value = info.Level.ToString();
        }
        FleetFlag.SetIcon(info.Background, info.Frame, info.Symbol);
    }

    public void InfoBtnClick()
    {
        // There is no fleet before the first SetData, and the listener is optional; a press
        // without either does nothing.
        if (mFleetInfo != null)
            InfoBtnListener?.Invoke(mFleetInfo);
    }

    /// <summary>"LOC_FLEET_JOIN_MODE_AUTO" and the others, by the mode's wire name.</summary>
    public static string JoinModeText(FLEET_JOIN_MODE mode) =>
        Loc.Text(Util.ToOldEnumString("LOC_FLEET_JOIN_MODE_", mode.ToString()));
}
