/*
 * Shows the health of the ship that CurrentBattle.Observed gives when Initialize runs, so
 * Initialize must be called again to follow another. Blood and the figures show the present
 * health, and FadeImage shows RestoreHp. Changes of health, revival and a new maximum come in as
 * events and go through UpdateDamage, which also picks the colour. OnRestoreHp starts a repair's
 * preview, damage lowers it, and the end of the repair's buff brings it back to the present
 * health.
 */
namespace Tidewake.Game.Battle;

/// <summary>The observed ship's health as a silhouette, with a paler fill up to where a running repair will bring it.</summary>
public class UIHpController : UIComponent
{
    private const float PreviewTime = 0.3f;
    private const float PreviewAlpha = 0.4f;

    public RawImage BgImage = null!;
    public Image FadeImage = null!;
    public Text HpPercentText = null!;
    public Image Blood = null!;
    /// <summary>
    /// The index of an entry is the stage given to GetHpColorByStage, so the order here must match
    /// the colours there.
    /// </summary>
    public List<HPImage> HpImages = [new(0.6f, 1), new(0.3f, 0.6f), new(0, 0.3f)];

    private bool mInit;
    private ShipController? mObservingShip;
    private UnitAttribute? mObservedAttribute;
    private float mRestoreHp;
    private int mRestoreEffectId;

    /// <summary>The health that the preview reaches.</summary>
    public float RestoreHp
    {
        get => mRestoreHp;
        set
        {
            mRestoreHp = value;
            // Without a ship or a maximum there is nothing to divide by: the value is kept as
            // given and the fill is left alone.
            if (MaxHp <= 0)
                return;
            // A repair of 200 at 900 of 1000 would reach 1100, so the preview stops at the
            // maximum.
            mRestoreHp = Math.Min(value, MaxHp);
            FadeImage.TweenFill(mRestoreHp / MaxHp, PreviewTime);
        }
    }

    private float MaxHp => mObservingShip != null ? mObservingShip.Property.Hp : 0;

    private float CurrentHp => mObservingShip != null ? mObservingShip.Property.CurrentHp : 0;

    public static Color GetHpColorByStage(int stage) =>
        stage switch
        {
            0 => ColorThemeManager.sInstance.ShipHealthStage1Color,
            1 => ColorThemeManager.sInstance.ShipHealthStage2Color,
            2 => ColorThemeManager.sInstance.ShipHealthStage3Color,
            _ => Color.White,
        };

    public void Initialize()
    {
        mInit = true;
        // The listeners must leave the old ship while mObservingShip and mObservedAttribute still
        // point to it.
        UnregisterObservingEvent();
        mObservingShip = CurrentBattle.Observed;
        RegisterObservingEvent();
        UpdateHpBarImage();
        ShowCurrentHp();
    }

    /// <param name="percent">The fraction of the maximum that the repair restores.</param>
    /// <param name="effectId">The buff whose end is the repair's.</param>
    public void OnRestoreHp(float percent, int effectId) =>
        (RestoreHp, mRestoreEffectId) = (CurrentHp + MaxHp * percent, effectId);

    protected override void Start()
    {
        // Initialize may have run before Start, and its figures must not be overwritten.
        if (!mInit)
            HpPercentText.Value = "0/0";
    }

    protected override void OnDestroy() => UnregisterObservingEvent();

    private void RegisterObservingEvent()
    {
        mObservingShip?.OnHpChangedListener += OnHpChanged;
        mObservingShip?.OnObjectReviveListener += OnRevive;
        mObservingShip?.OnObjectAttributeChangedListener += OnPropertyChangerd;
        // Kept in a field so that unregistering reaches the very object subscribed to, whatever
        // the ship's Attribute is by then.
        mObservedAttribute = mObservingShip?.Attribute;
        mObservedAttribute?.OnBufferChangedListener += OnBufferChanged;
    }

    private void UnregisterObservingEvent()
    {
        mObservingShip?.OnHpChangedListener -= OnHpChanged;
        mObservingShip?.OnObjectReviveListener -= OnRevive;
        mObservingShip?.OnObjectAttributeChangedListener -= OnPropertyChangerd;
        mObservedAttribute?.OnBufferChangedListener -= OnBufferChanged;
    }

    private void OnHpChanged(GameUnit ship, float change, float final)
    {
        UpdateDamage(final, MaxHp);
        // Damage takes the same amount off the preview: with 400 health and a preview of 600, a
        // hit of 50 leaves 350 and 550. Healing leaves the preview alone, and the health rises
        // towards it.
        if (change < 0)
            RestoreHp += change;
    }

    private void OnRevive(GameUnit ship) => ShowCurrentHp();

    private void OnPropertyChangerd(GameUnit ship, ROLE_ATTR_E attribute, float value)
    {
        if (attribute != ROLE_ATTR_E.AttrMaxLife)
            return;
        // MaxHp reads this property, so storing the new maximum here carries it into later updates
        // and previews.
        ship.Property.Hp = value;
        UpdateDamage(CurrentHp == 0 ? value : CurrentHp, value);
    }

    private void OnBufferChanged(buffer_operate_info change)
    {
        // Deletions of other buffs are passed over; only the one named in OnRestoreHp ends the
        // preview.
        if (change.Method == BUFFER_LIST_METHOD_E.BlmeDelete && change.Bi.BufferId == mRestoreEffectId)
            RestoreHp = CurrentHp;
    }

    private void ShowCurrentHp()
    {
        UpdateDamage(CurrentHp, MaxHp);
        RestoreHp = CurrentHp;
    }

    private void UpdateDamage(float current, float max)
    {
        var rate = max > 0 ? current / max : 0;
        Blood.FillAmount = rate;
        // Written plain, unlike the labels' bars: the figures run together without separators.
        HpPercentText.Value = $"{(int)current}/{(int)max}";
        UpdateColor(rate);
    }

    private void UpdateColor(float rate)
    {
        // The lower bound is outside the stage and the upper one inside: 0.6 falls in stage 1, not
        // 0. A rate of 0 matches no stage, and Blood keeps its last colour.
        var stage = HpImages.FindIndex(stage => stage.MinHpRate < rate && rate <= stage.MaxHpRate);
        if (stage >= 0)
            Blood.Color = GetHpColorByStage(stage);
    }

    private void UpdateHpBarImage()
    {
        if (mObservingShip == null)
            return;
        var (design, textures) = (mObservingShip.ShipProperty.ShipInfo, new Texture?[2]);
        Load(design.SilhouetteBg, 0);
        Load(design.SilhouetteFg, 1);

        // The two loads may finish in either order. Each fills its own slot, and the images are
        // set only once both slots hold a texture. The component may be gone by then, hence the
        // IsDestroyed check.
        void Load(string path, int slot) => _ = new AssetLoadTask(path, asset =>
            {
                textures[slot] = asset as Texture;
                if (!IsDestroyed && textures is [{ } back, { } front])
                    SetImages(back, front);
            });
    }

    private void SetImages(Texture back, Texture front)
    {
        BgImage.Texture = back;
        FadeImage.Sprite = Blood.Sprite = Sprite.Of(front);
        // Fill leaves Blood and FadeImage disabled, so neither is drawn before it has a sprite.
        BgImage.Enabled = FadeImage.Enabled = Blood.Enabled = true;
        FadeImage.Color = Blood.Color.WithAlpha(PreviewAlpha);
    }

    private Node Layout() =>
        Area(
                Area(Picture().Fill().Bind(out BgImage), Fill().Bind(out FadeImage), Fill().Bind(out Blood))
                    .Size(260, 76)
                    .At(Edge.BottomLeft, 14, 6),
                Number().Align(Edge.Right).Size(148, 40).At(Edge.Right, 14).Bind(out HpPercentText)
            )
            .Size(440, 72)
            .Skinned(Skin.Glass)
            .Untouchable();

    private static Node Fill() =>
        Area()
            .Fill()
            .With<Image>(image =>
                (image.Type, image.FillMethod, image.Enabled) = (ImageType.Filled, FillMethod.FromLeft, false)
            );

    /// <summary>A stage of health: above the first fraction, up to the second.</summary>
    public readonly record struct HPImage(float MinHpRate, float MaxHpRate);
}
