/*
 * Saves a string as its UTF-8 bytes behind a length of variable size, so short texts spend one
 * byte on it.
 */
using System.Text;

namespace Tidewake.Game.Data;

/// <summary>UTF-8 after its byte count, which is written seven bits at a time, lowest first.</summary>
internal class StringCodec() : SaveCodec(typeof(string), "System.String")
{
    private const int MoreFollows = 0x80;

    public override void Write(object value, SaveWriter writer)
    {
        var bytes = Encoding.UTF8.GetBytes((string)value);
        var count = bytes.Length;
        // For 300 bytes this writes 0xAC, the low seven bits with the top bit set, and then 0x02
        // below.
        for (; count >= MoreFollows; count >>= 7)
            writer.WriteBytes((byte)(count | MoreFollows));
        writer.WriteBytes((byte)count);
        writer.WriteBytes(bytes);
    }

    public override object Read(SaveReader reader)
    {
        var count = 0;
        // Shifts run from 0 to 28, so a fifth byte that still announces another ends in the
        // exception.
        for (var shift = 0; shift < 32; shift += 7)
        {
            var group = reader.ReadBytes(1)[0];
            count |= (group & ~MoreFollows) << shift;
            if (group < MoreFollows)
                return Encoding.UTF8.GetString(reader.ReadBytes(count));
        }
        throw new SaveException("A saved text has no valid length.");
    }
}
