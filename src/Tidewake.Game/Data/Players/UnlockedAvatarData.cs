namespace Tidewake.Game.Data;

/// <summary>An avatar or frame that the account has.</summary>
public class UnlockedAvatarData
{
    public int AvatarId;

    /// <summary>Only its order counts; 0 for one that is free.</summary>
    public int UlockTime;
}
