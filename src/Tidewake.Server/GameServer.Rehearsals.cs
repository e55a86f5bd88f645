namespace Tidewake.Server;

// A kind of request costs far more the first time that it is answered than later: the runtime loads the classes of
// its messages, binds the calls and compiles the generic code that the answer goes through, and a record that the
// answer reads may have to be read back from its text. A page that the harbour opens is built in the frame of its
// click only if its answers come within a millisecond, so the features rehearse what those pages first ask as a
// player logs in, while the harbour loads.
public sealed partial class GameServer
{
    // Set while a rehearsal is under way.
    private Session? mStandIn;

    /// <summary>
    /// Handles a request as if the player's client had sent it, and undoes it whole: nothing that it changed stays,
    /// and nothing that it sent leaves. Returns what it would have sent back on the player's link. On the logic
    /// thread, outside any unit of work, whose changes it would undo too.
    /// </summary>
    public List<IMessage> Rehearse(Session player, IMessage request)
    {
        if (mStandIn != null || mUnitsUnderWay > 0)
            throw new InvalidOperationException("A rehearsal runs on its own.");
        mStandIn = player.StandIn();
        try
        {
            return mStandIn.Rehearse(request);
        }
        finally
        {
            mStandIn = null;
        }
    }
}
