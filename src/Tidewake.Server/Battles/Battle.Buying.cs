namespace Tidewake.Server.Battles;

// The buying phase that some scenes open with: it starts as the first captain comes in, and ends at its time or once
// every captain in it has done with it, whichever comes first. One captain's word ends nobody else's buying.
internal sealed partial class Battle
{
    private readonly HashSet<Warship> mDoneBuying = [];
    private float mBuyingFor = -1;

    /// <summary>Seconds of buying before the battle; 0 for none.</summary>
    public float BuyTime { get; init; }
    public bool IsBuying => mBuyingFor >= 0 && !HasBegun;

    /// <summary>A captain's client has done with the buying; later words change nothing.</summary>
    public void DoneBuying(Warship ship)
    {
        if (!IsBuying)
            return;
        mDoneBuying.Add(ship);
        if (HasEveryoneBought)
            StartAfterBuying();
    }

    // A captain whose link is down, or who has gone, holds nobody up; one who is loading still buys.
    private bool HasEveryoneBought =>
        mDoneBuying.Count > 0
        && Seats.TrueForAll(seat => seat.Presence is Presence.Away or Presence.Left || mDoneBuying.Contains(seat.Ship));

    private bool HasBuyingPhase => BuyTime > 0;

    private void StartBuying()
    {
        if (HasBuyingPhase && mBuyingFor < 0 && !HasBegun)
            mBuyingFor = 0;
    }

    private void Buy(float seconds)
    {
        mBuyingFor += seconds;
        if (HasEveryoneBought)
            StartAfterBuying();
        else if (mBuyingFor < BuyTime)
            return;
        else if (WaitsForGuideCaptain)
            WaitForGuideCaptain(seconds);
        else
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
