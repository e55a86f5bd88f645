/*
 * Places an arrow on a circle round the screen's centre, pointing towards the attacker, and lets
 * it fade. Initialize fetches the own ship and the camera, Update then subscribes to the ship's
 * collider as soon as there is one, and every reported hit runs OnAvatarShipHit.
 */
namespace Tidewake.Game.Battle;

/// <summary>Points from the screen's centre to the ship that last hit the own one.</summary>
public class UIHitArrow : UIComponent
{
    public RectTransform Arrow = null!;
    public int ArrowRadius = 150;

    private ShipController? mAvatarShip;
    private Transform? mCameraTrans;
    /// <summary>
    /// Keeps Update from subscribing again each frame, which would run the handler several times a
    /// hit.
    /// </summary>
    private bool mRegisterHitEvent;

    public void Initialize() =>
        (mAvatarShip, mCameraTrans) = (CurrentBattle.Avatar, BattleCameraController.sInstance.TargetCamTrans);

    public void OnAvatarShipHit(ShipController? attacker)
    {
        if (attacker == null || !attacker.IsAlive() || mCameraTrans == null)
            return;
        var way = attacker.Trans.Position - mCameraTrans.Position;
        // The bearing in the horizontal plane less the camera's yaw. An attacker along +X has a
        // bearing of 90 degrees: at yaw 0 the arrow stands at the right, at yaw 90 at the top.
        var clockwise = MathF.Atan2(way.X, way.Z) - mCameraTrans.EulerAngles.Y * Maths.DegToRad;
        Arrow.LocalEulerAngles = new Vector3(0, 0, -clockwise * Maths.RadToDeg);
        Arrow.AnchoredPosition = new Vector2(MathF.Sin(clockwise), MathF.Cos(clockwise)) * ArrowRadius;
        // Showing it anew restarts its fade.
        Arrow.SceneObject.SetActive(false);
        Arrow.SceneObject.SetActive(true);
    }

    protected override void Update()
    {
        if (mRegisterHitEvent || mAvatarShip == null || mAvatarShip.ShipCollider == null)
            return;
        mAvatarShip.ShipCollider.OnLocShipHit += OnAvatarShipHit;
        mRegisterHitEvent = true;
    }

    private Node Layout()
    {
        ArrowRadius = 240;
        // Opaque for two seconds, then fading out over the third: at 2.5 seconds the alpha is 0.5.
        var fade = new AnimationClip("Fade", 3).Drive<CanvasGroup>("", (group, time) =>
            group.Alpha = Maths.Clamp01(3 - time)
        );
        return Hud(
            Area(Icon(Glyph.ChevronDoubleUp, 64).Tint(Theme.Enemy).Shadowed().Fill())
                .Size(64)
                .At(Edge.Centre)
                .Faded(1)
                .With<AnimationPlayer>(player => player.Clip = fade)
                .Hidden()
                .Bind(out Arrow)
        );
    }
}
