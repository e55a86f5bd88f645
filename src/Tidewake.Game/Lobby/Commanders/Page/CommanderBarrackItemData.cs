namespace Tidewake.Game.Lobby;

/// <summary>An entry of the commander page: a commander of a tab, the commander aboard, or the recruitment card.</summary>
public class CommanderBarrackItemData
{
    public CommanderRuntimeInfo? CommanderInfo;
    public CommanderInvalidStatus InvalidStatus;
    public ActivityConfigCaptain? CommanderActivity;
    public bool IsCurrentShip;
    public bool IsSelected;
    public UICommanderPage.CommanderListViewType ListViewType;
    public Action<CommanderBarrackItemData>? OnSelectedEvent;
    public Action<CommanderBarrackItemData>? OnFightEvent;
    public Action<CommanderBarrackItemData>? OnShowSkillEvent;
    public Action<CommanderBarrackItemData>? OnDisembarkEvent;

    public bool IsDrawCommanderItem => CommanderActivity != null;
}
