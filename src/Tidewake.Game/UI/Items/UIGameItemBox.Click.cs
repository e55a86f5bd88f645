/*
 * Answers a click on the item box according to mBoxType. Ships, paints, commanders and, outside
 * the reward page, ports open a preview page; most other types open the description box. The
 * owner's onClick is raised directly in some cases, while the ship and paint pages receive
 * TellOwner as a callback instead.
 */
namespace Tidewake.Game.UI;

public partial class UIGameItemBox
{
    /// <summary>Runs when a preview page that a click opened has closed.</summary>
    public Action? OnSpecialPreviewPageCloseCallback;

    /// <summary>Among fresh rewards a port is described, not previewed.</summary>
    public bool IsFromGotRewardPage;

    public SceneObject? GetItemRoot() => UIManager.GetPopViewRoot(SceneObject);

    /// <summary>Describes or previews the item.</summary>
    public void OnClick()
    {
        // An empty box ignores the click.
        if (mGameItem is not { GameItemId: var id } item)
            return;
        switch (mBoxType)
        {
            // A ship item without its Ship falls to the default case, where Describe has nothing
            // for it and only the owner is told.
            case GameItemType.SHIP when item is ShipGameItem { Ship: not null }:
                ShipPreviewPage.Show(id, TellOwner, GetItemRoot(), OnSpecialPreviewPageCloseCallback);
                break;
            case GameItemType.PAINT:
                PreviewPaint(id);
                break;
            case GameItemType.PORT:
                PreviewPort(id);
                break;
            case GameItemType.ALIAS:
                // An id without a title shows nothing, and the owner is not told of a click on a
                // title either way.
                if (TitleDataManager.sInstance.GetTitleData(id) is { } title)
                    UIGameItemDescBox.ShowDes(title.GetLocTitleName(), "LOC_TITLE_ITEM_DES", title.RarityIconPath);
                break;
            case GameItemType.AVATAR_PORTRAIT:
                if (AvatarManager.sInstance.GetAvatarInfo(id) is { } portrait)
                    UIGameItemDescBox.ShowAvatarPortrait(portrait);
                break;
            case GameItemType.BATTLE_PASS_BOOST:
                var description =
                    PlayerDataManager.sInstance.BattlePassRuntimeData.WarOrderBoxConfig?.GetBattlePassBoostDescription();
                UIGameItemDescBox.ShowDes(
                    Loc.Text("LOC_BATTLE_PASS_XPBOOST_TITLE"),
                    Loc.Text(description),
                    ItemPictures.BoostPath
                );
                break;
            case GameItemType.COUPON_DISCOUNT:
                UIGameItemDescBox.ShowCouponDiscount(ItemRow);
                break;
            case GameItemType.BP_TOKEN:
                UIGameItemDescBox.ShowBpToken(ItemRow);
                break;
            default:
                Describe(item);
                TellOwner();
                break;
        }
    }

    private static void ShowChatAgain() => UIChat.sInstance?.SetVisible(true);

    private void TellOwner() => onClick?.Invoke(this);

    /// <summary>
    /// Shows nothing for a type that no branch names; OnClick tells the owner all the same. The
    /// test on PremiumTime always succeeds and is there only to name its two results.
    /// </summary>
    private void Describe(GameItemBase item)
    {
        if (mBoxType is GameItemType.RESOURCE or GameItemType.BOX)
            UIGameItemDescBox.Show((item as ResourceData)?.ItemInfo);
        else if (IsMoney(mBoxType))
            UIGameItemDescBox.ShowMoneyDes(ExchangeItemTypeToMoneyType(mBoxType));
        else if (mBoxType == GameItemType.EXP)
            UIGameItemDescBox.ShowExpDes();
        else if (
            mBoxType == GameItemType.EXACCOUNT
            && ItemPictures.PremiumTime(item.UseableLimitTime) is var (number, inDays)
        )
            UIGameItemDescBox.ShowExAccount(number, inDays);
        else if (mBoxType == GameItemType.COMMANDER && CommanderDataManager.sInstance.GetData(item.GameItemId) != null)
            UICommanderSkillPage.OpenPreview(item.GameItemId, GetItemRoot(), OnSpecialPreviewPageCloseCallback);
    }

    private void PreviewPaint(int paintId)
    {
        // The chat panel is hidden while the paint is previewed. The callback must be replaced
        // before Show, which takes it as an argument, so that closing the page brings the chat
        // back.
        if (UIChat.sInstance != null && UIChat.sInstance.IsChatPanelVisible)
        {
            UIChat.sInstance.SetVisible(false);
            OnSpecialPreviewPageCloseCallback = ShowChatAgain;
        }
        ShipPaintPanel.Show(paintId, TellOwner, GetItemRoot(), OnSpecialPreviewPageCloseCallback);
    }

    private void PreviewPort(int portId)
    {
        // An unknown port ends the click here, before the owner is told.
        if (PortInfoDataManager.sInstance.GetPortInfo(portId) is not { } port)
            return;
        TellOwner();
        if (IsFromGotRewardPage)
            UIGameItemDescBox.ShowDes(port.Name, "LOC_PORT_ITEM_DES", port.IconItemPath);
        else
            UIPortPreview.Show(portId, GetItemRoot());
    }
}
