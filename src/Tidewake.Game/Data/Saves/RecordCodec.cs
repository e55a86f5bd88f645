using System.Linq.Expressions;
using System.Reflection;

namespace Tidewake.Game.Data;

/// <summary>
/// The codec of a class: <c>class SaveType_Mooring() : RecordCodec&lt;Mooring&gt;("Mooring", m => new { m.Berth, m.Ships });</c>
/// The store finds it by itself. A file carries no field names, so the order of the fields is its format.
/// </summary>
public abstract class RecordCodec<T>(string savedName, Expression<Func<T, object>> fields)
    : SaveCodec(typeof(T), savedName)
    where T : class
{
    private readonly MemberExpression[] mFields = [.. ((NewExpression)fields.Body).Arguments.Cast<MemberExpression>()];

    public override void Write(object value, SaveWriter writer)
    {
        var record = (T)value;
        foreach (var field in mFields)
            writer.Write(ValueToWrite(field.Member.Name, GetValue(field.Member, record)));
    }

    public override object Read(SaveReader reader)
    {
        var record = Create();
        Read(reader, record);
        return record;
    }

    public override void Read(SaveReader reader, object value) => ReadFields(reader, (T)value);

    /// <summary>To be overridden where a value that cannot be written, such as a null record, has a stand-in.</summary>
    protected virtual object? ValueToWrite(string field, object? value) => value;

    protected void ReadFields(SaveReader reader, T record)
    {
        foreach (var field in mFields)
            SetValue(field.Member, record, reader.Read(field.Type));
    }

    /// <summary>To be overridden for a class whose constructor takes arguments.</summary>
    protected virtual T Create() => Activator.CreateInstance<T>();

    private static object? GetValue(MemberInfo member, T record) =>
        member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record);

    private static void SetValue(MemberInfo member, T record, object value)
    {
        if (member is FieldInfo field)
            field.SetValue(record, value);
        else
            ((PropertyInfo)member).SetValue(record, value);
    }
}
