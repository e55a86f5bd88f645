/*
 * Builds a bar with a single tab and creates the lobby panel the first time that tab is selected.
 * InitOnStart makes the bar and hands OnAsyBattleInfo to the toggle as its callback. The callback
 * instantiates the AsyBattleInfo prototype under PanelRoot once, keeps it in mAsyBattleInfo, and
 * afterwards shows or hides that one instance.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The page of the asymmetric battle: one tab, holding its lobby panel.</summary>
public partial class UIAsymmetricBattlePage : UIPage
{
    public Transform PanelRoot = null!;
    public Transform ShipSelectRoot = null!;
    public UIAsymmetricBattleInfo AsyBattleInfo = null!;
    public float TabCustomWidth = 440;

    private UIAsymmetricBattleInfo? mAsyBattleInfo;
    private UITabBarTemplate.ToggleItem? mAsyBattleInfoToggle;

    public void OnAsyBattleInfo(bool select)
    {
        // A deselect that comes before the first select creates nothing, and the null check below
        // then skips the call.
        if (select && mAsyBattleInfo == null)
        {
            mAsyBattleInfo = Instantiate(AsyBattleInfo, PanelRoot, keepWorldPose: false);
            mAsyBattleInfo.ShipSelectRoot = ShipSelectRoot;
        }
        mAsyBattleInfo?.SceneObject.SetActive(select);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        var bar = InstantiateTabBar(AnimationGroups.Length > 0 ? AnimationGroups[0].group : null);
        bar.UseCellWidth(TabCustomWidth);
        mAsyBattleInfoToggle = bar.AddToggle("LOC_GAME_MODE_31", true, OnAsyBattleInfo);
        mAsyBattleInfoToggle.toggle.IsOn = true;
    }
}
