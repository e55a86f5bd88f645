using System.Text;

namespace Tidewake.Game.Assets;

/// <summary>A file's bytes as an asset: a text, a script or a baked table.</summary>
public sealed class TextAsset : Asset
{
    public TextAsset(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
    }

    public byte[] Bytes { get; }

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
