namespace Tidewake.Game.Lobby;

/// <summary>Holds the draw effect's animation events for the patches that play them; the board itself reads none.</summary>
public class DrawEffectController : Component
{
    public UI3DAnimationEvent? AnimationEvent;
}
