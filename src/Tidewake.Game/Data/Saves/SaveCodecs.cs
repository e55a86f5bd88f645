/*
 * Finds the codec for a type on behalf of SaveWriter, SaveReader and SaveEntry. The static
 * constructor registers the scalar codecs and then the SaveType_ classes of this assembly. Codecs
 * for enums, arrays, lists and dictionaries are composed when For first meets the type, and are
 * kept from then on.
 */
namespace Tidewake.Game.Data;

/// <summary>The codec of every type that can be saved.</summary>
public static class SaveCodecs
{
    /// <summary>
    /// For adds to it during a lookup, so even lookups must keep to one thread.
    /// </summary>
    private static readonly Dictionary<Type, SaveCodec> sCodecs = [];

    static SaveCodecs()
    {
        SaveCodec[] builtIn =
        [
            new NumberCodec<byte>("System.Byte"),
            new NumberCodec<int>("System.Int32"),
            new NumberCodec<uint>("System.UInt32"),
            new NumberCodec<long>("System.Int64"),
            new NumberCodec<ulong>("System.UInt64"),
            new NumberCodec<float>("System.Single"),
            new NumberCodec<double>("System.Double"),
            new BooleanCodec(),
            new StringCodec(),
        ];
        // Record codecs come last, so one written for a built-in type takes its place.
        foreach (var codec in builtIn.Concat(FindRecordCodecs()))
            Register(codec);
    }

    /// <summary>Replaces any earlier codec of the same type.</summary>
    public static void Register(SaveCodec codec) => sCodecs[codec.SavedType] = codec;

    /// <summary>
    /// Composing calls back into For for the element types: a List&lt;int[]&gt; first stores a
    /// codec for int[], then its own. A type that fails is not stored and throws again next time.
    /// </summary>
    public static SaveCodec For(Type type) =>
        sCodecs.TryGetValue(type, out var codec) ? codec : sCodecs[type] = Compose(type);

    /// <summary>
    /// The prefix is a contract: such a class must derive from SaveCodec and have a public
    /// parameterless constructor, or the static constructor fails and no codec can be used.
    /// </summary>
    private static IEnumerable<SaveCodec> FindRecordCodecs() =>
        from type in typeof(SaveCodecs).Assembly.GetTypes()
        where type.Name.StartsWith("SaveType_", StringComparison.Ordinal)
        select (SaveCodec)Activator.CreateInstance(type)!;

    private static SaveCodec Compose(Type type)
    {
        if (type.IsEnum)
            return new EnumCodec(type);
        // True for one-dimensional arrays such as int[]; an int[,] falls through to the exception.
        if (type.IsSZArray)
            return new ArrayCodec(type, For(type.GetElementType()!));
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (definition == typeof(List<>))
            return new ListCodec(type, For(type.GenericTypeArguments[0]));
        if (definition == typeof(Dictionary<,>))
            return new DictionaryCodec(type, For(type.GenericTypeArguments[0]), For(type.GenericTypeArguments[1]));
        throw new MissingCodecException(type);
    }
}
