namespace Tidewake.Game.Battle;

/// <summary>The label over one ship. <see cref="ShipMarker"/> places and hides it.</summary>
public partial class ShipInf : UIComponent
{
    // Most ships' and captains' names, with a fleet's tag, are no longer.
    private const int UsualNameLength = 24;

    private const float RevengeTime = 60;

    // What the body takes at the least over the label's point: the health bar, the type icon to its left.
    private const float BodyHalfWidth = BarWidth / 2 + 34;
    private const float BodyBottom = 4;
    private const float BodyTop = 34;

    // The share of the way to its new height that a raised body goes in a second.
    private const float LiftRate = 12;

    public CanvasGroup Names = null!;
    public Text ShipName = null!;
    public Text UserName = null!;
    public Text PlayerTitleText = null!;
    public Image TypeImage = null!;
    public Color TypeColor = Color.White;
    public HpBarController HpBar = null!;
    public UIHpBarDebuffList BarDebuffList = null!;
    public UIHpBarDebuffList ShipPartDmagedDebuffList = null!;
    public SceneObject? VoiceHint;
    public SceneObject? EliteShipObj;
    public SceneObject? LimitedShipIconObj;
    public SceneObject? RevengeIcon;

    /// <summary>Holds the icon of a team mark, while there is one.</summary>
    public Transform MarkPosition = null!;
    public bool IsEnemy;

    /// <summary>All but the arrow at the ship's point: raised over a nearer ship's label.</summary>
    public RectTransform Body = null!;

    private Vector2 PlayerNamePos;
    private Vector2 ShipNamePos;
    private float mLift;
    private float mAside;

    public RectTransform RectTra => RectTransform;
    public bool IsRealisticModeUI => IsEnemy && HudMatch.IsRealistic;

    /// <summary>
    /// Takes room at once for the usual names, for a label made ahead: its outlined names would otherwise take it in the
    /// frame in which the ship first comes into sight.
    /// </summary>
    public void ReserveRoom()
    {
        foreach (var name in (Text[])[UserName, ShipName])
            name.ReserveRoom(UsualNameLength, UsualNameLength);
    }

    public void InitInf(ShipController ship)
    {
        SetShipNameObj(true);
        OnRevive(ship);
        foreach (var strip in new[] { BarDebuffList, ShipPartDmagedDebuffList })
        {
            if (HudMatch.IsRealistic)
                strip.SceneObject.SetActive(false);
            else
                strip.Initialize(ship);
        }
        var design = ShipDataManager.sInstance.GetShipInfo(ship.ShipProperty.ShipInfo.ShipID);
        ShowNames(ship.ShipProperty, design);
        ship.OnObjectReviveListener -= OnRevive;
        ship.OnObjectReviveListener += OnRevive;
        ShowMember(ship);
        ShowRarity(design);
    }

    public void SetTypeImage(Sprite sprite) => (TypeImage.Sprite, TypeImage.Color) = (sprite, TypeColor);

    public void SetShipNameObj(bool isShown)
    {
        if (IsRealisticModeUI)
            PlayerTitleText.SceneObject.SetActive(false);
        else
            ShipName.SceneObject.SetActive(isShown);
    }

    public void UpdateBlood(GameUnit ship, float change, float finalHp) => HpBar.CurrentHp = finalHp;

    public void OnRevive(GameUnit ship) => HpBar.Init(ship.Property.CurrentHp, ship.Property.Hp);

    public void ShowVoiceHint()
    {
        if (SceneObject.ActiveInHierarchy)
            VoiceHint?.SetActive(true);
    }

    public void ShowRevenge()
    {
        CancelInvoke(HideRevenge);
        Invoke(HideRevenge, RevengeTime);
        RevengeIcon?.SetActive(true);
    }

    public void HideRevenge() => RevengeIcon?.SetActive(false);

    /// <summary>The room that the label takes where it is placed, before it is raised.</summary>
    public LabelPlate Plate()
    {
        var (halfWidth, top) = (BodyHalfWidth, BodyTop);
        Widen(UserName, ref halfWidth, ref top);
        Widen(ShipName, ref halfWidth, ref top);
        Widen(PlayerTitleText, ref halfWidth, ref top);
        var point = RectTransform.AnchoredPosition;
        return new LabelPlate
        {
            X = point.X,
            Bottom = point.Y + BodyBottom,
            Top = point.Y + top,
            HalfWidth = halfWidth,
        };
    }

    /// <summary>What the body of the label, as it has been raised, covers of the screen, in pixels.</summary>
    public Rect OnScreen(in LabelPlate plate, float pixelsPerUnit)
    {
        var (point, anchor) = (Body.ScreenRect.Center, RectTransform.AnchoredPosition.Y);
        var bottom = point.Y + (plate.Bottom - anchor) * pixelsPerUnit;
        var top = point.Y + (plate.Top - anchor) * pixelsPerUnit;
        var halfWidth = plate.HalfWidth * pixelsPerUnit;
        return new Rect(point.X - halfWidth, bottom, 2 * halfWidth, top - bottom);
    }

    /// <summary>
    /// Raises the body towards a height over the label's point, gliding so that it does not jump, and moves it aside by
    /// so much at once.
    /// </summary>
    public void RaiseTo(float lift, float aside = 0)
    {
        var next = mLift + (lift - mLift) * Math.Min(1, Time.Delta * LiftRate);
        next = MathF.Abs(lift - next) < 0.5f ? lift : next;
        if (next == mLift && aside == mAside)
            return;
        (mLift, mAside) = (next, aside);
        Body.AnchoredPosition = new Vector2(aside, next);
    }

    public Image? GetMarkImage() => MarkPosition.ChildCount > 0 ? MarkPosition.GetChild(0).GetComponent<Image>() : null;

    protected override void Awake() =>
        (PlayerNamePos, ShipNamePos) = (
            UserName.RectTransform.AnchoredPosition,
            ShipName.RectTransform.AnchoredPosition
        );

    private static void Widen(Text text, ref float halfWidth, ref float top)
    {
        if (!text.SceneObject.ActiveSelf || string.IsNullOrEmpty(text.Value))
            return;
        var box = text.RectTransform;
        halfWidth = Math.Max(halfWidth, Math.Min(box.SizeDelta.X, text.PreferredWidth) / 2);
        top = Math.Max(top, box.AnchoredPosition.Y + box.SizeDelta.Y);
    }

    private void ShowNames(ShipProperty ship, ShipInfo? design)
    {
        var hasTag = !string.IsNullOrEmpty(ship.UserName) && !string.IsNullOrEmpty(ship.FleetTag) && !IsRealisticModeUI;
        UserName.Value = Util.ClampStringByTextBox(
            hasTag ? $"[{ship.FleetTag}]{ship.UserName}" : ship.UserName ?? "",
            UserName
        );
        var isPvp = HudMatch.Mode is { } mode && GameMatchManager.sIsPvpMode(mode);
        ShipName.Value = isPvp ? design?.FirstLevel?.Name ?? ShipName.Value : ship.ShipName ?? "";

        var hasCaptain = HudMatch.Info is { IsPveMode: false };
        ShipName.SceneObject.SetActive(true);
        UserName.SceneObject.SetActive(hasCaptain);
        ShipName.RectTransform.AnchoredPosition = hasCaptain ? ShipNamePos : ShipNamePos with { Y = PlayerNamePos.Y };
    }

    private void ShowMember(ShipController ship)
    {
        if (BattleDataManager.sInstance.GetUserDataByInstId(ship.InstanceId) is not { } member)
            return;
        LimitedShipIconObj?.SetActive(member.IsLimitedShip);
        EliteShipObj?.SetActive(!member.IsLimitedShip && member.IsEliteShip);
        if (ship.ShipProperty.NpcShipData is not null || !UserName.SceneObject.ActiveInHierarchy)
            return;
        LocalCacheManager.sInstance.GetUserInfo(member.UserData, profile =>
        {
            if (profile != null && this != null)
                PlayerTitleText.Value = profile.PlayerTitle;
        });
    }

    private void ShowRarity(ShipInfo? design)
    {
        var (isGold, isLimited) = (design?.TechTree?.IsGoldShip == true, design?.TechTree?.IsLimitedShip == true);
        if (design != null)
        {
            EliteShipObj?.SetActive(isGold);
            LimitedShipIconObj?.SetActive(isLimited);
        }
        TypeImage.Color =
            isGold ? GlobalDefine.COLOR_SHIPGOLD
            : isLimited ? GlobalDefine.COLOR_SHIPLIMITED
            : Color.White;
    }
}
