namespace Tidewake.Game.Lobby;

/// <summary>Whether the chosen panel shows its OK button: <see cref="Cancel"/> hides it, the other two behave alike.</summary>
public enum GetRewardBoxButtonType
{
    OkAndCancel,
    Cancel,
    Ok,
}
