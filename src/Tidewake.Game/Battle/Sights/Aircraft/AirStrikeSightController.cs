/*
 * Keeps an air strike's frame at the gun sight, turned to the sight's horizontal direction and
 * tinted by whether the mount can trigger. Update runs UpdateStatus, which moves, turns and, where
 * the tint has changed, repaints it. Initialize supplies the mount's listener, SetScale fits the
 * two meshes to the strike's area, and Awake reads both tints from the theme.
 */
namespace Tidewake.Game.Battle;

/// <summary>A frame on the sea, as large as an air strike's area, with an arrow along the planes' run.</summary>
public class AirStrikeSightController : Component
{
    private const float GlideShare = 0.1f;

    public Transform FrameTrans = null!;
    public Transform ArrowTrans = null!;
    public List<Renderer> RendererList = [];

    private ShipMountListener? mMountListener;
    private Color mSightReadyColor;
    private Color mSightNotReadyColor;
    private Color mCurrentColor;

    public void Initialize(ShipMount mount)
    {
        mMountListener = mount.MountListener;
        UpdateStatus();
    }

    public void SetScale(ShipAirStrikeMount mount)
    {
        var length = mount.AirStrikeAttackHeight;
        // The frame's mesh is AIR_STRIKE_SCALE units across, so the division makes it as wide and
        // as long as the attack area.
        FrameTrans.LocalScale = new(
            mount.AirStrikeAttackWidth / GlobalDefine.AIR_STRIKE_SCALE,
            1,
            length / GlobalDefine.AIR_STRIKE_SCALE
        );
        ArrowTrans.LocalScale = new(1, 1, length / GlobalDefine.AIR_STRIKE_SCALE);
        // Puts the arrow's origin on the frame's rear edge, with its chevrons ahead on +z: a
        // length of 40 gives -20.
        ArrowTrans.LocalPosition = new(0, 0, -length / 2);
    }

    public void UpdateStatus()
    {
        UpdatePosition();
        Transform.Rotation = Quaternion.LookRotation(GunSightController.sInstance.CurrentHorizentalDir);
        // A sight without a listener counts as not ready.
        var color = mMountListener?.CanTrigger() == true ? mSightReadyColor : mSightNotReadyColor;
        if (color != mCurrentColor)
            SetColor(color);
    }

    public void UpdatePosition()
    {
        var camera = BattleCameraController.sInstance;
        // While the camera lerps the frame stays put, unless the tele view is opening. Then a call
        // covers a tenth of the remaining way: a gap of 100 shrinks to 90, then to 81.
        if (!camera.IsCameraLerping)
            Transform.Position = GunSightController.sInstance.CurrentSightPosition;
        else if (camera.IsTeleOpening)
            Transform.Position = Vector3.Lerp(
                Transform.Position,
                GunSightController.sInstance.CurrentAirStrikePosition,
                GlideShare
            );
    }

    public void SetColor(Color color)
    {
        mCurrentColor = color;
        foreach (var renderer in RendererList)
            renderer.Material.SetColor(SightTemplates.TintColor, color);
    }

    protected override void Awake() =>
        (mSightReadyColor, mSightNotReadyColor) = (
            ColorThemeManager.sInstance.AirStrikeReadyColor,
            ColorThemeManager.sInstance.AirStrikeNotReadyColor
        );

    protected override void Update() => UpdateStatus();
}
