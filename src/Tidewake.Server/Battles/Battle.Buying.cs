namespace Tidewake.Server.Battles;

// The buying phase that some scenes open with: it starts as the first captain comes in, and ends at its time or at
// the first captain's word, whichever comes first.
internal sealed partial class Battle
{
    private float mBuyingFor = -1;

    /// <summary>Seconds of buying before the battle; 0 for none.</summary>
    public float BuyTime { get; init; }
    public bool IsBuying => mBuyingFor >= 0 && !HasBegun;

    /// <summary>A captain's client has done with the buying; later words change nothing.</summary>
    public void DoneBuying()
    {
        if (IsBuying)
            StartAfterBuying();
    }

    private bool HasBuyingPhase => BuyTime > 0;

    private void StartBuying()
    {
        if (HasBuyingPhase && mBuyingFor < 0 && !HasBegun)
            mBuyingFor = 0;
    }

    private void Buy(float seconds)
    {
        mBuyingFor += seconds;
        if (mBuyingFor >= BuyTime)
            StartAfterBuying();
    }

    private void StartAfterBuying()
    {
        HasBegun = true;
        Broadcast(StartSignal());
    }

    // Despite its name, the field counts the seconds that have passed.
    private game_begin BuyingSignal() => new() { IsBuyItem = true, LeftTime = (uint)MathF.Max(mBuyingFor, 0) };
}
