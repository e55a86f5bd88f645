using Google.Protobuf;

namespace Tidewake.Protocol;

/// <summary>A message on its way out or in, under its full name ("Client.auth_req").</summary>
public sealed class Message(string name, IMessage body)
{
    public const string NamePrefix = "Client.";

    public Message(IMessage body)
        : this(NamePrefix + body.GetType().Name, body) { }

    public string Name { get; } = name;

    public IMessage Body { get; } = body;

    /// <summary>The name by which the id table and the handlers know a message type.</summary>
    public static string NameOf<T>()
        where T : IMessage => Names<T>.Full;

    private static class Names<T>
    {
        public static readonly string Full = NamePrefix + typeof(T).Name;
    }
}
