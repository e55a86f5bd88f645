/*
 * Keeps three arrays indexed by attribute number: the ship's own values, the values with buffs
 * applied, and the values as last taken for clients. Setting an attribute writes the first two,
 * and ApplyBuffs rebuilds the second from the first. TakeChanges reports where the second differs
 * from the third, then brings the third level.
 */
using Google.Protobuf.Reflection;

namespace Tidewake.Server.Battles;

/// <summary>A ship's attributes in battle: those that it came with, changed by its buffs. It knows what clients have not heard yet.</summary>
internal sealed class LiveAttributes(float[] own)
{
    private static readonly FieldDescriptor[] sFields =
    [
        .. role_attr
            .Descriptor.Fields.InFieldNumberOrder()
            .Where(field => field.FieldType is FieldType.Float or FieldType.UInt32),
    ];

    private readonly float[] mOwn = Widened(own);
    private readonly float[] mValues = Widened(own);
    private readonly float[] mAnnounced = Widened(own);

    public bool MayHaveChanged { get; private set; }

    public float this[ROLE_ATTR_E attribute]
    {
        get => mValues[(int)attribute];
        set
        {
            // Writing both drops any buff on this attribute until the next ApplyBuffs.
            mOwn[(int)attribute] = mValues[(int)attribute] = value;
            MayHaveChanged = true;
        }
    }

    public float Unbuffed(ROLE_ATTR_E attribute) => mOwn[(int)attribute];

    /// <summary>
    /// Starts again from the own values, so the caller must pass every change still in force.
    /// Shares add up rather than compound: two of 0.2 on 100 give 140.
    /// </summary>
    public void ApplyBuffs(IEnumerable<AttributeChange> changes)
    {
        mOwn.CopyTo(mValues, 0);
        foreach (var change in changes)
            mValues[(int)change.Attribute] += change.IsShare
                ? Unbuffed(change.Attribute) * change.Amount
                : change.Amount;
        MayHaveChanged = true;
    }

    public role_attr All() => Write(number => mValues[number] != 0 || number == (int)AttrCurLife);

    public role_attr TakeChanges()
    {
        var changes = Write(number => mValues[number] != mAnnounced[number]);
        mValues.CopyTo(mAnnounced, 0);
        MayHaveChanged = false;
        return changes;
    }

    private static float[] Widened(float[] values)
    {
        var all = new float[(int)AttrLocalMax];
        // A shorter array leaves zeros at the end; a longer one is cut.
        values.AsSpan(0, Math.Min(values.Length, all.Length)).CopyTo(all);
        return all;
    }

    // A field's number is its attribute's.
    private role_attr Write(Func<int, bool> isWanted)
    {
        var record = new role_attr();
        foreach (var field in sFields.Where(field => isWanted(field.FieldNumber)))
        {
            var value = mValues[field.FieldNumber];
            field.Accessor.SetValue(
                record,
                field.FieldType == FieldType.Float ? value : (object)(uint)MathF.Round(MathF.Max(value, 0))
            );
        }
        return record;
    }
}
