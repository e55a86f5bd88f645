/*
 * Shows one roulette slot's prize and animates the running light over it. SetItem stores the slot,
 * then has ShowShip or ShowItem fill a ship card or an item box, and SetItemState sets the won and
 * owned marks. Card and box are each created on first need, kept, and switched on or off when the
 * slot is filled again. SetLight reads mIsShipItem to pulse the highlight of the one in use, so
 * SetItem should come first.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One slot of the roulette's ring: its reward, a mark when won or owned, and the light that runs round.</summary>
public partial class RouletteRewardItem : UIComponent
{
    public RectTransform RewardGridTrans = null!;
    public SceneObject LightObj = null!;
    public UIShipPackageShipButton RewardShipItem = null!;
    public UIGameItemBox RewardGameItem = null!;
    public SceneObject LuckyGotMark = null!;
    public SceneObject OwnedMark = null!;
    public Transform AnimTransform = null!;
    public Vector3 MaxScale = new(1.2f, 1.2f, 1);

    private RouletteReward? mRouletteRewardData;
    private UIShipPackageShipButton? mShipItem;
    private UIGameItemBox? mGameItem;
    /// <summary>
    /// Tells which of the two kept views is in use; mShipItem alone can't, since it stays set after
    /// the slot changes to an item.
    /// </summary>
    private bool mIsShipItem;

    public RouletteReward? RouletteRewardData => mRouletteRewardData;

    public bool IsLit => LightObj.ActiveSelf;

    public void SetItem(RouletteReward slot, RewardData? rewardData, int state)
    {
        mRouletteRewardData = slot;
        LightObj.SetActive(false);
        if (rewardData != null)
        {
            mIsShipItem = rewardData.IsShip;
            if (mIsShipItem)
                ShowShip(rewardData);
            else
                ShowItem(rewardData.CovertToResource());
        }
        else
        {
            // Without reward data the slot itself supplies the item, and the prize counts as no
            // ship.
            mIsShipItem = false;
            ShowItem(slot.GetGameItemBase());
        }
        SetItemState(state, rewardData?.IsShip ?? false);
    }

    private void ShowShip(RewardData row)
    {
        if (mShipItem == null)
        {
            mShipItem = Instantiate(RewardShipItem, RewardGridTrans);
            // The smaller of the two ratios keeps the whole card within ShipRoom, which is 244 by
            // 112, without distorting it. The cap at 1 means that a smaller card is not enlarged.
            mShipItem.RectTransform.AnchoredPosition = Vector2.Zero;
            // The strip's card is taller than a slot of two units: it is drawn smaller, within the slot's frame.
            var fit = MathF.Min(
                1,
                MathF.Min(
                    ShipRoom.X / UIShipPackageShipButton.CardSize.X,
                    ShipRoom.Y / UIShipPackageShipButton.CardSize.Y
                )
            );
            mShipItem.RectTransform.LocalScale = new Vector3(fit, fit, 1);
        }
        mShipItem.SceneObject.SetActive(true);
        mGameItem?.SceneObject.SetActive(false);
        mShipItem.ShipData = new ShipData(row.ItemId)
        {
            LimitUseableTime = row.UseAbleTime,
            LimitShipLeftUseableTime = row.UseAbleTime,
        };
        mShipItem.ButtonLight.SceneObject.SetActive(false);
        // A prize is no ship of the harbour's strip: the first win's bonuses that the strip shows are not its to carry.
        mShipItem.BuffGridObj.SetActive(false);
        mShipItem.UnRegister();
        mShipItem.OnShipActivateClickListener = OnShipClicked;
    }

    private static void OnShipClicked(UIShipPackageShipButton button)
    {
        if (button.ShipData is { } ship)
            ShipPreviewPage.Show(ship.ShipId, null, null, null);
    }

    private void ShowItem(GameItemBase? item)
    {
        if (mGameItem == null)
        {
            mGameItem = Instantiate(RewardGameItem, RewardGridTrans);
            // A new box takes the slot's own size, whereas the ship card is scaled to fit.
            mGameItem.RectTransform.SizeDelta = RectTransform.SizeDelta;
            mGameItem.RectTransform.AnchoredPosition = Vector2.Zero;
        }
        mGameItem.SceneObject.SetActive(true);
        mShipItem?.SceneObject.SetActive(false);
        // With no item the box is still shown, but is not filled anew.
        if (item != null)
            mGameItem.SetGameItem(item);
        mGameItem.Itembackground.SceneObject.SetActive(false);
    }

    public void SetItemState(int state, bool isShip)
    {
        // The marks exclude each other, since state is one number; NONE hides both.
        OwnedMark.SetActive(state == (int)ROULETTE_AWARD_STATE.ALREAD_HAVE);
        LuckyGotMark.SetActive(state == (int)ROULETTE_AWARD_STATE.ALREAD_LUCKY);
    }

    /// <summary>Lights the slot for one step of the run, pulsing over the step's time.</summary>
    public void SetLight(bool on, float time)
    {
        LightObj.SetActive(on);
        // A slot that has not been filled has neither view, so the highlight can be null and just
        // the slot itself pulses.
        var highlight = mShipItem != null && mIsShipItem ? mShipItem.RouletteLightImage : mGameItem?.RouletteLightImage;
        highlight?.SceneObject.SetActive(on);
        var half = time / 2;
        // A step may begin before the last pulse has ended, so running tweens are stopped before
        // the scale is set or animated again.
        AnimTransform.KillTweens();
        if (!on)
        {
            // A pulse stopped halfway would leave the slot enlarged, so its scale is put back.
            AnimTransform.LocalScale = Vector3.One;
            return;
        }
        // Each pulse grows for half the time and shrinks for the other half: a step of 0.2 seconds
        // gives 0.1 each way. LightObj stays on afterwards until SetLight or SetItem turns it off.
        AnimTransform.TweenScale(MaxScale, half).OnComplete(() => AnimTransform.TweenScale(Vector3.One, half));
        if (highlight == null)
            return;
        // The highlight fades in and out in the same two halves, so it peaks when the slot is
        // largest.
        highlight.KillTweens();
        highlight.TweenAlpha(1, half).OnComplete(() => highlight.TweenAlpha(0, half));
    }
}
