namespace Tidewake.Game.Lobby;

/// <summary>The lines of a fleet's log, each as tall as its text.</summary>
public class UIFleetLogListView : ListView<UIFleetLogItem, FleetNotice>
{
    protected override bool HasVariableLength => true;

    protected override float LengthOf(FleetNotice data) => data.Height > 0 ? data.Height : base.LengthOf(data);
}
