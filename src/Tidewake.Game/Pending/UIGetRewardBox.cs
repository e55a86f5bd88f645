/*
 * Accepts rewards as an item array or a reward id, and returns without displaying them.
 */
namespace Tidewake.Game.Lobby;

public partial class UIGetRewardBox : MonoSingleton<UIGetRewardBox>
{
    /// <summary>
    /// Neither onOk nor onCancel is invoked, so work that must follow the rewards cannot depend on
    /// them.
    /// </summary>
    public void Show(
        GameItemBase[] items,
        GetRewardBoxButtonType buttonType,
        GetRewardBoxType boxType,
        Action? onOk = null,
        Action? onCancel = null
    ) { }

    public void Show(int rewardId, GetRewardBoxButtonType buttonType, GetRewardBoxType boxType, Action? onOk = null) { }

    public void SetContentText(string text) { }

    public void SetVipLevel(int vipLevel) { }
}
