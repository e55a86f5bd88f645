using System.Collections;
using System.Reflection;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tidewake.Scenarios;

/// <summary>Looks into the game's table of message handlers.</summary>
internal static class Listeners
{
    public static int Count => Table.Values.Cast<Array>().Sum(handlers => handlers.Length);

    public static List<MessageDescriptor> HandledTypes =>
        [
            .. from name in Table.Keys.Cast<string>().Order()
            where ((Array)Table[name]!).Length > 0
            select DescriptorOf(name),
        ];

    /// <summary>The handlers of each message type, by its full name.</summary>
    public static Dictionary<string, int> Counts() =>
        Table.Keys.Cast<string>().ToDictionary(name => name, name => ((Array)Table[name]!).Length);

    public static MessageDescriptor DescriptorOf(string name) =>
        (MessageDescriptor)typeof(heart).Assembly.GetType(name)!.GetProperty("Descriptor")!.GetValue(null)!;

    /// <summary>
    /// Puts a message among those that the game has received, to be handled in its next frame as one from the server
    /// that it is linked to: for the login screen, which speaks to no signed-in session of the game's own server.
    /// </summary>
    public static void Receive(IMessage message)
    {
        var received = (Queue<Message>)Field(Client, "mReceivedMessageQueue");
        lock (received)
            received.Enqueue(new Message(message));
    }

    private static object Client => Field(NetworkManager.sInstance, "mSocketClient");

    private static IDictionary Table => (IDictionary)Field(Field(Client, "mEventManager"), "mCallBackMap");

    private static object Field(object owner, string name) =>
        owner.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(owner)!;
}
