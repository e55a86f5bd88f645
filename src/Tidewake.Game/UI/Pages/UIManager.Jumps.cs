namespace Tidewake.Game.UI;

public partial class UIManager
{
    public void JumpToPageById(
        int id,
        int subId = -1,
        Action? jumpedCallback = null,
        SceneObject? fromPopView = null
    ) => NotOpenYet.Tip();

    public void LessMoneyTo(MONEY_TYPE moneyType, Action? onCancel = null, Action? onConfirm = null) =>
        NotOpenYet.Tip();
}
