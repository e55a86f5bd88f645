/*
 * Keeps shader values by property id in three stores: vectors, which also hold floats and colours,
 * textures, and arrays, which also hold matrices. Setters raise Version, so a reader that
 * remembers the number can tell whether to read again. The Find methods return null for what isn't
 * set, which lets a caller go on to the next source.
 */
namespace Tidewake.Engine.Rendering;

/// <summary>
/// Values for a shader's uniforms. A draw takes each from its renderer's block, else from its material,
/// else from its shader's defaults, else from <see cref="Shader.Globals"/>.
/// </summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<int, Vector4> mVectors = [];
    private readonly Dictionary<int, Texture> mTextures = [];
    private readonly Dictionary<int, Vector4[]> mArrays = [];

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The number goes into X, where Material.GetFloat reads it.
    /// </summary>
    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector4());

    public void SetVector(ShaderProperty property, Vector3 value) => SetVector(property, new Vector4(value, 0));

    public void SetVector(ShaderProperty property, Vector4 value)
    {
        mVectors[property.Id] = value;
        Version++;
    }

    public void SetTexture(ShaderProperty property, Texture? value)
    {
        // Null removes the entry, so that a lookup falls through to the next source.
        if (value is null)
            mTextures.Remove(property.Id);
        else
            mTextures[property.Id] = value;
        Version++;
    }

    public void SetMatrix(ShaderProperty property, in Matrix4x4 value) =>
        SetVectors(property, [value.X, value.Y, value.Z, value.W]);

    /// <summary>
    /// Copies the values, so a span on the caller's stack may be passed. An array of the same
    /// length is overwritten in place, which shows in one that FindVectors returned earlier.
    /// </summary>
    public void SetVectors(ShaderProperty property, ReadOnlySpan<Vector4> values)
    {
        if (!mArrays.TryGetValue(property.Id, out var array) || array.Length != values.Length)
            mArrays[property.Id] = array = new Vector4[values.Length];
        values.CopyTo(array);
        Version++;
    }

    public Vector4? FindVector(ShaderProperty property) =>
        mVectors.TryGetValue(property.Id, out var value) ? value : null;

    public Texture? FindTexture(ShaderProperty property) =>
        mTextures.TryGetValue(property.Id, out var value) && value != null ? value : null;

    /// <summary>An array, or the four rows of a matrix.</summary>
    public Vector4[]? FindVectors(ShaderProperty property) =>
        mArrays.TryGetValue(property.Id, out var values) ? values : null;

    /// <summary>
    /// The stores are independent: setting a vector doesn't remove a texture or an array with the
    /// same id.
    /// </summary>
    public bool Contains(ShaderProperty property) =>
        mVectors.ContainsKey(property.Id) || mTextures.ContainsKey(property.Id) || mArrays.ContainsKey(property.Id);

    public void Clear()
    {
        mVectors.Clear();
        mTextures.Clear();
        mArrays.Clear();
        Version++;
    }

    /// <summary>
    /// Replaces everything here, so the other must be a different block: this one is emptied first.
    /// Clear raises the version for the whole copy.
    /// </summary>
    public void CopyFrom(PropertyBlock other)
    {
        Clear();
        foreach (var (id, vector) in other.mVectors)
            mVectors[id] = vector;
        foreach (var (id, texture) in other.mTextures)
            mTextures[id] = texture;
        // SetVectors writes into existing arrays, so a shared one would let a change in one block
        // show in the other.
        foreach (var (id, array) in other.mArrays)
            mArrays[id] = [.. array];
    }
}
