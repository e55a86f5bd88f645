/*
 * Builds bare copies of the collider's object, moves them to the poses that a caller passes in,
 * and sends the ship's own pose to the server; until a copy's field has been filled, moving that
 * copy does nothing.
 */
namespace Tidewake.Game.Battle;

// Stand-ins that show where the server believes the ship to be.
public partial class ShipCollider
{
    public SceneObject? mTestColliders;
    public SceneObject? mTestColliders2;

    public void UpdateDebugShipMove(Vector3 pos, Vector3 rot)
    {
        if (mTestColliders != null)
            mTestColliders.Transform.SetPose(pos, Quaternion.Euler(rot));
    }

    /// <summary>
    /// Takes a direction to face, where UpdateDebugShipMove takes Euler angles.
    /// </summary>
    public void UpdateDebugShipMove2(Vector3 pos, Vector3 dir)
    {
        if (mTestColliders2 != null)
            mTestColliders2.Transform.SetPose(pos, Quaternion.LookRotation(dir));
    }

    public void SendTestMsg()
    {
        if (mHost == null)
            return;
        NetworkManager.sInstance.Send(
            new role_move_test_msg
            {
                Rds = new() { InstId = mHost.InstanceId, RoleId = mHost.Attribute.Data.RoleId },
                Pos = DataConverter.Vector3ToMapPos(Trans.Position),
                Dir = DataConverter.Vector3ToMapPos(Trans.EulerAngles),
            }
        );
    }

    public void CreateTestCollider(ref SceneObject? obj, string name)
    {
        using var unwoken = Dormancy.UntilBuilt();
        obj = Instantiate(SceneObject, null, keepWorldPose: true);
        foreach (var component in obj.GetComponents<Component>())
        {
            if (component is ShipCollider or LodGroup or LodGroupBatch or Animator or AnimationPlayer)
                DestroyImmediate(component);
        }
        // Each child must be gone at once: the loop ends only when ChildCount falls to zero, and a
        // deferred destroy would keep it turning.
        while (obj.Transform.ChildCount > 0)
            DestroyImmediate(obj.Transform.GetChild(0).SceneObject);
        obj.Layer = Layer.IGNORE_RAYCAST;
        obj.Name += name;
    }
}
