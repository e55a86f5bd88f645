using System.Collections.Concurrent;

namespace Tidewake.Engine.Rendering;

/// <summary>A shader property, given by its name or, faster, by the id that <see cref="Shader.PropertyId"/> gave it.</summary>
public readonly record struct ShaderProperty(int Id)
{
    private static readonly ConcurrentDictionary<string, int> sIds = new();
    private static readonly ConcurrentDictionary<int, string> sNames = new();
    private static readonly ConcurrentDictionary<int, int> sTilingIds = new();
    private static int sCount;

    /// <summary>The vector "Name_ST" that goes with a texture: its scale in xy and its offset in zw.</summary>
    public ShaderProperty Tiling => sTilingIds.GetOrAdd(Id, id => IdOf(sNames[id] + "_ST"));

    public static implicit operator ShaderProperty(int id) => new(id);

    public static implicit operator ShaderProperty(string name) => new(IdOf(name));

    private static int IdOf(string name) => sIds.GetOrAdd(name, Register);

    private static int Register(string name)
    {
        var id = Interlocked.Increment(ref sCount);
        sNames[id] = name;
        return id;
    }
}
