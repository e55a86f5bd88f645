namespace Tidewake.Game.Lobby;

public partial class ActivityConfigLoginDaily
{
    public void SetData(active_config_login_everyday record) { }

    public ActivityConfigBase ConfigBase = new();
    public List<uint> StepDay = [];
    public List<uint> ResignPrices = [];
}
