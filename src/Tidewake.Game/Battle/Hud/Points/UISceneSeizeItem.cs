/*
 * Initialize ties the circle to a point, scales it, and adds either buoys or a buff effect. While
 * enabled, UpdateAvatarToSeize runs once a second, compares the own ship's distance with the
 * radius and passes each change to the listener. UpdateUI tints the circle by the side that holds
 * the point, and UpdateBuffStatus by whether the buff can be taken. Both go through
 * mCircleMaterial, whose first use also loads the theme colours.
 */
namespace Tidewake.Game.Battle;

/// <summary>The circle of a capture point or a dropped buff on the sea. It also tells when the own ship crosses it.</summary>
public partial class UISceneSeizeItem : Component
{
    private const string BuffEffectPath = "Prefab/Ship/Effect/Effect_Ship_Smoke_buff_L";
    private const int UnderWaterQuality = 4;
    /// <summary>
    /// Compared with squared distances, so 16 stands for four radii.
    /// </summary>
    private const float BuoySightRangesSquared = 16;

    private static readonly ShaderProperty sTintColor = "_TintColor";

    public int BuoyCount = 18;
    public float BuoyHeight;
    public SceneObject Buoy = null!;
    public Transform BuoyParent = null!;
    public float BuoyRotOffsetRange = 3;
    public float DefaultRadius = 50;
    public Transform Circle = null!;
    public Material BorderMat = null!;
    public Material UnderWaterBorderMat = null!;
    public Color DisableColor = new(0.5f, 0.5f, 0.5f);
    public Color UnSeizeColor = Color.White;
    public Color SelfSeizeColor = Color.White;
    public Color RivalSeizeColor = Color.White;

    private Action<InSceneTransitionInfo, SeizeTypeForPlayer>? OnSeizeListener;
    private ShipController? mAvatarShip;
    private int mSeizeRadiusSqr;
    /// <summary>
    /// ENTER while the ship is inside, LEAVE once she has gone out, and None before the first entry
    /// or after her death.
    /// </summary>
    private SeizeTypeForPlayer mSeizeType = SeizeTypeForPlayer.None;
    private InSceneTransitionInfo? mSeizeData;
    private bool mIsCreateBuoys;
    private bool mIsBuffItem;
    private SceneObject? mBuffEffect;

    public static UISceneSeizeItem Template =>
        (LocalResources.Load("Prefab/Scene/CapturePoint") as SceneObject)?.GetComponent<UISceneSeizeItem>()!;

    // Made on first use, since a circle under the hidden HUD is told of its state before it wakes.
    private Material mCircleMaterial => field ??= CreateMaterial();

    public void Initialize(
        InSceneTransitionInfo point,
        int maxProgress,
        Action<InSceneTransitionInfo, SeizeTypeForPlayer>? listener,
        bool isBuff,
        bool canSeize
    )
    {
        // Drops the handler from the former ship before mAvatarShip is replaced, so that a
        // repeated call neither leaves it there nor adds it twice.
        mAvatarShip?.OnObjectDeadListener -= OnAvatarDead;
        (mSeizeData, mIsBuffItem, OnSeizeListener, mAvatarShip) = (point, isBuff, listener, CurrentBattle.Avatar);
        mSeizeRadiusSqr = point.SeizeRange * point.SeizeRange;
        Transform.Position = point.Position;
        // A range of 100 with a DefaultRadius of 50 doubles the circle; its height stays at 1.
        var scale = point.SeizeRange / DefaultRadius;
        Circle.LocalScale = new Vector3(scale, 1, scale);
        mCircleMaterial.SetFloat("_Radius", point.SeizeRange);
        if (isBuff)
            AddBuffEffect(canSeize);
        else
            CreateBuoys();
        mAvatarShip?.OnObjectDeadListener += OnAvatarDead;
    }

    public void UpdateUI(PvpSeizeData.SeizeFlag flag)
    {
        if (mAvatarShip == null)
            return;
        // A side of -1 is nobody's, and a side that is neither that nor the own one counts as the
        // rival's.
        mCircleMaterial.SetColor(
            sTintColor,
            flag.FlagSide >= 0 && Sides.IsOwn(mAvatarShip, flag.FlagSide) ? SelfSeizeColor
                : flag.FlagSide == -1 ? UnSeizeColor
                : RivalSeizeColor
        );
    }

    public void UpdateBuffStatus(bool canSeize)
    {
        if (!mIsBuffItem)
            return;
        mCircleMaterial.SetColor(sTintColor, canSeize ? Color.White : DisableColor);
        if (mBuffEffect != null)
            mBuffEffect.SetActive(canSeize);
    }

    public void UpdateAvatarToSeize()
    {
        if (mAvatarShip == null || !mAvatarShip.IsAlive() || mSeizeData == null)
        {
            // Forgets the state without telling the listener; a ship alive again inside the circle
            // is then reported as entering.
            mSeizeType = SeizeTypeForPlayer.None;
            return;
        }
        var isInside = Vector3.DistanceSquared(mAvatarShip.Trans.Position, mSeizeData.Position) <= mSeizeRadiusSqr;
        // Only a crossing counts: a ship that starts outside has None, which is not ENTER, so no
        // LEAVE is sent for her. A ship exactly on the edge is inside.
        if (isInside != (mSeizeType == SeizeTypeForPlayer.ENTER))
        {
            mSeizeType = isInside ? SeizeTypeForPlayer.ENTER : SeizeTypeForPlayer.LEAVE;
            UpdateSeizeListener();
        }
        // Buoys are shown only while the camera is within four radii of the point, so for a range
        // of 50 they vanish at 200.
        if (BattleManager.sInstance.BattleCamera is var camera && camera != null)
            BuoyParent.SceneObject.SetActive(
                Vector3.DistanceSquared(camera.Transform.Position, mSeizeData.Position)
                    < BuoySightRangesSquared * mSeizeRadiusSqr
            );
    }

    public void UpdateSeizeListener() => OnSeizeListener?.Invoke(mSeizeData!, mSeizeType);

    public void OnAvatarDead(GameUnit ship) => mSeizeType = SeizeTypeForPlayer.None;

    public void AddBuffEffect(bool canSeize)
    {
        // Tints the circle at once; the effect, if still to be loaded, is switched when the load
        // ends.
        UpdateBuffStatus(canSeize);
        if (mBuffEffect != null)
            return;
        _ = new AssetLoadTask(BuffEffectPath, asset =>
        {
            // By the time the asset arrives this component may be destroyed or another load may
            // have supplied the effect, and the asset may not be a scene object.
            if (this == null || mBuffEffect != null || asset is not SceneObject template)
                return;
            IngameEffectPool.AddPrefabPool(template, 1);
            mBuffEffect = IngameEffectPool.SpawnLocalEffect(template, Transform).SceneObject;
            mBuffEffect.SetActive(false);
            UpdateBuffStatus(canSeize);
        });
    }

    public void CreateBuoys()
    {
        // The flag makes the buoys a one-time job however often Initialize runs.
        if (mIsCreateBuoys || mSeizeData == null)
            return;
        mIsCreateBuoys = true;
        for (var i = 0; i < BuoyCount; i++)
        {
            var buoy = Instantiate(Buoy, BuoyParent);
            // Spreads the buoys evenly: 18 of them stand 20 degrees apart.
            var outward = Quaternion.Euler(0, i * 360f / BuoyCount, 0) * Vector3.Forward;
            buoy.Transform.Position = (mSeizeData.Position + outward * mSeizeData.SeizeRange) with { Y = BuoyHeight };
            var rocking = buoy.GetComponentInChildren<TweenRot>(includeInactive: true)!;
            // The random sign and delay keep neighbouring buoys from rocking in step.
            var tilt = SharedRandom.Range(-10, 10) < 0 ? -BuoyRotOffsetRange : BuoyRotOffsetRange;
            (rocking.from, rocking.to, rocking.delay) = (
                new(-tilt, 0, tilt),
                new(tilt, 0, -tilt),
                SharedRandom.Range(0f, 1f)
            );
            buoy.SetActive(true);
        }
    }

    public void InitializeThemeColor()
    {
        var theme = ColorThemeManager.sInstance;
        (DisableColor, UnSeizeColor) = (theme.SceneSeizeDisableColor, theme.UnseizeColor);
        (SelfSeizeColor, RivalSeizeColor) = (theme.PlayerColor, theme.EnemyColor);
    }

    protected override void OnEnable() => InvokeRepeating(UpdateAvatarToSeize, 0.1f, 1);

    protected override void OnDisable() => CancelInvoke(UpdateAvatarToSeize);

    private Material CreateMaterial()
    {
        // Must come before the first tint, because it overwrites the colour fields that UpdateUI
        // and UpdateBuffStatus read.
        InitializeThemeColor();
        var material = new Material(
            QualityManager.sInstance.CurrentQuality < UnderWaterQuality ? BorderMat : UnderWaterBorderMat
        );
        // Gives this circle its own material, so that tinting it leaves BorderMat and
        // UnderWaterBorderMat unchanged.
        return Circle.GetComponent<MeshRenderer>()!.SharedMaterial = material;
    }
}
