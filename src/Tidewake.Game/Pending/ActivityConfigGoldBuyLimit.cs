namespace Tidewake.Game.Lobby;

public partial class ActivityConfigGoldBuyLimit
{
    public ActivityConfigBase BaseConfig = new();

    public bool IsCanShowPreview => false;

    public void SetData(active_config_gold_buy_limit record) { }
}
