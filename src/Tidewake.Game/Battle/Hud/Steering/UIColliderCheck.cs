namespace Tidewake.Game.Battle;

/// <summary>Warns of land or the map's edge in the ship's way, more urgently the nearer it is.</summary>
public class UIColliderCheck : UIComponent
{
    /// <summary>A person's time from the warning's showing to his rudder going over: to read it and choose a way.</summary>
    public const float ReadingSeconds = 3.5f;

    // Land may come within the warning distance just after a check, and is seen at the next.
    private const float CheckSeconds = 0.5f;

    // From her middle, where the ray starts, to her bow, which is what touches: a little over half the longest hull.
    private const float BowRoom = 3;

    /// <summary>The least warning distance by ship type less one; later types take the last.</summary>
    public float[] ShipTypeRadius = [22, 26, 30, 30];
    public Animator Anim = null!;

    /// <summary>The blinking speed at the warning distance and at contact.</summary>
    public Vector2 SpeedRange = new(0.25f, 3);
    public SceneObject TipGroup = null!;
    public Text TipText = null!;
    public Color ColliderColor = Color.Red;

    private ShipController? mAvatarShip;
    private float mTypeRadius;
    private float mCheckWorldRadius;
    private string? mSaid;
    private bool mIsWallAhead;
    private PlayingSound? mPlaySoundResult;

    public bool IsActive { get; set; } = true;

    public void Initialize()
    {
        UnregisterAvatarEvent();
        mAvatarShip = CurrentBattle.Avatar;
        if (mAvatarShip == null)
            return;
        RegisterAvatarEvent();
        mTypeRadius = mCheckWorldRadius = ShipTypeRadius[
            Math.Clamp(mAvatarShip.ShipProperty.ShipInfo.Type - 1, 0, ShipTypeRadius.Length - 1)
        ];
        if (!IsInvoking(UpdateCollider))
            StartChecking();
    }

    public void UpdateCollider()
    {
        if (mAvatarShip == null || !mAvatarShip.IsAlive() || !SceneObject.ActiveInHierarchy || !IsActive)
            return;
        mCheckWorldRadius = MathF.Max(mTypeRadius, TurnAwayDistance(mAvatarShip.Engine));
        var isLand = IsCollider(out var distance) && !mIsWallAhead;
        var isAtEdge = mIsWallAhead || (!isLand && IsHeadingForEdge(out distance));
        TipGroup.SetActive(isLand || isAtEdge);
        if (!TipGroup.ActiveSelf)
            return;
        // Going astern, the land or the edge found lies astern, and only going ahead takes her off it. Her bow on the
        // land holds her there whatever her engines do ahead: only going astern takes her off.
        var engine = mAvatarShip.Engine;
        var isAstern = engine.CurrentSpeed < 0 || (engine.CurrentSpeed == 0 && engine.PlayerSpeedGears < 0);
        var words =
            isAtEdge ? (isAstern ? "LOC_BORDER_ASTERN_WARNING" : "LOC_BORDER_WARNING")
            : isAstern ? "LOC_LAND_ASTERN_WARNING"
            : engine.IsAground ? "LOC_AGROUND_WARNING"
            : "LOC_COLLISION_WARNING";
        if (words != mSaid)
        {
            mSaid = words;
            Say(words);
        }
        var closeness = 1 - distance / mCheckWorldRadius;
        Anim.Speed = Maths.Lerp(SpeedRange.X, SpeedRange.Y, closeness);
        mPlaySoundResult = Sounds.Play("collission_avoidance") ?? mPlaySoundResult;
        mPlaySoundResult?.Volume = Maths.Clamp(closeness * 1.5f, 0.25f, 1);
    }

    /// <summary>
    /// How far out land on her way must be seen for her to turn away from it at the speed she makes: she sails on
    /// while her captain reads the warning and while her rudder goes over, and then her turn's radius carries her as far
    /// again before her bow lies along the shore. A ship that cannot turn gets the least distance alone.
    /// </summary>
    public static float TurnAwayDistance(ShipEngine engine)
    {
        var (speed, turn) = (MathF.Abs(engine.CurrentSpeed), engine.MaxAngular);
        if (speed == 0 || turn <= 0)
            return 0;
        var rudderSeconds = engine.AngularAcc > 0 ? turn / engine.AngularAcc : 0;
        var turningRadius = speed / (turn * Maths.DegToRad);
        return speed * (CheckSeconds + ReadingSeconds + rudderSeconds) + turningRadius + BowRoom;
    }

    /// <summary>
    /// Puts the warning just under the given height (from the screen's middle, upwards): under the reload strips, over
    /// the bow, where no other ship's name stands and the sight does not come. Where a model of the ship stands there,
    /// reaching the given distance to each side, the warning goes beside it, so as not to hide the heading it shows.
    /// </summary>
    public void StandBelow(float bottom, float besides)
    {
        var size = RectTransform.Size;
        RectTransform.AnchoredPosition = new(
            besides > 0 ? besides + Theme.Gap + size.X / 2 : 0,
            bottom - Theme.Gap - size.Y / 2
        );
    }

    protected override void Awake() => ColliderColor = ColorThemeManager.sInstance.ShipColliderCheckColor;

    protected override void Start()
    {
        TipGroup.SetActive(false);
        TipText.Color = ColliderColor;
    }

    protected override void OnDestroy() => UnregisterAvatarEvent();

    private void RegisterAvatarEvent()
    {
        mAvatarShip?.OnObjectDeadListener += OnAvatarDead;
        mAvatarShip?.OnObjectReviveListener += OnAvatarRevive;
    }

    private void UnregisterAvatarEvent()
    {
        mAvatarShip?.OnObjectDeadListener -= OnAvatarDead;
        mAvatarShip?.OnObjectReviveListener -= OnAvatarRevive;
    }

    private void OnAvatarDead(GameUnit ship)
    {
        CancelInvoke(UpdateCollider);
        TipGroup.SetActive(false);
    }

    private void OnAvatarRevive(GameUnit ship) => StartChecking();

    private void StartChecking()
    {
        CancelInvoke(UpdateCollider);
        InvokeRepeating(UpdateCollider, 0.1f, CheckSeconds);
    }

    private bool IsCollider(out float distance)
    {
        var (hull, speed) = (mAvatarShip!.Trans, mAvatarShip.Engine.CurrentSpeed);
        (distance, mIsWallAhead) = (0, false);
        return speed != 0
            && RaycastCheckCollider(new Ray(hull.Position, hull.Forward * Math.Sign(speed)), out distance);
    }

    // The warning's label words itself from its key whenever it first shows.
    private void Say(string key)
    {
        if (TipText.GetComponent<UILocalizationHelper>() is not { } words)
        {
            TipText.Value = Loc.Text(key);
            return;
        }
        words.LocId = key;
        words.Refresh();
    }

    /// <summary>
    /// The walls at the map's edge stop a ship that sails into them, and nothing else on the screen says why she does
    /// not move: she is warned of the edge as of land, also while the walls hold her still with her engine going ahead.
    /// </summary>
    private bool IsHeadingForEdge(out float distance)
    {
        distance = 0;
        if (SceneConfig.sInstance is not { } map)
            return false;
        var (hull, engine) = (mAvatarShip!.Trans, mAvatarShip.Engine);
        var way = engine.CurrentSpeed != 0 ? engine.CurrentSpeed : engine.PlayerSpeedGears;
        if (way == 0)
            return false;
        var (place, course) = (hull.Position, hull.Forward.Flat.Normalized * MathF.Sign(way));
        var (least, most) = (map.SceneCenter - map.SceneSize / 2, map.SceneCenter + map.SceneSize / 2);
        distance = float.MaxValue;
        if (course.X != 0)
            distance = MathF.Min(distance, ((course.X > 0 ? most.X : least.X) - place.X) / course.X);
        if (course.Z != 0)
            distance = MathF.Min(distance, ((course.Z > 0 ? most.Z : least.Z) - place.Z) / course.Z);
        distance = MathF.Max(distance, 0);
        return distance < mCheckWorldRadius;
    }

    private bool RaycastCheckCollider(Ray ray, out float distance)
    {
        var isHit = Physics.Raycast(ray, out var hit, mCheckWorldRadius, Layer.TERRAIN_MASK);
        distance = hit.Distance;
        mIsWallAhead = isHit && hit.Collider.GetComponentInParent<SceneConfig>() != null;
        return isHit;
    }

    private Node Layout()
    {
        var blink = new AnimationClip("Blink", 1, WrapMode.Loop).Drive<CanvasGroup>("", (group, time) =>
            group.Alpha = 0.7f + 0.3f * MathF.Cos(time * MathF.Tau)
        );
        Symbol warning = Glyph.AlertOutline;
        // Only the words blink: the ground beneath them stays whole, so that the red reads also over the border's red
        // and yellow band.
        return Stack(
            Stack(
                    Row(
                            Icon(warning, 36).Themed(nameof(ColorTheme.ShipColliderCheckColor)),
                            Heading("LOC_COLLISION_WARNING").Bind(out TipText)
                        )
                        .Gap(8)
                        .Faded(1)
                        .With<Animator>(animator => animator.Controller = new AnimatorController().State(blink))
                        .Bind(out Anim)
                )
                .Pad(16, 6)
                .Skinned(Skin.Window with { HaloSize = 0 })
                .Hidden()
                .Bind(out TipGroup)
        );
    }
}
