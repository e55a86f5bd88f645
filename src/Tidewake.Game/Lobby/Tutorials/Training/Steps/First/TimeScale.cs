namespace Tidewake.Game.Lobby;

/// <summary>Tweens of the game's time scale, as the lessons slow the battle down and bring it back.</summary>
public static class TimeScale
{
    public static Tween To(float scale, float duration, float delay = 0) =>
        Tween.To(() => Time.Scale, value => Time.Scale = value, scale, duration, null).WithDelay(MathF.Max(0, delay));
}
