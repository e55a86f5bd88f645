namespace Tidewake.Game.Battle;

/// <summary>The label over one ship. <see cref="ShipMarker"/> places and hides it.</summary>
public partial class ShipInf : UIComponent
{
    private const float RevengeTime = 60;
    private const float FadesPerSecond = 5;
    private const float FullSizeRemoteness = 2500;
    private const float SmallestScale = 0.85f;

    // How far apart two labels' feet must stand for both names to be read: a long name's width, the names' height.
    private static readonly Vector2 sRoom = new(180, 72);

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

    private Vector2 PlayerNamePos;
    private Vector2 ShipNamePos;

    /// <summary>How far to the side of the gun sight it is; negative for the target's.</summary>
    public float OffSight { get; private set; }
    public RectTransform RectTra => RectTransform;
    public bool IsRealisticModeUI => IsEnemy && HudMatch.IsRealistic;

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

    public Image? GetMarkImage() => MarkPosition.ChildCount > 0 ? MarkPosition.GetChild(0).GetComponent<Image>() : null;

    /// <summary>The label shrinks with its ship, up to a point; the target's does not.</summary>
    /// <param name="remoteness">The ship's distance times the field of view.</param>
    public void SetProminence(bool isTarget, float remoteness)
    {
        OffSight = isTarget ? -1 : Math.Abs(RectTra.AnchoredPosition.X);
        var scale = isTarget ? 1 : Math.Clamp(FullSizeRemoteness / remoteness, SmallestScale, 1);
        Transform.LocalScale = new(Maths.MoveTowards(Transform.LocalScale.X, scale, Time.Delta));
    }

    /// <summary>A ship at the edge of the view keeps its whole label in sight, beside it if need be.</summary>
    public void KeepOnScreen(float screenWidth)
    {
        var reach = Math.Max(0, screenWidth / 2 - HalfWidth);
        var place = RectTra.AnchoredPosition;
        RectTra.AnchoredPosition = place with { X = Math.Clamp(place.X, -reach, reach) };
    }

    public Vector2 Foot => RectTra.AnchoredPosition;

    /// <summary>
    /// Of labels ranked from the most prominent, finds those that stand too near one ranked above them that keeps its
    /// names. A label that has given way leaves room for the next, so names do not go out along a chain of neighbours.
    /// </summary>
    public static void FindCrowded(ReadOnlySpan<Vector2> feet, Span<bool> isCrowded)
    {
        for (var i = 0; i < feet.Length; i++)
        {
            isCrowded[i] = false;
            for (var earlier = 0; earlier < i && !isCrowded[i]; earlier++)
            {
                var apart = Vector2.Abs(feet[i] - feet[earlier]);
                isCrowded[i] = !isCrowded[earlier] && apart.X < sRoom.X && apart.Y < sRoom.Y;
            }
        }
    }

    /// <summary>Fades the names out, or back in, by a frame's worth; and lets the other label lie on top.</summary>
    public void GiveWay(bool isCrowded)
    {
        Names.Alpha = Maths.MoveTowards(Names.Alpha, isCrowded ? 0 : 1, FadesPerSecond * Time.Delta);
        if (isCrowded && Names.Alpha > 0)
            Transform.SetAsFirstSibling();
    }

    protected override void Awake() =>
        (PlayerNamePos, ShipNamePos) = (
            UserName.RectTransform.AnchoredPosition,
            ShipName.RectTransform.AnchoredPosition
        );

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
