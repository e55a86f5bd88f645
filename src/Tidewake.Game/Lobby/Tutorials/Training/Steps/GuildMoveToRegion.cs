namespace Tidewake.Game.Lobby;

/// <summary>A trigger volume that tells its step when the player's ship comes in or goes out, and anyone of every collider.</summary>
public class GuildMoveToRegion : Component, ITriggerEnter, ITriggerExit
{
    public GuildEventStep? GuildStep;
    public Action<SceneObject>? OnObjectEnterRegion;
    public Action<SceneObject>? OnObjectLeaveRegion;

    public void OnTriggerEnter(Collider other)
    {
        var entering = other.SceneObject;
        OnObjectEnterRegion?.Invoke(entering);
        if (GuildStep != null && GuildEventStep.IsAvatarCollider(entering))
            GuildStep.OnAvatarShipEnterRegion();
    }

    public void OnTriggerExit(Collider other)
    {
        var leaving = other.SceneObject;
        OnObjectLeaveRegion?.Invoke(leaving);
        if (GuildStep != null && GuildEventStep.IsAvatarCollider(leaving))
            GuildStep.OnAvaterShipLeaveRegion();
    }
}
