/*
 * Places range marks up the screen while a naval gun group is selected, the player's ship is alive
 * and the camera is not in free look. Every Update spaces the marks evenly in range along the
 * sight's horizontal direction and projects each point through the camera, so their spacing on the
 * screen is uneven.
 */
namespace Tidewake.Game.Battle;

/// <summary>Marks at even steps of range, from the nearest point that the view can aim at to the guns' limit.</summary>
public class UIAimingRule : UIComponent
{
    private const int MarkCount = 6;

    public SceneObject RulesRoot = null!;

    /// <summary>Nearest first.</summary>
    public RectTransform[] Rules = [];

    protected override void Update()
    {
        var (ship, rig, group) = (CurrentBattle.Avatar, BattleCameraController.sInstance, CurrentHud.MountGroup);
        var isShown = group is { IsNavalGun: true } && ship != null && ship.IsAlive() && rig is { IsInFreeLook: false };
        RulesRoot.SetActive(isShown);
        if (!isShown)
            return;
        for (var i = 0; i < Rules.Length; i++)
        {
            // With six marks from 2 to 12 the ranges are 2, 4, 6, 8, 10 and 12. The lower bound of
            // 1 keeps a single mark from dividing zero by zero.
            var range = Maths.Lerp(rig.CameraMinRange, group!.IngameMaxRange, (float)i / Math.Max(Rules.Length - 1, 1));
            var point = (ship!.Transform.Position + GunSightController.sInstance.CurrentHorizentalDir * range).Flat;
            // Only the projected height is used; the marks stay in one column.
            Rules[i].AnchoredPosition = new Vector2(0, CurrentHud.PositionOf(point, rig.TargetCamera, Vector2.Zero).Y);
        }
    }

    private Node Layout() =>
        Area(
            Area(Repeat(MarkCount, i => Mark(isLimit: i == MarkCount - 1))).Bind(out RulesRoot).Bind(out Rules).Hidden()
        );

    private static Node Mark(bool isLimit) =>
        Area(SightTemplates.Stroke(isLimit ? 28 : 10, 1.5f, 0, 0).Faded(0.5f)).Size(0).At(Edge.Bottom);
}
