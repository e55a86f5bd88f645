/*
 * Turns an attribute id into an accessor for that field of a role_attr. Of finds the field in the
 * protobuf descriptor and picks a Typed<T> for its type; construction binds the generated
 * properties to delegates, so later calls need no reflection. An accessor holds no record, so one
 * instance serves many units.
 */
using System.Reflection;
using Google.Protobuf.Reflection;

namespace Tidewake.Game.Battle;

/// <summary>Reaches one field of a <see cref="role_attr"/> by its attribute id, without boxing.</summary>
[NoPatch]
public abstract class AttributeField
{
    private readonly Func<role_attr, bool> mIsSet;

    private AttributeField(FieldDescriptor field)
    {
        Id = (ROLE_ATTR_E)field.FieldNumber;
        mIsSet = PropertyNamed("Has" + field.PropertyName).GetMethod!.CreateDelegate<Func<role_attr, bool>>();
    }

    public ROLE_ATTR_E Id { get; }

    public static AttributeField Of(ROLE_ATTR_E id)
    {
        var field = role_attr.Descriptor.FindFieldByNumber((int)id);
        // T has to match the generated property's type, because the delegates are bound to exactly
        // that signature.
        return field.FieldType switch
        {
            FieldType.Float => new Typed<float>(field),
            FieldType.UInt64 => new Typed<ulong>(field),
            _ => new Typed<uint>(field),
        };
    }

    public bool IsSetIn(role_attr record) => mIsSet(record);

    public abstract float Read(role_attr record);

    public abstract void Copy(role_attr from, role_attr to);

    private static PropertyInfo PropertyNamed(string name) => typeof(role_attr).GetProperty(name)!;

    [NoPatch]
    private sealed class Typed<T>(FieldDescriptor field) : AttributeField(field)
        where T : INumberBase<T>
    {
        private readonly Func<role_attr, T> mGet = PropertyNamed(field.PropertyName)
            .GetMethod!.CreateDelegate<Func<role_attr, T>>();
        private readonly Action<role_attr, T> mSet = PropertyNamed(field.PropertyName)
            .SetMethod!.CreateDelegate<Action<role_attr, T>>();

        /// <summary>
        /// Floats hold whole numbers exactly only up to 2^24: 16777217 reads as 16777216. Copy
        /// moves the T itself and loses nothing.
        /// </summary>
        public override float Read(role_attr record) => float.CreateTruncating(mGet(record));

        public override void Copy(role_attr from, role_attr to) => mSet(to, mGet(from));
    }
}
