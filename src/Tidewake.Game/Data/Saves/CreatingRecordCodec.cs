namespace Tidewake.Game.Data;

/// <summary>
/// The codec of a class whose saved record can make a new object but not fill an existing one: asked to fill
/// one, it logs that it cannot and leaves the object as it was.
/// </summary>
public abstract class CreatingRecordCodec<T>(
    string savedName,
    System.Linq.Expressions.Expression<Func<T, object>> fields
) : RecordCodec<T>(savedName, fields)
    where T : class
{
    public override object Read(SaveReader reader)
    {
        var record = Create();
        ReadFields(reader, record);
        return record;
    }

    public override void Read(SaveReader reader, object value) =>
        Log.Error($"This load method is not supported for {SavedType}.");
}
