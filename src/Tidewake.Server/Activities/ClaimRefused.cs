namespace Tidewake.Server.Activities;

/// <summary>Turns a claim down with the answer's code. Thrown before the claim has changed anything.</summary>
public sealed class ClaimRefused(active_reward_rsp.Types.ERROR_CODE code) : Exception($"Claim refused: {code}.")
{
    public active_reward_rsp.Types.ERROR_CODE Code => code;
}
