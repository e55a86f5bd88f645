namespace Tidewake.Game.Lobby;

/// <summary>The contributors of a task; its rows never change colour.</summary>
public class UIFleetChallengeTaskListView : ListView<UIFleetChallengeTaskItem, FleetChallengeTaskMember>
{
    public void DefaultColoring(UIFleetChallengeTaskItem item) { }

    public void SelectColoring(UIFleetChallengeTaskItem item) { }

    public void HighlightColoring(UIFleetChallengeTaskItem item) { }

    protected override void SetData(UIFleetChallengeTaskItem item, FleetChallengeTaskMember data) => item.SetData(data);
}
