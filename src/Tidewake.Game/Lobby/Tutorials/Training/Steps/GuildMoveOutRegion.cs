/*
 * Reports every leaving collider to OnObjectLeaveRegion first, then tells GuildStep if the
 * collider belongs to the player's ship; either may be null and is then skipped.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A trigger volume that tells only of leaving it.</summary>
public class GuildMoveOutRegion : Component, ITriggerExit
{
    public GuildEventStep? GuildStep;
    public Action<SceneObject>? OnObjectLeaveRegion;

    public void OnTriggerExit(Collider other)
    {
        var leaving = other.SceneObject;
        OnObjectLeaveRegion?.Invoke(leaving);
        if (GuildStep != null && GuildEventStep.IsAvatarCollider(leaving))
            GuildStep.OnAvaterShipLeaveRegion();
    }
}
