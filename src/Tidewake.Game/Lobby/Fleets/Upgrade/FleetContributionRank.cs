namespace Tidewake.Game.Lobby;

/// <summary>The upgrade tab's ranking: the members list, which ranks them by the oil they gave.</summary>
public partial class FleetContributionRank : UIComponent
{
    public UIFleetMembers FleetMembers = null!;

    public void SetFleetInfo(FleetInfo fleet) => FleetMembers.Fleet = fleet;

    protected override void Awake()
    {
        base.Awake();
        FleetMembers.ShowContributions();
    }

    private Node Layout() => Stack(Embed<UIFleetMembers>().Bind(out FleetMembers)).Fill();
}
