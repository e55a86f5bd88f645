/*
 * Turns a click on a mark button into a mark and a chat message on the Mark channel.
 * OnMarkButtonClick prefers the ship in the aim frame; otherwise MarkAlong follows the line of
 * sight to a ship, an object or the sea. Both end in one of the Mark overloads, which send the
 * mark first and then the message.
 */
namespace Tidewake.Game.Battle;

// Marking the ship or the place that the gun sight points at.
public partial class UIBattleChatMsgItem
{
    private const float OverheadSweepRadius = 10;

    private static MarkDataManager Marks => PlayerDataManager.sInstance.MarkDataManager;

    public void OnMarkButtonClick(MARK_TYPE markType)
    {
        // The cool-down is shared with the other quick-chat buttons, so a message sent just before
        // blocks a mark as well.
        if (IsCoolingDown)
            return;
        StartCD();
        var sight = GunSightController.sInstance;
        var eye = Camera.Main!.Transform.Position;
        if (
            InGameHudManager.sInstance.AimShipFrame.IsVivibleAndContains(sight.CurrentOnScreenSightPos)
            && sight.CurrentTarget != null
            && sight.CurrentTarget.Materials.IsVisible
        )
            Mark(markType, sight.CurrentTarget);
        else
            MarkAlong(markType, new Ray(eye, sight.CurrentSightPosition - eye));
        Voice.ChangeBattleChatButtonColor(isGrey: true, this);
    }

    /// <summary>
    /// In AC_MODE a sphere of radius 10 is swept along the ray, so that a near miss still counts as
    /// a hit; otherwise a thin ray is cast. Null means that nothing on the mark layers was met.
    /// </summary>
    private static RaycastHit? PhysicsCast(Ray ray)
    {
        var isHit =
            BattleCameraController.sInstance.CurrentHawkeyType == HAWKEYE_TYPE.AC_MODE
                ? Physics.SphereCast(ray, OverheadSweepRadius, out var hit, float.PositiveInfinity, Layer.MARK_MASK)
                : Physics.Raycast(ray, out hit, float.PositiveInfinity, Layer.MARK_MASK);
        return isHit ? hit : null;
    }

    private static void MarkAlong(MARK_TYPE type, Ray ray)
    {
        // The sea is the plane at height 0; this is null when the ray does not meet it, as when
        // looking up at the sky.
        Vector3? onSea = ray.HitsPlane(Vector3.Up, Vector3.Zero, out var distance) ? ray.GetPoint(distance) : null;
        if (PhysicsCast(ray) is not { } hit)
            Mark(type, onSea);
        else if (hit.Collider.GetComponentInParent<SceneConfig>() != null)
        {
            // A scene collider met at or below the sea counts as open water: a hit at height -5
            // marks the spot where the ray crossed height 0. Above the sea the player gets a tip
            // and no mark is sent.
            if (hit.Point.Y <= 0)
            {
                Mark(type, onSea);
                return;
            }
            UITipMessageBox.ShowLocId("LOC_MARK_OUTSIDE_AREA", LOC_TYPE.l_common);
            Log.Info("Hit scene collider.");
        }
        else if (hit.SceneObject.Layer is not (Layer.INGAME_PLAYER_TEAM or Layer.INGAME_ENEMY_TEAM))
            Mark(type, hit.Point.Y > 0 ? hit.Point : onSea ?? hit.Point);
        else if (hit.Collider.GetComponentInParent<ShipController>() is { } ship)
        {
            // A ship that is not visible is marked by its position alone, so that neither its id
            // nor its captain's name is sent.
            if (ship.Materials.IsVisible)
                Mark(type, ship);
            else
                Mark(type, ship.Trans.Position);
        }
    }

    private static void Mark(MARK_TYPE type, ShipController ship)
    {
        Marks.SendMarkInfo(type, ship.InstanceId);
        SendChatMessage(type, ship);
    }

    private static void Mark(MARK_TYPE type, Vector3? place)
    {
        // The sight met neither an object nor the sea, so neither a mark nor a message goes out.
        if (place == null)
            return;
        Marks.SendMarkInfo(type, place.Value);
        SendChatMessage(type, null);
    }

    /// <summary>
    /// The mark's number picks the picture, so a type of value 2 gives the class battle_mark_2.
    /// Without a target the name is left out and the picture stands alone.
    /// </summary>
    private static void SendChatMessage(MARK_TYPE type, ShipController? target) =>
        PlayerDataManager.sInstance.ChatDataManger.SendChatMessage(
            chat_msg.Types.CHANNEL.Mark,
            new()
            {
                Content =
                    $"<color=#23FFC0><quad class=\"battle_mark_{(int)type}\"></color>{target?.ShipProperty.UserName}",
            }
        );

    private void OnOwnMarkClick() => OnMarkButtonClick(MarkType);
}
