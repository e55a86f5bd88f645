using System.Globalization;

namespace Tidewake.Protocol;

/// <summary>Maps full message names to frame ids and back. Any thread may read it.</summary>
public sealed class RodazeRiroMsgId
{
    private readonly Dictionary<string, short> m_NameToID = [];
    private readonly Dictionary<short, string> m_IDToName = [];

    public RodazeRiroMsgId()
    {
        using var table = new StreamReader(
            typeof(RodazeRiroMsgId).Assembly.GetManifestResourceStream("MessageIds.txt")!
        );
        while (table.ReadLine() is { } line)
        {
            if (line.StartsWith('#') || line.Split(' ') is not [var number, var shortName])
                continue;
            var id = short.Parse(number, CultureInfo.InvariantCulture);
            var name = Message.NamePrefix + shortName;
            m_NameToID.Add(name, id);
            m_IDToName.Add(id, name);
        }
    }

    /// <summary>The id of a name such as "Client.heart", or 0 when it has none.</summary>
    public short GetIdByName(string? name) => name is null ? (short)0 : m_NameToID.GetValueOrDefault(name);

    /// <summary>The full name that an id stands for, or "" when the id is not in use.</summary>
    public string GetNameById(short id) => m_IDToName.GetValueOrDefault(id, "");
}
