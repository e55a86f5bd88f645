using Google.Protobuf;

namespace Tidewake.Game.Core;

/// <summary>The debug profile of a test build: a protobuf message with one flag.</summary>
public class DebugInfo
{
    private const int ShowDebugViewField = 1;

    public bool ShowDebugView;

    public static DebugInfo Parse(byte[] bytes)
    {
        var info = new DebugInfo();
        using var input = new CodedInputStream(bytes);
        while (input.ReadTag() is var tag and not 0)
        {
            if (tag == WireFormat.MakeTag(ShowDebugViewField, WireFormat.WireType.Varint))
                info.ShowDebugView = input.ReadBool();
            else
                input.SkipLastField();
        }
        return info;
    }
}
