/*
 * Turns the contact callbacks of the physics into flags on the ship's engine and a side force on
 * the animator. Only the player's own living ship reacts, and it sets the side force of the ship
 * it touches as well. Each stay callback works out the forward collision afresh; the exit
 * callback, or a timer in the case of a wreck, clears it.
 */
namespace Tidewake.Game.Battle;

// The physics keeps hulls apart; what follows is how a contact feels on the player's own ship.
public partial class ShipController : ICollisionStay, ICollisionExit
{
    private const float MassInfluence = 0.25f;
    private const float MaxMassFactor = 2;
    private const float SideForce = 0.5f;
    private const float WreckContactSeconds = 2;

    private Tween? mCollisionTweener;

    private bool FeelsContacts => CurrentBattle.IsAvatar(this) && IsAlive();

    public virtual void OnCollisionStay(Collision collision) => OnShipStayInCollision(collision);

    public virtual void OnCollisionExit(Collision collision) => OnShipExitCollision(collision);

    protected virtual void OnShipStayInCollision(Collision collision)
    {
        if (!FeelsContacts)
            return;
        // Cleared first, so that a wall, a plane or a contact away from the bow leaves no forward
        // collision behind.
        mEngine.IsCollideForward = false;
        var other = collision.SceneObject;
        // Each wall's inner face lies on the edge, where the wall stands, its box reaching outwards from it.
        if (other.GetComponent<SceneCollider>() != null && collision.Collider is BoxCollider wall)
        {
            mEngine.TouchEdge(-wall.Transform.TransformDirection(wall.Center), wall.Transform.Position);
            return;
        }
        var isLand = Layer.IsTerrainLayer(other.Layer);
        if (other.GetComponent<PlaneController>() != null || !(isLand || IsOnTeamLayer(other)))
            return;

        // Flattened to sea level, so that the height of the contact does not enter the bearing.
        var point = collision.Contact.Point with { Y = 0 };
        mEngine.IsCollideForward = MathF.Abs(BearingOf(point)) < GlobalDefine.COLLIDE_DEC_ANGLE;
        mEngine.IsBowOnLand = isLand;
        if (isLand || other.GetComponent<ShipController>() is not { } ship)
            return;

        // A quarter of the relative mass difference counts: against a ship twice as heavy the
        // factor is 1.25, so this ship gets a side force of 0.625 and the other, at 1 / 1.25, one
        // of 0.4.
        var massFactor = (ship.mRigidbody.Mass / mRigidbody.Mass - 1) * MassInfluence + 1;
        LeanFrom(point, massFactor);
        ship.LeanFrom(point, 1 / massFactor);

        // A wreck goes down, and must not hold the ship back for longer than that takes.
        if (!ship.IsAlive() && mCollisionTweener is null)
            mCollisionTweener = Tween.Timer(WreckContactSeconds, this).OnComplete(ForgetWreck);
    }

    protected virtual void OnShipExitCollision(Collision collision)
    {
        if (!FeelsContacts)
            return;
        mEngine.IsCollideForward = false;
        mAnimator.SideForce = 0;
        var other = collision.SceneObject;
        if (other != null && IsOnTeamLayer(other) && other.GetComponent<ShipController>() is { } ship)
            ship.mAnimator.SideForce = 0;
    }

    private static bool IsOnTeamLayer(SceneObject other) =>
        other.Layer is Layer.INGAME_PLAYER_TEAM or Layer.INGAME_ENEMY_TEAM;

    /// <summary>Degrees off the bow; negative to port.</summary>
    private float BearingOf(Vector3 point) => Vector3.SignedAngle(Trans.Forward, point - Trans.Position, Vector3.Up);

    private void LeanFrom(Vector3 point, float massFactor)
    {
        // Contacts near the bow or the stern leave the side force as it was; its sign gives the
        // side, negative to port.
        var bearing = BearingOf(point);
        if (MathF.Abs(bearing) is > GlobalDefine.COLLIDE_SIDE_ANGLE and < 180 - GlobalDefine.COLLIDE_SIDE_ANGLE)
            mAnimator.SideForce = MathF.CopySign(SideForce * Maths.Clamp(massFactor, 0, MaxMassFactor), bearing);
    }

    /// <summary>
    /// Emptying the field lets a later wreck contact start a new timer.
    /// </summary>
    private void ForgetWreck()
    {
        mEngine.IsCollideForward = false;
        mCollisionTweener = null;
    }
}
