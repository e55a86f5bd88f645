/*
 * Draws the VIP bar from the player's data and the VIP table, once on enabling and again at each
 * player data update until it is disabled. The table holds total experience per level, so UpdateUI
 * subtracts the current level's total to get progress within the level.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's VIP level and the experience that the next one still needs.</summary>
public partial class UIVipExpSlider : UIComponent
{
    public SceneObject NormalVIP = null!;
    public SceneObject MaxVIP = null!;
    public Slider VIPExpSlider = null!;
    public Text VIPCurrLevel = null!;
    public Text VIPNextLevel = null!;
    public Text VIPPayHint = null!;
    public Text VIPExpRate = null!;

    public void UpdateUI()
    {
        MaxVIP.SetActive(false);
        NormalVIP.SetActive(false);
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        VIPCurrLevel.Value = Util.GetVipLevel(player.VipLevel);
        if (VIPDataManager.sInstance.GetData(player.VipLevel) is not { } current)
            return;
        var inLevel = player.VipExp - current.Exp;
        // No row for the next level means the top one: the bar is full and the figures are blank.
        if (VIPDataManager.sInstance.GetData(player.VipLevel + 1) is not { } next)
        {
            VIPNextLevel.Value = Util.GetVipLevel(current.Level);
            (VIPExpRate.Value, VIPPayHint.Value) = ("", "");
            VIPExpSlider.Value = 1;
            MaxVIP.SetActive(true);
            return;
        }
        // With totals of 1000 and 3000 and a player at 1500, this shows 500/2000, a bar at 0.25
        // and 1500 still to go.
        var span = next.Exp - current.Exp;
        NormalVIP.SetActive(true);
        VIPNextLevel.Value = Util.GetVipLevel(next.Level);
        VIPExpRate.Value = inLevel + "/" + span;
        VIPExpSlider.Value = (float)inLevel / span;
        VIPPayHint.Value = Loc.Format("LOC_PAY_VIP_LEVELUP", span - inLevel, next.Level);
    }

    protected override void OnEnable()
    {
        UpdateUI();
        PlayerDataManager.sInstance.OnUpdatePlayerData += UpdateUI;
    }

    protected override void OnDisable() => PlayerDataManager.sInstance.OnUpdatePlayerData -= UpdateUI;
}
