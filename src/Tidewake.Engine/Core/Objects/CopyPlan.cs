using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Core;

/// <summary>What <see cref="TreeCopier"/> has to know of a type, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Filled on the game's thread by copies, and ahead of them on a worker by Prepare.
    private static readonly ConcurrentDictionary<Type, CopyPlan> sPlans = new();

    private readonly FieldPlace.Block[] mPlain = [];

    // Of a component with a constructor of no arguments: that constructor, compiled on its own (given false, it makes
    // nothing, to have it compiled ahead).
    private readonly Func<bool, object?>? mConstruct;

    private CopyPlan(Type type)
    {
        List<FieldInfo> all = [];
        for (var level = type; level != null; level = level.BaseType)
            all.AddRange(level.GetFields(Declared));
        IsFromRuntime = type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;
        FieldInfo[] others;
        if (type.IsAssignableTo(typeof(Component)))
        {
            var copied = all.Where(IsCopied).ToList();
            others = [.. copied.Where(field => !IsPlainData(field.FieldType))];
            var plain = copied.Where(field => IsPlainData(field.FieldType)).ToList();
            IsComponent = true;
            var sample = RuntimeHelpers.GetUninitializedObject(type);
            mPlain = FieldPlace.Blocks(plain.Select(field => (FieldPlace.OffsetOf(sample, field), field.FieldType)));
            Fields = [.. others.Select(field => new CopiedField(field, sample))];
            if (type.GetConstructor(Declared & ~BindingFlags.DeclaredOnly, Type.EmptyTypes) is { } constructor)
                mConstruct = CompileConstruct(type, constructor);
        }
        else
        {
            others = [.. all.Where(field => !IsPlainData(field.FieldType))];
            var sample = others.Length > 0 ? FieldPlace.SampleOf(type) : null;
            Fields = [.. others.Select(field => new CopiedField(field, sample))];
        }
        IsAlwaysCopied = type.IsValueType
            ? Fields.Length > 0 && !type.IsPrimitive
            : type.IsDefined(typeof(CopiedAttribute))
                || IsClosure(type, all)
                || all.Exists(field => field.IsPublic && CanPointIntoTree(field.FieldType));
    }

    /// <summary>
    /// Of a component, the fields to copy that may hold a reference; of anything else, all those that may hold one.
    /// Each is read and set by its place in the object, so that a plan holds none of its type's reflection: a field's
    /// description holds the whole of what its type has been asked by reflection, its methods among them, and the
    /// plans of every component type held them for the rest of the game.
    /// </summary>
    public CopiedField[] Fields { get; }

    public bool IsAlwaysCopied { get; }
    public bool IsFromRuntime { get; }

    private bool IsComponent { get; }

    public static CopyPlan Of(Type type) =>
        sPlans.TryGetValue(type, out var plan) ? plan : sPlans.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>
    /// Works out the plan of every component type of an assembly's namespace, and under it, and copies an empty one of
    /// each collection that its fields hold, so that the first copy of each costs no more than the next.
    /// </summary>
    public static void Prepare(Assembly assembly, string space)
    {
        foreach (var type in assembly.GetTypes())
            if (
                type is { IsAbstract: false, ContainsGenericParameters: false, Namespace: { } name }
                && (name == space || name.StartsWith(space + ".", StringComparison.Ordinal))
                && type.IsAssignableTo(typeof(Component))
            )
            {
                var plan = Of(type);
                plan.mConstruct?.Invoke(false);
                foreach (var field in plan.Fields)
                    TreeCopier.PrepareCollection(field.FieldType);
            }
    }

    public static bool IsPlainData(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type.IsFunctionPointer
        || type == typeof(string)
        || (type.IsValueType && Of(type).Fields.Length == 0);

    /// <summary>
    /// Of a component, a new one, as its constructor makes it. The runtime's construction by type keeps what it needs
    /// in the type's reflection, which goes at every collection now that no plan holds it, and was made again at the
    /// next copy of each type.
    /// </summary>
    public Component Construct(Component original) =>
        (Component)(mConstruct?.Invoke(true) ?? Activator.CreateInstance(original.GetType(), nonPublic: true)!);

    /// <summary>
    /// Of a component, copies its copied fields from the original into the copy: those that hold plain data (numbers,
    /// strings, structs of them) as they are, boxing nothing, and each that may hold a reference, as both were
    /// constructed with it, through <see cref="TreeCopier.Remap"/>.
    /// </summary>
    public void CopyFields(TreeCopier copier, object original, object copy)
    {
        if (!IsComponent)
            return;
        FieldPlace.Copy(mPlain, ref FieldPlace.DataOf(original), ref FieldPlace.DataOf(copy));
        foreach (var field in Fields)
        {
            var constructed = field.HoldsValue ? null : field.GetValue(copy);
            if (copier.Remap(field.GetValue(original), constructed, out var result))
                field.SetValue(copy, result);
        }
    }

    // if (!make) return null; return new T(); with the constructor named by a handle of its own, which, unlike its
    // reflection, holds nothing of its type's.
    private static Func<bool, object?> CompileConstruct(Type type, ConstructorInfo constructor)
    {
        var method = new DynamicMethod(
            "New" + type.Name,
            typeof(object),
            [typeof(bool)],
            typeof(CopyPlan).Module,
            skipVisibility: true
        );
        var code = method.GetDynamicILInfo();
        var handle = RuntimeMethodHandle.FromIntPtr(constructor.MethodHandle.Value);
        var token = type.IsGenericType ? code.GetTokenFor(handle, type.TypeHandle) : code.GetTokenFor(handle);
        byte[] il =
        [
            0x02, // ldarg.0
            0x2D, // brtrue.s, over the next two
            0x02,
            0x14, // ldnull
            0x2A, // ret
            0x73, // newobj
            .. BitConverter.GetBytes(token),
            0x2A, // ret
        ];
        code.SetCode(il, maxStackSize: 1);
        code.SetLocalSignature(SignatureHelper.GetLocalVarSigHelper().GetSignature());
        return method.CreateDelegate<Func<bool, object?>>();
    }

    private static bool IsCopied(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)) || field.FieldType.IsAssignableTo(typeof(ISignal)))
        && !field.IsDefined(typeof(NotCopiedAttribute));

    private static bool IsClosure(Type type, List<FieldInfo> fields) =>
        fields.Count > 0 && type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool CanPointIntoTree(Type type) =>
        type == typeof(SceneObject)
        || type.IsAssignableTo(typeof(Component))
        || (type.IsArray && CanPointIntoTree(type.GetElementType()!))
        || type.GenericTypeArguments.Any(CanPointIntoTree);
}
