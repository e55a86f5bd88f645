namespace Tidewake.Game.Battle;

/// <summary>How a ship's model is drawn: whether at all, and with which paint and how much damage.</summary>
public partial class ShipMaterial : ShipComponent
{
    private const int LowestDetailForDissolve = 650;
    private const float Dissolved = 1.1f;
    private const float Solid = -1.1f;
    private const float DissolveSeconds = 1;

    private readonly List<Renderer> mShipRenderers = new(64);
    private MeshRenderer? mFadeableRender;
    private Material? mFadeableMat;
    private Tween? mFadeTweener;
    private bool mVisibleInRange;
    private bool mVisibleInSight;
    private bool mVisible;

    public bool IsVisible => mVisibleInSight && mVisibleInRange;
    public bool IsVisibleInMap => mVisibleInSight;

    /// <summary>Whether the ship is drawn. An enemy dissolves in and out.</summary>
    public bool Visible
    {
        get => mVisible;
        set
        {
            if (mVisible == value)
                return;
            mVisible = value;
            SwitchRenderers(value);
            if (Shader.GlobalMaximumDetail < LowestDetailForDissolve || !IsRivalOfObserved)
                SkipDissolve();
            else if (value)
                FadeIn();
            else
                FadeOut();
        }
    }

    /// <summary>The observed side has spotted the ship.</summary>
    public bool VisibleInSight
    {
        get => mVisibleInSight;
        set
        {
            if (mVisibleInSight == value)
                return;
            mVisibleInSight = value;
            Visible = IsVisible;
        }
    }

    /// <summary>The ship is near enough to be drawn.</summary>
    public bool VisibleInRange
    {
        get => mVisibleInRange;
        set
        {
            if (mVisibleInRange == value)
                return;
            mVisibleInRange = value;
            Visible = IsVisible;
        }
    }

    private bool IsRivalOfObserved => mHost != null && mHost.AIController.IsRivalSide(CurrentBattle.Observed);

    public void UpdateVisibleInRange() =>
        VisibleInRange =
            CurrentBattle.IsObserved(mHost)
            || mHost.ShipProperty.DistanceToCamera < GlobalDefine.MAX_SHIP_VISIBLE_RANGE;

    /// <summary>Makes the renderers below a node follow <see cref="Visible"/>, or sets them free again.</summary>
    public void UpdateShipRenderers(Transform root, bool isAdd)
    {
        foreach (var renderer in root.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            renderer.Enabled = !isAdd || mVisible;
            mShipRenderers.Remove(renderer);
            if (isAdd)
                mShipRenderers.Add(renderer);
        }
    }

    /// <summary>Switches the renderers alone, with no dissolve and no change to <see cref="Visible"/>.</summary>
    public void SwitchRenderers(bool isOn)
    {
        foreach (var renderer in mShipRenderers)
        {
            if (renderer != null)
                renderer.Enabled = isOn;
        }
    }

    public void FadeIn() => Dissolve(Dissolved, Solid);

    public void FadeOut() => Dissolve(Solid, Dissolved)?.OnComplete(SkipDissolve);

    /// <summary>A place for patches.</summary>
    public void OnStatusChanged(ROLE_STATUS_E status, bool add) { }

    public override void OnHostRevive()
    {
        base.OnHostRevive();
        UpdateDamageEffect();
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        Init();
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        mHost?.OnHpChangedListener += OnHpChanged;
        mHost?.Attribute.OnStatusChangedListener += OnStatusChanged;
        QualityManager.sInstance.OnQualityChangedListener += OnQualitySettingChanged;
    }

    protected override void OnDestroy()
    {
        mHost?.OnHpChangedListener -= OnHpChanged;
        mHost?.Attribute?.OnStatusChangedListener -= OnStatusChanged;
        QualityManager.sInstance.OnQualityChangedListener -= OnQualitySettingChanged;
        DestroyCopies();
    }

    private void OnQualitySettingChanged()
    {
        if (IsRivalOfObserved)
            SkipDissolve();
    }

    private Tween? Dissolve(float from, float to)
    {
        if (mFadeableRender == null || mFadeableMat is not { } material)
            return null;
        mFadeTweener?.Kill();
        mFadeableRender.Enabled = true;
        material.SetFloat(mFadeVarNameId, from);
        return mFadeTweener = Tween.Value(
            from,
            to,
            DissolveSeconds,
            value => material.SetFloat(mFadeVarNameId, value),
            this
        );
    }

    // A ship that dissolved as an enemy may come back as a friend of the next observed ship, and must then be solid.
    private void SkipDissolve()
    {
        mFadeTweener?.Kill();
        if (mFadeableRender == null || mFadeableMat == null)
            return;
        mFadeableRender.Enabled = mVisible;
        mFadeableMat.SetFloat(mFadeVarNameId, mVisible ? Solid : Dissolved);
    }
}
