namespace Tidewake.Game.Account;

/// <summary>A part of another player's record that is asked for again after five minutes.</summary>
public abstract class ExpiringInfo
{
    public const float EXPIRE_TIME = 300f;

    private float mExpireTime;

    public void UpdateExpireTime() => mExpireTime = Time.RealSinceStartup + EXPIRE_TIME;

    public bool IsExpire() => Time.RealSinceStartup > mExpireTime;
}
