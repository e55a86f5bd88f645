using Google.Protobuf;

namespace Tidewake.Game.Account;

/// <summary>Handlers of server messages that are removed together.</summary>
public sealed class MessageSubscriptions
{
    private readonly Dictionary<Delegate, Action<NetworkManager>> mRemovals = [];

    /// <summary>A handler that is added again still runs once.</summary>
    public void Listen<T>(Action<T> handler)
        where T : IMessage
    {
        mRemovals[handler] = network => network.UnregisterOnMessageReceived(handler);
        NetworkManager.sInstance.UnregisterOnMessageReceived(handler);
        NetworkManager.sInstance.RegisterOnMessageReceived(handler);
    }

    public void RemoveAll()
    {
        // At quit the network manager may be gone first.
        if (NetworkManager.sInstance is { } network)
            foreach (var remove in mRemovals.Values)
                remove(network);
        mRemovals.Clear();
    }
}
