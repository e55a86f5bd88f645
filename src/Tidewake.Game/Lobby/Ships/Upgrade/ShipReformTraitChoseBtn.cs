/*
 * Shows a trait as a card and keeps its marks in step with the other cards through two static
 * events of ShipReformTraitPanelManager. Assigning ReformTraitData fills the card and subscribes
 * it, while a tap only reports to the panel through TraitBtnClick. The panel answers by
 * broadcasting a trait ID, against which each card compares its own.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One trait of the trait panel, marked when the ship carries it and lit when chosen.</summary>
public class ShipReformTraitChoseBtn : UIComponent
{
    // Room for the name beside its emblem and two lines of what it changes below.
    public static readonly Vector2 CardSize = new(396, 152);

    private const float NewEffectSeconds = 1.5f;

    public RawImage TraitIcon = null!;
    public Text TraitName = null!;
    public Text TraitDec = null!;
    public SceneObject OwnObj = null!;
    public SceneObject LightImage = null!;
    public SceneObject NewLightEffect = null!;
    /// <summary>
    /// Has to be set before ReformTraitData, whose setter draws both marks from it.
    /// </summary>
    public bool IsOwnTrait;
    public Action<ShipReformTraitChoseBtn>? TraitBtnClick;

    private TraitData? mData;

    public TraitData? ReformTraitData
    {
        get => mData;
        set
        {
            mData = value;
            if (value != null)
                SetBtnInfo();
        }
    }

    public void BtnClick() => TraitBtnClick?.Invoke(this);

    /// <summary>
    /// Called on every subscribed card with the chosen ID: for 7, the card holding trait 7 lights
    /// and the rest go dark.
    /// </summary>
    public void DivLigthShow(int traitId) => LightImage.SetActive(mData?.TraitID == traitId);

    public void UpdateShipReformTrait(int traitId)
    {
        var isOwn = mData?.TraitID == traitId;
        OwnObj.SetActive(isOwn);
        NewLightEffect.SetActive(isOwn);
        StartRoutine(HideNewEffect());
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive the panel, so a card left subscribed would be kept in
        // memory and called after its destruction.
        ShipReformTraitPanelManager.ToggleTraitBtnLight -= DivLigthShow;
        ShipReformTraitPanelManager.ShipDataRfresh -= UpdateShipReformTrait;
    }

    private void SetBtnInfo()
    {
        TraitName.Value = Loc.Text(mData!.TraitName, LOC_TYPE.l_ShipInfo);
        ResourceLoadHelper.LoadTexture(GlobalDefine.TRAIT_ICON_PATH + mData.TraitIconName, TraitIcon);
        LightImage.SetActive(IsOwnTrait);
        OwnObj.SetActive(IsOwnTrait);
        // Removing before adding keeps one subscription per card when its data is set again;
        // removing an absent handler does nothing.
        ShipReformTraitPanelManager.ToggleTraitBtnLight -= DivLigthShow;
        ShipReformTraitPanelManager.ToggleTraitBtnLight += DivLigthShow;
        ShipReformTraitPanelManager.ShipDataRfresh -= UpdateShipReformTrait;
        ShipReformTraitPanelManager.ShipDataRfresh += UpdateShipReformTrait;
        TraitDec.Value = mData.TraitDesc;
    }

    private IEnumerator HideNewEffect()
    {
        yield return Wait.Seconds(NewEffectSeconds);
        if (NewLightEffect.ActiveSelf)
            NewLightEffect.SetActive(false);
    }

    private Node Layout() =>
        Card(
                Row(Picture().Size(56).Bind(out TraitIcon), Label().Bold().Grow().Bind(out TraitName)).Gap(12),
                Caption().Wrapped().Bind(out TraitDec),
                Highlight().Tint(Theme.Sky).Bind(out LightImage).Hidden(),
                Icon(Glyph.CheckDecagram, 28).Tint(Theme.Ally).At(Edge.TopRight, 8, 8).Bind(out OwnObj).Hidden(),
                Highlight().Tint(Theme.Gold).Bind(out NewLightEffect).Hidden()
            )
            .Gap(8)
            .Pad(16)
            .Size(CardSize)
            .Touchable()
            .OnClick(BtnClick);
}
