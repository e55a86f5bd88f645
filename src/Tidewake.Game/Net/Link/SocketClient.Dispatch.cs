using System.Collections.Concurrent;
using System.Net.Sockets;
using Google.Protobuf;

namespace Tidewake.Game.Net;

public sealed partial class SocketClient
{
    /// <summary>The names of the events, indexed by <see cref="BuildinEvent"/>.</summary>
    public static readonly IReadOnlyList<string> BuildinEventNameList = ["disconnect", "logout"];

    private readonly Queue<Message> mReceivedMessageQueue = new();
    private readonly ConcurrentQueue<EventObj> mEventQueue = new();
    private readonly EventManager mEventManager = new();

    /// <summary>The message is written out before this returns, so the caller may change it and send it again.</summary>
    public void Send(IMessage message)
    {
        // By the class's name, which is the message's: asking for its descriptor builds those of its whole file at
        // the first message of each, which the frame log would then charge to a click that a player's game does not.
        if (FrameLog.IsOn)
            FrameLog.Note($"sent {message.GetType().Name}");
        mProtocol?.Send(message);
    }

    public void RegisterOnMessageReceived<T>(Action<T> handler)
        where T : IMessage => mEventManager.RegisterCallBack(Message.NameOf<T>(), handler);

    public void UnregisterOnMessageReceived<T>(Action<T> handler)
        where T : IMessage => mEventManager.UnregisterCallBack(Message.NameOf<T>(), handler);

    public void RegisterEvent(string eventName, Action<EventObj> listener) =>
        mEventManager.RegisterEvent(eventName, listener);

    public void UnregisterEvent(string eventName, Action<EventObj> listener) =>
        mEventManager.UnregisterEvent(eventName, listener);

    public void RegisterEvent(BuildinEvent kind, Action<EventObj> listener) =>
        RegisterEvent(BuildinEventNameList[(int)kind], listener);

    public void UnregisterEvent(BuildinEvent kind, Action<EventObj> listener) =>
        UnregisterEvent(BuildinEventNameList[(int)kind], listener);

    public void RaiseBuildinEvent(BuildinEvent kind) =>
        mEventQueue.Enqueue(new EventObj(BuildinEventNameList[(int)kind]));

    public void ClearEvents() => mEventManager.Clear();

    /// <summary>Hands every queued message to its handlers. What arrives meanwhile waits for the next frame.</summary>
    public void UpdateMessageQueue()
    {
        lock (mReceivedMessageQueue)
        {
            while (mReceivedMessageQueue.TryDequeue(out var message))
                mEventManager.InvokeCallBack(message.Name, message.Body);
            if (mSocketInfo is { IsClosedByServer: true })
                Disconnect(isManually: false, 0, SocketError.ConnectionReset);
        }
    }

    public void UpdateEventQueue()
    {
        while (mEventQueue.TryDequeue(out var happened))
            mEventManager.TriggerEvent(happened.EventName, happened);
    }

    private void OnReceiveMessage(SocketInfo link, Message message)
    {
        lock (mReceivedMessageQueue)
        {
            if (link == mSocketInfo)
                mReceivedMessageQueue.Enqueue(message);
        }
    }

    private void TriggerDisconnectedEvent(bool isManually, bool isLoginServer, string errorCode, string errorMsg) =>
        mEventQueue.Enqueue(
            new OnDisconnectedEvent
            {
                IsManuallyDisconnect = isManually,
                IsLoginServer = isLoginServer,
                ErrorCode = errorCode,
                ErrorMsg = errorMsg,
            }
        );
}
