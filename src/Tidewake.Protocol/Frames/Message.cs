using System.Collections.Concurrent;
using Google.Protobuf;

namespace Tidewake.Protocol;

/// <summary>A message on its way out or in, under its full name ("Client.auth_req").</summary>
public sealed class Message(string name, IMessage body)
{
    public const string NamePrefix = "Client.";

    private static readonly ConcurrentDictionary<Type, string> sNamesByType = new();

    public Message(IMessage body)
        : this(NameOf(body), body) { }

    public string Name { get; } = name;

    public IMessage Body { get; } = body;

    /// <summary>The name by which the id table and the handlers know a message type.</summary>
    public static string NameOf<T>()
        where T : IMessage => Names<T>.Full;

    /// <summary>The same for a message of a type known only at run time.</summary>
    public static string NameOf(IMessage body) =>
        sNamesByType.GetOrAdd(body.GetType(), static type => NamePrefix + type.Name);

    private static class Names<T>
    {
        public static readonly string Full = NamePrefix + typeof(T).Name;
    }
}
