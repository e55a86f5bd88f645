/*
 * Ties the page to its surroundings from awakening to destruction. InitOnAwake subscribes to the
 * paint manager and requests the information panel, FadeIn takes over the top bar, and Update
 * keeps a preview's rental time current. OnDisable puts the worn paint back on the harbour model,
 * and OnDestroy drops the subscriptions and restores whatever Show had hidden.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPaintPanel
{
    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        var bar = UIManager.sInstance.TopBar;
        bar.OnReturnClick = OnCloseButtonClick;
        if (!IsPreview)
            return;
        bar.SetTitleTip("LOC_PREVIEW_TOPTITLE");
        bar.SetAromoryTipsBarShow(false);
        bar.EnterPreviewPage(true);
    }

    /// <summary>
    /// Full screen gets the key first; the page handles it unless OnEscape returned true.
    /// </summary>
    public override void onEscape()
    {
        if (mFullScreen?.OnEscape() != true)
            base.onEscape();
    }

    /// <summary>
    /// Fading the blur in is routed to fading it out, so the ship's model stays sharp behind the
    /// page.
    /// </summary>
    public override void BlurBackgroundFadeIn() => BlurBackgroundFadeOut();

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        // Removing first keeps one registration if this runs again. The list handler is added
        // ahead of the panel handler so that the cells are rebuilt before their state is
        // refreshed.
        Paints.OnUpdateSelectedPaint -= UpdateShipPaintList;
        Paints.OnUpdateSelectedPaint -= UpdateSelectedPaintPanel;
        Paints.OnBuyPaint -= OnBuyPaint;
        Paints.OnUpdateSelectedPaint += UpdateShipPaintList;
        Paints.OnUpdateSelectedPaint += UpdateSelectedPaintPanel;
        Paints.OnBuyPaint += OnBuyPaint;
        AutoBuyBtn.OnClick.AddListener(OnClickAutoBuyBnt);
        SpecialBulletBtn.OnClick.AddListener(OnClickPaintSpecialBulletBtn);
        CommonShipSellBtn.SceneObject.SetActive(false);
        var active = Player.ShipPackage.CurrentActive;
        SetAutoBuyBtn(active != null && Paints.GetShipAutoBuyPaint(active.ShipId) != null);
        CreateInformationPanel(RightGroup, panel =>
        {
            // The panel may arrive after a ship or paint was set, when the setters found
            // mShipInfoPanel null, so it catches up here.
            mShipInfoPanel = panel;
            if (mCurrentShipData != null)
                panel.CurrentShipData = mCurrentShipData;
            if (mCurrentPaintInfo != null)
                panel.SetChangingPaint(mCurrentPaintInfo.Id);
        });
        mFullScreen.SetUIPage(this);
    }

    protected override void Update()
    {
        if (IsPreview && mCurrentPaintInfo != null && BuyLeftTime.SceneObject.ActiveSelf)
            ShowPreviewTime();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!IsPreview)
            UpdateShipPaintList();
        if (ShipWareController.sInstance is not { } harbour || mCurrentShipData == null)
            return;
        if (!IsPreview)
        {
            // A paint merely tried on must not stay on the model; this applies only while the
            // harbour still shows this ship.
            if (
                harbour.ShipID == mShipId
                && mCurrentSelecteItem != null
                && mCurrentSelecteItem.PaintInfo.Id != mCurrentShipData.PaintId
                && mCurrentShipData.BaseInfo?.FirstLevel is { } first
            )
                harbour.UpdateCurrentShipModelPaint(first, mCurrentShipData.PaintId, null);
        }
        else if (Player.ShipPackage.CurrentActive is { } active && active.ShipId == mCurrentShipData.ShipId)
            harbour.UpdateCurrentShipModelPaint(active.ShipId, active.PaintId, null);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Paints.OnUpdateSelectedPaint -= UpdateShipPaintList;
        Paints.OnUpdateSelectedPaint -= UpdateSelectedPaintPanel;
        Paints.OnBuyPaint -= OnBuyPaint;
        // Mirrors Show: an opener with a Canvas had just that disabled, any other was deactivated
        // as a whole.
        if (mFromObj != null)
        {
            if (mFromObj.GetComponent<Canvas>() is { } canvas)
                canvas.Enabled = true;
            else
                mFromObj.SetActive(true);
        }
        OnDestoryCallback?.Invoke();
    }
}
