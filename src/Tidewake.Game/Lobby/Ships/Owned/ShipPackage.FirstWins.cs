namespace Tidewake.Game.Lobby;

// A ship's first-win flag is read when its record arrives. A captain who sits in port while a reset passes gets no new
// record, so the flags are read again from each ship's last first win once the reset has passed.
public partial class ShipPackage
{
    // The reset after the moment the flags were last read, in the server's local time; none read yet.
    private DateTime mFirstWinsHoldUntil;

    /// <summary>The ships' first-win flags have been read again because a reset passed.</summary>
    public event Action? OnFirstWinsRenewed;

    /// <summary>Reads every ship's first-win flag again once a reset has passed since they were last read.</summary>
    /// <remarks>Asked every frame by the harbour's first-win countdown, so it costs a comparison until then.</remarks>
    public void RenewFirstWinsOnReset()
    {
        var now = Player.LocalServerUTCDateTime;
        // A reset that is now this instant has not passed yet: the bonus is due only after it.
        if (now <= mFirstWinsHoldUntil)
            return;
        mFirstWinsHoldUntil = FirstWinTimeManager.sInstance.NextReset() ?? DateTime.MaxValue;
        foreach (var ship in mNormalShipDataList.Values)
            ship.RenewFirstWin();
        foreach (var ship in mLimitRewardShipList.Values)
            ship.RenewFirstWin();
        OnFirstWinsRenewed?.Invoke();
    }
}
