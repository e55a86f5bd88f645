/*
 * Looks after the item button's appearance and its subscriptions to the own ship. A critical
 * status refreshes the flash and the guide pulse, death hides the pulse, and a changed cool-down
 * scale recalculates the timer. The count decides between the coloured icon with its badge and the
 * gold price. Layout passes the extra controls to Dial, with DisImage beneath the icon so that it
 * shows when the icon is hidden.
 */
namespace Tidewake.Game.Battle;

public partial class UIPropItem
{
    private void RegisterAvatarShipEvent()
    {
        // The ship is kept so that unsubscribing reaches the same one, even if
        // CurrentBattle.Avatar has changed or gone since.
        mListenedShip = CurrentBattle.Avatar;
        mListenedShip?.OnObjectStatusChangedListener += OnAvatarStatusChangedListener;
        mListenedShip?.OnObjectDeadListener += OnAvatarDead;
        mListenedShip?.OnObjectAttributeChangedListener += OnShipAttributeChange;
    }

    private void UnRegisterAvatarShipEvent()
    {
        mListenedShip?.OnObjectStatusChangedListener -= OnAvatarStatusChangedListener;
        mListenedShip?.OnObjectDeadListener -= OnAvatarDead;
        mListenedShip?.OnObjectAttributeChangedListener -= OnShipAttributeChange;
    }

    private void OnAvatarStatusChangedListener(GameUnit ship, ROLE_STATUS_E status, bool isAdded)
    {
        // HasCriticalDamage is made of just these two statuses, so others cannot alter the flash
        // or the pulse.
        if (status is not (ROLE_STATUS_E.RseStatusCriticaldpAmmo or ROLE_STATUS_E.RseStatusCriticaldpPower))
            return;
        UpdateLightFlash();
        UpdateGuideEffect();
    }

    private void OnAvatarDead(GameUnit ship) => GuideHintEffect.SetActive(false);

    private void OnShipAttributeChange(GameUnit ship, ROLE_ATTR_E attribute, float value)
    {
        if (attribute != ROLE_ATTR_E.AttrItemCdScale)
            return;
        // Read before CalculateCD overwrites it, as AdjustCoolDown needs the difference between
        // the old and new wholes.
        var oldCD = mCD;
        CalculateCD();
        AdjustCoolDown(oldCD);
    }

    private void UpdateNum()
    {
        NumGroup.SetActive(Count > 0);
        NumText?.Value = Count.ToString();
    }

    private void UpdateGoldGroups()
    {
        // Permission switches the children here, while SetGoldNumVisible switches the group by
        // count; the price shows only when both allow it.
        foreach (var child in GoldGroup.Transform.Children)
            child.SceneObject.SetActive(mCanbuyGoods);
    }

    private void SetGoldNumVisible()
    {
        GoldGroup.SetActive(Count == 0);
        Icon.SceneObject.SetActive(Count > 0);
        if (Count > 0 || !mCanbuyGoods)
            return;
        // Buy depends on this lookup and refuses while mShopData is null. A found price is kept,
        // and a missing one is sought again at the next call.
        mShopData ??= ShopItemDataManager.sInstance.GetShopItemDataWithItemId(Item.ID, (int)MONEY_TYPE.Gold);
        GoldNumText.Value = mShopData?.BuyPrice.ToString() ?? "";
    }

    private void UpdateLightFlash() =>
        LightFlash.SetActive(HasCriticalDamage && Item.SubType == DamageControlKind && Count > 0 && mCurrentCD == 0);

    private void UpdateGuideEffect()
    {
        // This can only put the pulse out; OnAvatarShipHit is what lights it.
        if (
            CurrentBattle.Avatar?.IsAlive() != true
            || Count == 0
            || (Item.SubType == DamageControlKind && !HasCriticalDamage)
        )
            GuideHintEffect.SetActive(false);
    }

    private Node Layout() =>
        Dial(
            Picture().Fill(2).Bind(out DisImage),
            Pulse(Theme.Amber).Bind(out LightFlash),
            Pulse(Theme.Ally).Bind(out GuideHintEffect),
            CountBadge().Bind(out NumGroup).Bind(out NumText),
            Stack(Amount("Money/gold").Gap(4).Outlined().Bind(out GoldNumText))
                .At(Edge.Top, 0, -24)
                .Hidden()
                .Bind(out GoldGroup)
        );

    private static Node Pulse(Color colour) =>
        Ring(colour, 7)
            .Fill(-6)
            .With<TweenAlpha>(pulse =>
                (pulse.from, pulse.to, pulse.duration, pulse.style) = (1, 0.2f, 0.45f, TweenMain.Style.PingPong)
            )
            .Hidden();
}
