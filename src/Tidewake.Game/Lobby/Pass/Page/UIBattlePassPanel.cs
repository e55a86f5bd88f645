/*
 * Opens the pass page with a single tab and creates its view when needed. InitOnStart builds the
 * tab bar and switches its toggle on, which leads to OnBattlePass, where the view is made from its
 * template.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The battle-pass page: one tab named after the season, holding the pass's view.</summary>
public partial class UIBattlePassPanel : UIPage
{
    public UIBattlePass BattlePassTemplate = null!;
    public Transform ContentRoot = null!;

    private UIBattlePass? mBattlePass;

    protected override void InitOnStart()
    {
        base.InitOnStart();
        // An existing tab bar is kept, so that a second one is not added.
        if (mTabBar != null)
            return;
        var bar = InstantiateTabBar(AnimationGroups.Length > 0 ? AnimationGroups[0].group.Transform : null);
        var title = PlayerDataManager.sInstance.BattlePassRuntimeData.WarOrderBoxConfig?.Title ?? "";
        bar.AddToggle(title, false, OnBattlePass).toggle.IsOn = true;
    }

    public void OnBattlePass(bool isOn)
    {
        // The view is created at the first switch-on and reused afterwards; a switch-off before
        // that does nothing.
        if (isOn && mBattlePass == null)
            mBattlePass = Instantiate(BattlePassTemplate, ContentRoot);
        mBattlePass?.SceneObject.SetActive(isOn);
    }
}
