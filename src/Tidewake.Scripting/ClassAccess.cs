/*
 * Reads, writes, calls and patches members by name through reflection, for a script that holds a
 * class or an object. Get, Set and Call look names up with Members, which walks from the class up
 * through its bases, and Call has Bind fit the script's arguments to an overload. Hotfix puts a
 * script's function in a class's patch slots and records the class in mOpened, which widens what
 * later lookups find.
 */
using System.Reflection;

namespace Tidewake.Scripting;

/// <summary>What scripts can do with the game's classes. A null target stands for the class itself.</summary>
internal sealed class ClassAccess
{
    private const int MostOverloads = 99;
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The classes whose non-public members scripts may use.</summary>
    private readonly HashSet<Type> mOpened = [];

    public static Type? Find(string fullName) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(type => type != null);

    /// <returns>Whether the key names a method, and otherwise its value: nil for a member that is not there.</returns>
    public object?[] Get(Type type, object? target, object key)
    {
        // An index is no member name, so it goes to the array's GetValue or the indexer's getter.
        // The false in front marks the answer as a value.
        if (key is not string name)
            return [false, .. Call(type, target, target is Array ? nameof(Array.GetValue) : "get_Item", [key])];
        return Members(type, target, name).FirstOrDefault() switch
        {
            FieldInfo field => [false, field.GetValue(target)],
            PropertyInfo property => [false, property.GetValue(target)],
            var other => [other is MethodInfo, null],
        };
    }

    public void Set(Type type, object? target, object key, object? value)
    {
        // Null stands both for a name that is not found and for a key that is no string; the later
        // cases tell the two apart.
        switch (key is string name ? Members(type, target, name).FirstOrDefault() : null)
        {
            // Constants and static readonly fields fall through to the exception, while a readonly
            // instance field can be set.
            case FieldInfo { IsLiteral: false } field when !(field.IsStatic && field.IsInitOnly):
                field.SetValue(target, LuaConversion.To(field.FieldType, value));
                break;
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(target, LuaConversion.To(property.PropertyType, value));
                break;
            case null when target is Array array && key is long index:
                array.SetValue(LuaConversion.To(type.GetElementType()!, value), index);
                break;
            case null when key is not string:
                Call(type, target, "set_Item", [key, value]);
                break;
            default:
                throw new LuaException($"{type.Name}.{key} cannot be set.");
        }
    }

    /// <returns>The result, if there is one, then the ref and out parameters.</returns>
    public object?[] Call(Type type, object? target, string name, object?[] given)
    {
        var candidates =
            name == ConstructorInfo.ConstructorName
                ? type.GetConstructors()
                : Members(type, target, name).OfType<MethodBase>();
        // The first overload that binds is called, not the closest one: a long fits an int
        // parameter as well as a float one. Open generic methods are passed over because they
        // cannot be invoked.
        foreach (var method in candidates.Where(method => !method.ContainsGenericParameters))
        {
            if (Bind(method.GetParameters(), given) is not { } arguments)
                continue;
            var result = method is ConstructorInfo constructor
                ? constructor.Invoke(arguments)
                : method.Invoke(target, arguments);
            // Invoke writes ref and out values back into the arguments array, so they are read
            // after the call. A void method with one out parameter answers just that value.
            var written = method
                .GetParameters()
                .Where(each => each.ParameterType.IsByRef && !each.IsIn)
                .Select(each => arguments[each.Position]);
            return (method as MethodInfo)?.ReturnType == typeof(void) ? [.. written] : [result, .. written];
        }
        throw new LuaException($"No {type.Name}.{name} takes these arguments.");
    }

    public void Hotfix(Type type, string name, LuaFunction? replacement)
    {
        var prefix =
            name == ConstructorInfo.ConstructorName ? PatchBridge.ConstructorSlotPrefix : PatchBridge.SlotPrefix;
        // Slots are numbered from 0, and the search ends at the first number missing. All slots
        // found get the same bridge, so one function serves the overloads together; a null
        // replacement empties them.
        var slots = Enumerable
            .Range(0, MostOverloads)
            .Select(number => type.GetField($"{prefix}{number}_{name}", Declared | BindingFlags.Static))
            .TakeWhile(slot => slot != null)
            .ToList();
        if (slots.Count == 0)
            throw new LuaException($"{type.FullName}.{name} has no patch slot.");
        // The class stays open even after its patch is taken out again.
        mOpened.Add(type);
        var bridge = replacement == null ? null : new PatchBridge(replacement);
        slots.ForEach(slot => slot!.SetValue(null, bridge));
    }

    private static object?[]? Bind(ParameterInfo[] parameters, object?[] given)
    {
        var arguments = new object?[parameters.Length];
        var next = 0;
        // An out parameter uses up no given value. For (int a, out int b, int c = 3) and a single
        // 5, the result is 5, null and Type.Missing, which Invoke replaces with the default.
        foreach (var parameter in parameters.Where(parameter => !parameter.IsOut))
        {
            var type = parameter.ParameterType.IsByRef
                ? parameter.ParameterType.GetElementType()!
                : parameter.ParameterType;
            if (next < given.Length && LuaConversion.Fits(type, given[next]))
                arguments[parameter.Position] = LuaConversion.To(type, given[next++]);
            else if (next == given.Length && parameter.HasDefaultValue)
                arguments[parameter.Position] = Type.Missing;
            else
                return null;
        }
        return next == given.Length ? arguments : null;
    }

    private IEnumerable<MemberInfo> Members(Type type, object? target, string name)
    {
        var isOpen = false;
        for (var level = type; level != null; level = level.BaseType)
        {
            // Once a class on the way up is open, its bases count as open too, but opening a base
            // does not open the classes derived from it.
            isOpen |= mOpened.Contains(level);
            var flags =
                (isOpen ? Declared : Declared & ~BindingFlags.NonPublic)
                | (target == null ? BindingFlags.Static : BindingFlags.Instance);
            foreach (var member in level.GetMember(name, flags))
                yield return member;
        }
    }
}
