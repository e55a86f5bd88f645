/*
 * Keeps direction arrows on the player's own ship and on its small model. UpdateRoker and
 * UpdateGears store the input; Update watches for a change of ship, has InitPosition attach the
 * arrows once the model exists, and from then on picks each frame which arrows show and in what
 * shape. The telescope switches from the full-size arrows to the small ones. Until mInitPosition
 * is set, the arrows are left alone.
 */
namespace Tidewake.Game.Battle;

/// <summary>Arrows at the own ship's bow and stern that show where she is going; in the telescope, round a model of her.</summary>
public partial class DirectionMarkController : Component
{
    private const float RetryTime = 0.1f;
    private const float ArrowHeight = 0.1f;

    public Transform MiniModelTra = null!;
    public Transform MiniModelFront = null!;
    public Transform MiniModelBack = null!;
    public DirectionMesh DirMesh = null!;

    private bool mIsTelescope;
    private bool mIsArrowVisible = true;
    private bool mInitPosition;
    private ShipController? mAvataShip;
    private Transform? mFrontTrans;
    private Transform? mBackTrans;
    private Vector2 mRocker;

    // The gear that the arrows show differs from the one that is set while the stick alone drives the ship.
    private float mEnginGears;
    private float mCurrentGears;

    public bool IsTelescope
    {
        get => mIsTelescope;
        set
        {
            mIsTelescope = value;
            TurnMiniModel();
        }
    }

    /// <summary>
    /// The stick sets the shown gear only while the set gear is 0. Pulled back it gives -1; pushed
    /// forward or purely sideways it gives 1; at rest it gives 0.
    /// </summary>
    public void UpdateRoker(float x, float y)
    {
        mRocker = new(x, y);
        if (mCurrentGears != 0)
            return;
        mEnginGears =
            mRocker.LengthSquared() < 1e-10f ? 0
            : y < 0 ? -1
            : 1;
    }

    /// <summary>
    /// Sets both gears, so a gear of 0 also clears what the stick had shown, until the next
    /// UpdateRoker.
    /// </summary>
    public void UpdateGears(float speedPercent) => mEnginGears = mCurrentGears = speedPercent;

    public void OnSettingArrowClick(bool isOn)
    {
        mIsArrowVisible = isOn;
        if (!isOn && DirMesh != null)
            DirMesh.SetSelfActive(false);
    }

    protected override void Start()
    {
        MiniModelTra.SceneObject.SetActive(false);
        mIsArrowVisible = Preferences.GetInt(GlobalDefine.ARROW_DISABLE) == 0;
    }

    protected override void Update()
    {
        if (CurrentBattle.Avatar != mAvataShip)
        {
            mAvataShip = CurrentBattle.Avatar;
            // A routine still waiting for the former ship's model would otherwise go on beside the
            // new one.
            StopAllRoutines();
            StartRoutine(InitPosition());
        }
        if (mAvataShip != null && mInitPosition && DirMesh != null)
            UpdateArrows(mAvataShip);
    }

    /// <summary>
    /// Takes the anchor's place on the plane but the ship's own height, so both arrows lie level
    /// however high the anchors are.
    /// </summary>
    private static void PlaceArrow(Transform arrow, Transform anchor, Transform ship, Vector3 heading) =>
        arrow.SetPose(anchor.Position with { Y = ship.Position.Y + ArrowHeight }, Quaternion.LookRotation(heading));

    private IEnumerator InitPosition()
    {
        (mInitPosition, mFrontTrans, mBackTrans) = (false, null, null);
        // The ship can be known before its model is there, so this looks again every tenth of a
        // second.
        while (mAvataShip == null || mAvataShip.ShipModel == null)
            yield return Wait.Seconds(RetryTime);
        // The arrows ride on the model, and go down with the last one.
        if (DirMesh == null)
            CreateArrows();
        DirMesh!.GetShipSize(mAvataShip.ShipProperty.SizeType);
        // Without both anchors the transforms stay null, and UpdateArrows then never counts the
        // ship as under way, so no arrow shows.
        if (
            mAvataShip.ShipModel.GetComponent<ShipAttachmentLoader>() is
            { FrontWavePosition: { } bow, BackMarkerPosition: { } stern } loader
        )
        {
            var ship = mAvataShip.Transform;
            (mFrontTrans, mBackTrans) = (bow, stern);
            DirMesh.Transform.SetParent(loader.Transform);
            // Hides the marker's object; its transform still gives the place of the stern arrow.
            stern.SceneObject.SetActive(false);
            PlaceArrow(DirMesh.ArrowTraF, bow, ship, ship.Forward);
            PlaceArrow(DirMesh.ArrowTraB, stern, ship, -ship.Forward);
        }
        mInitPosition = true;
    }

    private void UpdateArrows(ShipController ship)
    {
        TurnMiniModel();
        var isUnderWay = mFrontTrans != null && mBackTrans != null && mEnginGears != 0 && ship.IsAlive();
        // With the stick centred, the bow arrow shows for ahead and the stern arrow for astern.
        // Any sideways stick shows both.
        var (bow, stern) = (
            isUnderWay && (mRocker.X != 0 || mEnginGears > 0),
            isUnderWay && (mRocker.X != 0 || mEnginGears < 0)
        );
        var isFullSize = !mIsTelescope && mIsArrowVisible;
        DirMesh.ArrowTraF.SceneObject.SetActive(bow && isFullSize);
        DirMesh.ArrowTraB.SceneObject.SetActive(stern && isFullSize);
        DirMesh.MiniArrowTraF.SetActive(bow && mIsTelescope);
        DirMesh.MiniArrowTraB.SetActive(stern && mIsTelescope);
        if (isUnderWay && (mIsTelescope || mIsArrowVisible))
            DirMesh.GenerateMesh(StateAt(ship.Engine.CurrentSpeed), mIsTelescope);
    }

    /// <summary>
    /// While turning, the sign of the real speed decides, and a standstill counts as ahead: stick
    /// right at speed -3 gives BackLeft. With the stick centred the gear decides, so a ship still
    /// gliding ahead in reverse gear shows Back.
    /// </summary>
    private DirectionState StateAt(float speed) =>
        mRocker.X switch
        {
            > 0 => speed >= 0 ? DirectionState.ForwardRight : DirectionState.BackLeft,
            < 0 => speed >= 0 ? DirectionState.ForwardLeft : DirectionState.BackRight,
            _ => mEnginGears > 0 ? DirectionState.Forward : DirectionState.Back,
        };

    /// <summary>
    /// Takes the camera's yaw off the ship's angles, so the model shows her heading as seen from
    /// the camera: a ship at 90 with the camera at 60 gives 30.
    /// </summary>
    private void TurnMiniModel()
    {
        if (mIsTelescope && mAvataShip != null)
            MiniModelTra.LocalEulerAngles =
                mAvataShip.Transform.EulerAngles
                - Vector3.Up * BattleCameraController.sInstance.CameraAnimRoot.EulerAngles.Y;
    }
}
