namespace Tidewake.Server.Battles;

/// <summary>How the parts of a battle tell its clients what came of their doings.</summary>
internal interface IBattleNews
{
    void Broadcast(IMessage message, Warship? except = null);

    /// <summary>Sends to the ship's client if it is there.</summary>
    void SendTo(Warship ship, IMessage message);

    /// <summary>Tells every client of the ships whose state has changed.</summary>
    void AnnounceChanges();
}
