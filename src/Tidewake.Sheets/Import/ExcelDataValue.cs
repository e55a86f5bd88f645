namespace Tidewake.Sheets;

/// <summary>One cell, held as trimmed text. Numbers read the same under every system locale.</summary>
public sealed class ExcelDataValue(string? value)
{
    private readonly string mValue = value?.Trim() ?? "";

    public override string ToString() => mValue;

    /// <summary>The cell as written, spaces round it kept (a text that ends in a space runs on into what follows
    /// it), or empty when it holds nothing but spaces.</summary>
    public string Text => mValue.Length == 0 ? "" : value!;

    public bool IsEmpty() => mValue.Length == 0;

    public int ToInt() => IsEmpty() ? 0 : ParseInt(mValue);

    public uint ToUint() => IsEmpty() ? 0 : uint.Parse(mValue, CultureInfo.InvariantCulture);

    public float ToFloat() => IsEmpty() ? 0 : ParseFloat(mValue);

    public bool ToBool() => mValue is not ("" or "0") && (mValue == "1" || bool.Parse(mValue));

    public Vector2 ToVector2() => new(Components(2));

    public Vector3 ToVector3() => new(Components(3));

    public T To<T>() => (T)To(typeof(T));

    public object To(Type type)
    {
        try
        {
            return Type.GetTypeCode(type) switch
            {
                TypeCode.Int32 when !type.IsEnum => ToInt(),
                TypeCode.UInt32 when !type.IsEnum => ToUint(),
                TypeCode.Single => ToFloat(),
                TypeCode.Boolean => ToBool(),
                TypeCode.String => mValue,
                _ when type == typeof(Vector2) => ToVector2(),
                _ when type == typeof(Vector3) => ToVector3(),
                _ => throw new ArgumentException($"Type \"{type.Name}\" has not been supported !"),
            };
        }
        catch (Exception cause)
        {
            throw new ArgumentException($"Value \"{mValue}\" can not convert to {type.Name}", cause);
        }
    }

    /// <summary>Every piece between commas, empty ones too. Other element types give an empty array.</summary>
    public T[] ToArray<T>()
    {
        var pieces = mValue.Split(',');
        Array? values = Type.GetTypeCode(typeof(T)) switch
        {
            TypeCode.Int32 => Array.ConvertAll(pieces, ParseInt),
            TypeCode.Single => Array.ConvertAll(pieces, ParseFloat),
            TypeCode.Boolean => Array.ConvertAll(pieces, bool.Parse),
            TypeCode.String => pieces,
            _ => null,
        };
        return values as T[] ?? [];
    }

    private float[] Components(int count)
    {
        var components = new float[count];
        var pieces = IsEmpty() ? [] : mValue.Split(',');
        for (int i = 0; i < Math.Min(count, pieces.Length); i++)
            components[i] = ParseFloat(pieces[i]);
        return components;
    }

    private static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    // No group separators: "1,5" from a European spreadsheet must fail, not read as 15.
    private static float ParseFloat(string text)
    {
        float number = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsFinite(number) ? number : throw new FormatException($"{text} is not a finite number.");
    }
}
