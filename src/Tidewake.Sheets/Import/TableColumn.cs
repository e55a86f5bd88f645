/*
 * Flattens the public fields of a row class into columns and reads or writes one cell by
 * reflection. Of builds the list, and mAxis, null for a plain field, tells Get and Set whether to
 * go through a component of a vector.
 */
namespace Tidewake.Sheets;

/// <summary>An int, float or string column of a table. A vector field "pos" is three: "pos_vec3_x" and so on.</summary>
public sealed class TableColumn
{
    private const string Axes = "xyz";
    private readonly int? mAxis;

    private TableColumn(FieldInfo field, int? axis)
    {
        Field = field;
        mAxis = axis;
        Name = axis is { } index ? $"{field.Name}_vec3_{Axes[index]}" : field.Name;
        Type = axis == null ? field.FieldType : typeof(float);
    }

    public FieldInfo Field { get; }
    public string Name { get; }
    public Type Type { get; }

    /// <summary>
    /// GetFields promises no order, so the sort by metadata token brings back that of declaration.
    /// </summary>
    public static TableColumn[] Of(Type row) =>
        [
            .. row.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(field => field.MetadataToken)
                .SelectMany<FieldInfo, TableColumn>(field =>
                    field.FieldType == typeof(Vector3)
                        ? [new(field, 0), new(field, 1), new(field, 2)]
                        : [new(field, null)]
                ),
        ];

    public object Get(object row) => mAxis is { } axis ? ((Vector3)Field.GetValue(row)!)[axis] : Field.GetValue(row)!;

    /// <summary>
    /// A Vector3 is a value type, so the whole vector is read, changed in one element and written
    /// back, which keeps the other two axes.
    /// </summary>
    public void Set(object row, object value) =>
        Field.SetValue(
            row,
            mAxis is { } axis ? ((Vector3)Field.GetValue(row)!).WithElement(axis, (float)value) : value
        );
}
