using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Game.Tests;

/// <summary>
/// The kit lays a component out by its method <c>Layout</c> when a call gives it no layout of its own. The method is
/// found by its name as the screen opens, so this reads every such call in the game's code and proves that each
/// class it names has one: a renamed layout fails here, not under a player's click.
/// </summary>
public partial class LayoutByNameTests
{
    private const byte Call = 0x28;
    private const byte LoadNull = 0x14;
    private const byte MethodSpecTable = 0x2B;
    private const BindingFlags Everything =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Assembly sGame = typeof(Kit).Assembly;

    [Fact]
    public void Every_class_the_kit_lays_out_by_name_has_its_layout()
    {
        var laidOut = ClassesLaidOutByName();

        Assert.Contains(laidOut, pair => pair.Class == typeof(DesktopControls));
        Assert.Contains(laidOut, pair => pair.Class == typeof(UIGameItemBox));
        // Through the root's Create<T>, which hands the class on to the kit from inside a lambda.
        Assert.True(laidOut.Select(pair => pair.Class).Distinct().Count() > 100, $"only {laidOut.Count} found");
        var missing = laidOut
            .Where(pair => Kit.FindLayout(pair.Class) is null)
            .Select(pair => $"{pair.Class.FullName} (from {pair.Caller})")
            .Distinct()
            .ToList();
        Assert.True(missing.Count == 0, "No Layout method: " + string.Join(", ", missing));
    }

    [Fact]
    public void A_layout_is_found_on_the_class_or_its_bases_and_only_where_it_makes_a_node()
    {
        Assert.NotNull(Kit.FindLayout(typeof(WithLayout)));
        Assert.NotNull(Kit.FindLayout(typeof(InheritsLayout)));
        Assert.Null(Kit.FindLayout(typeof(RenamedLayout)));
        Assert.Null(Kit.FindLayout(typeof(LayoutOfAnotherKind)));
    }

    [Fact]
    public void The_reading_finds_a_class_handed_on_by_a_generic_helper_but_not_one_given_its_own_layout()
    {
        var found = Scan([typeof(Callers), .. typeof(Callers).GetNestedTypes(BindingFlags.NonPublic)])
            .Select(pair => pair.Class)
            .ToHashSet();

        Assert.Contains(typeof(WithLayout), found);
        Assert.Contains(typeof(RenamedLayout), found);
        Assert.DoesNotContain(typeof(InheritsLayout), found);
    }

    /// <summary>Each class named by a call that leaves the layout to the kit, and the method that named it.</summary>
    private static List<(Type Class, string Caller)> ClassesLaidOutByName() => Scan(sGame.GetTypes());

    private static List<(Type Class, string Caller)> Scan(params Type[] types)
    {
        // A generic method that passes its own type parameter on to the kit lays out by name whatever it is called
        // with; the position is that of the parameter it passes.
        var kitOwn = typeof(Kit)
            .GetMethods()
            .Where(m => m.Name is nameof(Kit.Embed) or nameof(Kit.Prototype) && m.IsGenericMethodDefinition)
            .ToHashSet();
        var byName = kitOwn.ToDictionary(method => method, _ => 0);
        var scanned = types.ToHashSet();

        var methods = types
            .Concat(sGame.GetTypes())
            .Distinct()
            .SelectMany(type => type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
            .ToList();
        List<(Type, string)> found;
        int known;
        do
        {
            known = byName.Count;
            found = [];
            foreach (var method in methods)
            {
                foreach (var (callee, typeArgument) in CallsToKit(method, byName, kitOwn))
                {
                    if (!typeArgument.IsGenericParameter)
                    {
                        if (IsWithin(method.DeclaringType!, scanned))
                            found.Add((typeArgument, $"{method.DeclaringType!.Name}.{method.Name}"));
                    }
                    else if (HandedOnBy(method, typeArgument) is { } helper)
                    {
                        byName.TryAdd(helper.Method, helper.Position);
                    }
                    else if (typeArgument.DeclaringMethod is null && !IsGenerated(typeArgument.DeclaringType!))
                    {
                        // A generic class lays out what its concrete subclasses name in that place.
                        foreach (var (named, subclass) in NamedBySubclasses(typeArgument, methods))
                        {
                            if (IsWithin(subclass, scanned))
                                found.Add((named, $"{subclass.Name}, {method.DeclaringType!.Name}.{method.Name}"));
                        }
                    }
                    else
                    {
                        throw new InvalidOperationException(
                            $"{method.DeclaringType!.Name}.{method.Name} lays out {typeArgument.Name}, which this cannot follow."
                        );
                    }
                }
            }
        } while (byName.Count > known);
        return found;
    }

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static IEnumerable<(Type Named, Type Subclass)> NamedBySubclasses(Type parameter, List<MethodBase> methods)
    {
        var generic = parameter.DeclaringType!;
        foreach (var type in methods.Select(method => method.DeclaringType!).Distinct())
        {
            for (var basis = type.BaseType; basis != null; basis = basis.BaseType)
            {
                if (basis.IsGenericType && basis.GetGenericTypeDefinition() == generic)
                {
                    var named = basis.GetGenericArguments()[parameter.GenericParameterPosition];
                    if (!named.IsGenericParameter)
                        yield return (named, type);
                }
            }
        }
    }

    private static bool IsWithin(Type type, HashSet<Type> types) =>
        types.Contains(type) || type.DeclaringType is { } outer && IsWithin(outer, types);

    private static IEnumerable<(MethodInfo Callee, Type TypeArgument)> CallsToKit(
        MethodBase method,
        Dictionary<MethodInfo, int> byName,
        HashSet<MethodInfo> kitOwn
    )
    {
        byte[]? il;
        try
        {
            il = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (InvalidOperationException)
        {
            yield break;
        }
        if (il is null)
            yield break;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var i = 0; i + 4 < il.Length; i++)
        {
            if (il[i] != Call || il[i + 4] != MethodSpecTable)
                continue;
            MethodInfo? callee;
            try
            {
                callee =
                    method.Module.ResolveMethod(BitConverter.ToInt32(il, i + 1), typeArguments, methodArguments)
                    as MethodInfo;
            }
            catch (ArgumentException)
            {
                continue;
            }
            if (callee is not { IsGenericMethod: true })
                continue;
            var definition = callee.GetGenericMethodDefinition();
            if (!byName.TryGetValue(definition, out var position))
                continue;
            // The kit's own calls leave the layout to the kit only where they pass it none.
            if (kitOwn.Contains(definition) && (i == 0 || il[i - 1] != LoadNull))
                continue;
            yield return (definition, callee.GetGenericArguments()[position]);
        }
    }

    /// <summary>The generic method whose type parameter this is, and where that parameter stands.</summary>
    private static (MethodInfo Method, int Position)? HandedOnBy(MethodBase method, Type parameter)
    {
        if (parameter.DeclaringMethod is MethodInfo owner)
            return (owner, parameter.GenericParameterPosition);
        // A lambda in a generic method lives in a generated generic class, with the method's parameters as its own.
        var generated = parameter.DeclaringType!;
        if (!IsGenerated(generated) || generated.DeclaringType is not { } outer)
            return null;
        var name = method.Name.StartsWith('<') ? method.Name[1..method.Name.IndexOf('>')] : null;
        var arity =
            generated.GetGenericArguments().Length - (outer.IsGenericType ? outer.GetGenericArguments().Length : 0);
        var candidates = outer
            .GetMethods(Everything)
            .Where(m => m.Name == name && m.IsGenericMethodDefinition && m.GetGenericArguments().Length == arity)
            .ToList();
        return candidates.Count == 1
            ? (candidates[0], parameter.GenericParameterPosition - (generated.GetGenericArguments().Length - arity))
            : null;
    }

    private class WithLayout : Component
    {
        private Node Layout() => new("With");
    }

    private class InheritsLayout : WithLayout;

    private class RenamedLayout : Component
    {
        private Node Arrange() => new("Renamed");
    }

    private class LayoutOfAnotherKind : Component
    {
        private string Layout() => "not a node";
    }

    private static class Callers
    {
        public static Node Named() => Kit.Embed<WithLayout>();

        public static Node Own() => Kit.Embed<InheritsLayout>(_ => new Node("Own"));

        public static Node Through<T>()
            where T : Component, new()
        {
            Func<Node> make = () => Kit.Prototype<T>();
            return make();
        }

        public static Node Handed() => Through<RenamedLayout>();
    }
}
