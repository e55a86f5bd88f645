namespace Tidewake.Game.Lobby;

/// <summary>
/// Keeps a school's target at the heading that her level gives her. A bot's engine turns to the heading of the last
/// move it was sent, east until the first; a target that no step has sent on her way would otherwise swing round.
/// </summary>
public class TrainingBerth : Component
{
    // After the ship's own set-up, which finds her engine.
    protected override void Awake()
    {
        if (GetComponent<ShipController>() is { Engine: { } engine } ship)
            engine.DesiredForward = ship.Trans.Forward;
    }
}
