using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Core;

/// <summary>
/// A field of a <see cref="CopyPlan"/>, read and set by its place in the object rather than through its reflection,
/// which would hold what its type has been asked by reflection for as long as the plan is kept.
/// </summary>
internal sealed class CopiedField
{
    // Of a struct, the stretches of its value, from its value's first byte; of an optional one, of the value that it
    // holds, which lies after its flag.
    private readonly FieldPlace.Block[] mValue = [];
    private readonly Type? mHeld;
    private readonly nint mHeldOffset;
    private readonly bool mIsValue;

    // Of a type of which no object could be made to place it, until the first object read or set.
    private FieldInfo? mUnplaced;
    private nint mOffset;

    public CopiedField(FieldInfo field, object? sample)
    {
        FieldType = field.FieldType;
        mIsValue = FieldType.IsValueType;
        if (sample == null)
            mUnplaced = field;
        else
            mOffset = FieldPlace.OffsetOf(sample, field);
        if (!mIsValue)
            return;
        mHeld = Nullable.GetUnderlyingType(FieldType);
        if (mHeld != null)
            mHeldOffset = FieldPlace.HeldOffset(FieldType, mHeld);
        mValue = FieldPlace.Blocks([(0, mHeld ?? FieldType)]);
    }

    public Type FieldType { get; }

    public bool HoldsValue => mIsValue;

    public object? GetValue(object target)
    {
        ref var at = ref At(target);
        return mIsValue ? RuntimeHelpers.Box(ref at, FieldType.TypeHandle) : Unsafe.As<byte, object?>(ref at);
    }

    public void SetValue(object target, object? value)
    {
        if (!mIsValue)
        {
            // A copy is mostly of the field's own type, which a comparison tells at once.
            if (value != null && value.GetType() != FieldType && !FieldType.IsInstanceOfType(value))
                throw Unfit(value);
            Unsafe.As<byte, object?>(ref At(target)) = value;
            return;
        }
        ref var at = ref At(target);
        if (value == null && mHeld != null)
        {
            FieldPlace.Clear(mValue, ref Unsafe.AddByteOffset(ref at, mHeldOffset));
            at = 0;
            return;
        }
        if (value?.GetType() != (mHeld ?? FieldType))
            throw Unfit(value);
        FieldPlace.Copy(mValue, ref FieldPlace.DataOf(value), ref Unsafe.AddByteOffset(ref at, mHeldOffset));
        if (mHeld != null)
            at = 1;
    }

    private InvalidCastException Unfit(object? value) =>
        new($"A field of {FieldType} cannot hold {value?.GetType().ToString() ?? "null"}.");

    // Placed on the first object that it is asked of, where none could be made ahead.
    private ref byte At(object target)
    {
        if (Volatile.Read(ref mUnplaced) is { } field)
        {
            mOffset = FieldPlace.OffsetOf(target, field);
            Volatile.Write(ref mUnplaced, null);
        }
        return ref Unsafe.AddByteOffset(ref FieldPlace.DataOf(target), mOffset);
    }
}

/// <summary>Where fields lie within their objects, and the copying of plain data by those places.</summary>
internal static class FieldPlace
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A stretch of an object's memory: bytes that hold no reference, copied as they are, or one reference, which the
    /// collector has to hear of as it is set.
    /// </summary>
    public readonly record struct Block(nint Offset, int Length, bool IsReference);

    /// <summary>The first byte of an object's fields, or of a boxed struct's value.</summary>
    public static ref byte DataOf(object target) => ref Unsafe.As<Data>(target).First;

    /// <summary>Where a field lies, from the first byte of the fields of an object of its type.</summary>
    public static unsafe nint OffsetOf(object sample, FieldInfo field)
    {
        fixed (byte* start = &DataOf(sample))
        {
            var reference = TypedReference.MakeTypedReference(sample, [field]);
            // A typed reference starts with the address that it refers to.
#pragma warning disable CS8500
            return (nint)(*(byte**)&reference - start);
#pragma warning restore CS8500
        }
    }

    /// <summary>
    /// An object of the type, unconstructed, to place its fields on; none for one that cannot be made so, nor for an
    /// optional struct, which boxes as its value.
    /// </summary>
    public static object? SampleOf(Type type)
    {
        if (
            type.IsAbstract
            || type.IsArray
            || type == typeof(string)
            || type.ContainsGenericParameters
            || Nullable.GetUnderlyingType(type) != null
        )
            return null;
        try
        {
            return RuntimeHelpers.GetUninitializedObject(type);
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or MemberAccessException)
        {
            return null;
        }
    }

    /// <summary>The stretches that fields of plain data take, in order, those side by side that hold no reference as one.</summary>
    public static Block[] Blocks(IEnumerable<(nint Offset, Type Type)> fields)
    {
        List<Block> blocks = [];
        foreach (var (offset, type) in fields)
            Add(blocks, offset, type);
        blocks.Sort((a, b) => a.Offset.CompareTo(b.Offset));
        List<Block> joined = [];
        foreach (var block in blocks)
        {
            if (
                joined is [.., var last]
                && !last.IsReference
                && !block.IsReference
                && last.Offset + last.Length == block.Offset
            )
                joined[^1] = last with { Length = last.Length + block.Length };
            else
                joined.Add(block);
        }
        return [.. joined];
    }

    public static void Copy(Block[] blocks, ref byte from, ref byte to)
    {
        foreach (var block in blocks)
        {
            ref var source = ref Unsafe.AddByteOffset(ref from, block.Offset);
            ref var target = ref Unsafe.AddByteOffset(ref to, block.Offset);
            if (block.IsReference)
                Unsafe.As<byte, object?>(ref target) = Unsafe.As<byte, object?>(ref source);
            else
                Unsafe.CopyBlockUnaligned(ref target, ref source, (uint)block.Length);
        }
    }

    /// <summary>Sets the stretches to nothing, as a struct's default value.</summary>
    public static void Clear(Block[] blocks, ref byte to)
    {
        foreach (var block in blocks)
        {
            ref var target = ref Unsafe.AddByteOffset(ref to, block.Offset);
            if (block.IsReference)
                Unsafe.As<byte, object?>(ref target) = null;
            else
                Unsafe.InitBlockUnaligned(ref target, 0, (uint)block.Length);
        }
    }

    private static void Add(List<Block> blocks, nint offset, Type type)
    {
        if (type.IsPointer || type.IsFunctionPointer)
            blocks.Add(new(offset, IntPtr.Size, false));
        else if (!type.IsValueType)
            blocks.Add(new(offset, IntPtr.Size, true));
        else if (!HoldsReferences(type))
            blocks.Add(new(offset, RuntimeHelpers.SizeOf(type.TypeHandle), false));
        else if (Nullable.GetUnderlyingType(type) is { } held)
        {
            // Its flag, then its value, which ends where it ends; one boxes as its value, so neither is placed on one.
            blocks.Add(new(offset, sizeof(bool), false));
            Add(blocks, offset + HeldOffset(type, held), held);
        }
        else
        {
            var sample = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in type.GetFields(Fields))
                Add(blocks, offset + OffsetOf(sample, field), field.FieldType);
        }
    }

    /// <summary>Where an optional struct's value lies: after its flag, ending where it ends.</summary>
    public static nint HeldOffset(Type optional, Type held) =>
        RuntimeHelpers.SizeOf(optional.TypeHandle) - RuntimeHelpers.SizeOf(held.TypeHandle);

    private static bool HoldsReferences(Type type) =>
        !(type.IsPrimitive || type.IsEnum || type.IsPointer || type.IsFunctionPointer)
        && (!type.IsValueType || type.GetFields(Fields).Any(field => HoldsReferences(field.FieldType)));

    private sealed class Data
    {
        public byte First;
    }
}
