namespace Tidewake.Server.Activities;

/// <summary>
/// A feature that settles the claims of some kinds of activity. <see cref="Claim"/> checks everything first and
/// throws <see cref="ClaimRefused"/> before it charges, grants or records anything.
/// </summary>
public interface IActivityClaims
{
    bool Settles(ACTIVE_TYPE kind);

    /// <returns>What was granted; null for a claim that pays nothing, so that no reward is shown.</returns>
    reward_detailed? Claim(ActivityClaim claim);

    /// <summary>Whether the player hears of the claim before the records that it changed.</summary>
    bool AnswersBeforeRecords => false;

    /// <summary>After the claim's record has been kept, for what must be told from it.</summary>
    void AfterClaim(ActivityClaim claim) { }
}
