using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Readies on a worker, behind the harbour's loading screen, the code that the first click on a home page runs for the
/// first time. The framework's generic code that the parts of the pages' templates keep in their fields over the game's
/// own value types (a dictionary keyed by a nation, with its enumerators and its key's comparer) is compiled: code
/// compiled ahead of time outside the framework cannot hold it, so the first click that used it compiled it on the
/// game's thread (the tech tree's, 36 methods and some 10 ms of it; 19 and 2.4 ms with them compiled ahead). The
/// system's fonts are searched once for a character that the game's typeface lacks, as the first text with one would;
/// the code that calls the handlers of an event one after the other is made for each kind of handler that the parts
/// and the account's managers hold; and the font engine draws the characters of the templates' texts at their
/// commonest sizes, which it keeps for the first texts that show them.
/// What each step still saves the pages' first openings is in docs/architecture.md ("What the pages' warm-up still
/// pays for").
/// Only where frames are drawn, as the battle's warm-up.
/// </summary>
[NoPatch]
internal static class PageCodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static readonly Assembly sFramework = typeof(object).Assembly;

    // Those compiled already, by this game's earlier visits to the harbour among them.
    private static readonly HashSet<Type> sCompiled = [];

    public static void Begin(IEnumerable<SceneObject> templates)
    {
        if (Graphics.Device is null)
            return;
        var parts = templates
            .SelectMany(template => template.GetComponentsInChildren<Component>(includeInactive: true))
            .Select(part => part.GetType())
            .ToHashSet();
        var drawGlyphs = GlyphsDrawnAhead(templates);
        new Thread(() => CompileAll(parts, drawGlyphs))
        {
            IsBackground = true,
            Name = "Page warm-up",
            Priority = ThreadPriority.Lowest,
        }.Start();
    }

    // The sizes of the templates' texts whose glyphs are drawn ahead, those of the most texts: the templates' twelve
    // held 90 % of the glyphs that the pages' first openings drew. Their commonest characters are drawn, which a
    // language of thousands would otherwise take past what the font engine keeps, and besides them the letters and
    // digits of the names and numbers that the account's data brings, and the ships' tiers, whose numerals the game's
    // typeface lacks: each face looks them up among the system's fonts as it first meets them, which took ~0.7 ms of
    // the announcement board's click, whose collection rows name tiers.
    private const int TextSizesDrawnAhead = 16;
    private const int MostCharactersDrawnAhead = 120;
    private static readonly string DrawnAheadBesides =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789" + string.Concat(GlobalDefine.SHIP_LEVEL);

    private static Action GlyphsDrawnAhead(IEnumerable<SceneObject> templates)
    {
        var texts = templates
            .SelectMany(template => template.GetComponentsInChildren<Text>(includeInactive: true))
            .ToList();
        return Font.DrawingAhead(
            texts
                .GroupBy(text => (text.Font, text.Style, text.FontSize))
                .OrderByDescending(sized => sized.Count())
                .Take(TextSizesDrawnAhead)
                .Select(sized => sized.Key),
            string.Concat(
                texts
                    .SelectMany(text => text.Value.EnumerateRunes())
                    .GroupBy(character => character)
                    .OrderByDescending(character => character.Count())
                    .Take(MostCharactersDrawnAhead)
                    .Select(character => character.Key.ToString())
            ) + DrawnAheadBesides
        );
    }

    private static void CompileAll(HashSet<Type> parts, Action drawGlyphs)
    {
        lock (sCompiled)
        {
            foreach (var part in parts)
            foreach (var held in FieldTypesOf(part).Where(HoldsOwnType))
                Compile(held);
            foreach (var besides in sCompiledBesides)
                Compile(besides);
            PrepareSpanHelpers();
            RunFrameworkCodeAhead();
            // What the runtime compiles again at a first call all the same, though prepared, is run once instead.
            RunAhead(TechTreePanelManger.RunCodeAhead, "tech tree's");
            // The rows, records and lists that the parts keep, whose events the clicks add to.
            var heldTypes = parts.SelectMany(FieldTypesOf).SelectMany(OwnTypesIn).ToHashSet();
            foreach (var kind in HandlerKinds(parts.Concat(heldTypes).Concat(FieldTypesOf(typeof(PlayerDataManager)))))
                PrepareMulticast(kind);
            if (!sStandInsPrepared)
            {
                sStandInsPrepared = true;
                Font.PrepareStandIns();
            }
            try
            {
                drawGlyphs();
            }
            catch (Exception failure)
            {
                Log.Warning($"The pages' glyphs could not be drawn ahead: {failure.Message}");
            }
        }
        // What the harbour made and readied ahead, kept, leaves the young generations while the harbour is idle.
        QuietCollection.CollectWhenNextQuiet();
    }

    // The framework's code over plain values that the first clicks compiled all the same, kept in no part's field: the
    // tech tree's stack of sizes, and the pairs that the ranks' rows and the notices' texts make.
    private static readonly Type[] sCompiledBesides =
    [
        typeof(Stack<float>),
        typeof(ValueTuple<object, float>),
        typeof(ValueTuple<int, Vector2>),
        // The tab bars' event, which the shop's click raised first.
        typeof(Signal<string, bool>),
    ];

    /// <summary>
    /// The helpers through which a collection expression hands a few values to a span, which each assembly has of its
    /// own for each count and kind of value, compiled at their first use: the shop's click compiled two pairs of them,
    /// the friends' and the tech tree's one each. Those over any class share their code, and the analytics events'
    /// parameters are the commonest values besides.
    /// </summary>
    private static void PrepareSpanHelpers()
    {
        Type[] values = [typeof(object), typeof((ANALYTICS_PARAMETERS, object?))];
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var assembly in new[] { typeof(PageCodeWarmUp).Assembly, typeof(SceneObject).Assembly })
        {
            if (assembly.GetType("<PrivateImplementationDetails>") is not { } details)
                continue;
            var helpers = details
                .GetMethods(Statics)
                .Where(method =>
                    method.IsGenericMethodDefinition
                    && method.Name.StartsWith("InlineArray", StringComparison.Ordinal)
                    && method.GetGenericArguments().Length == 2
                )
                .ToList();
            for (var count = 2; count <= MostValuesInASpanHelper; count++)
            {
                if (sFramework.GetType($"System.Runtime.CompilerServices.InlineArray{count}`1") is not { } buffer)
                    continue;
                foreach (var value in values)
                foreach (var helper in helpers)
                    try
                    {
                        var made = helper.MakeGenericMethod(buffer.MakeGenericType(value), value);
                        RuntimeHelpers.PrepareMethod(made.MethodHandle);
                    }
                    // Whatever cannot be compiled ahead is compiled when it is first called, as it would be anyway.
                    catch (Exception) { }
            }
        }
    }

    private const int MostValuesInASpanHelper = 16;

    /// <summary>
    /// Runs once the framework's code that the first clicks still compiled though its types were prepared: the stubs
    /// through which an event calls its several listeners, made for each kind of event at its first such call, for the
    /// new offers' marks, an event that no part nor account's manager holds (the shop's click), the comparison of page types that the shop's
    /// fade-in made, the lists of the fleet page's tabs and joining rules, and its reading of the fleets' colours
    /// (whose code the engine's own image holds, but not for the game's calls); and what the first page over a kept
    /// backdrop runs to tell whether the scene beneath has changed (the shop's fade-in). The kit's copy of a part that
    /// is to wake later, shared by every class of part, is compiled with it.
    /// </summary>
    private static void RunFrameworkCodeAhead()
    {
        Action<ShopNewCatogery, int> marked = static (_, _) => { };
        (marked + marked)(default, 0);
        _ = EqualityComparer<UIPAGE_TYPE>.Default.Equals(default, default);
        _ = Enum.GetValues<CreateFleetPageType>();
        _ = Enum.GetValues<FLEET_JOIN_MODE>();
        List<Color> colours = [default];
        _ = colours[colours.Count - 1];
        var beneath = new HashCode();
        beneath.Add(Matrix4x4.Identity);
        beneath.Add(default(PixelArea));
        beneath.Add((int?)null);
        _ = beneath.ToHashCode();
        try
        {
            var copy = typeof(Kit).GetMethod(nameof(Kit.CopyAsleep))!.MakeGenericMethod(typeof(Component));
            RuntimeHelpers.PrepareMethod(copy.MethodHandle);
        }
        // Compiled when it is first called instead, as it would be anyway.
        catch (Exception) { }
    }

    // Runs code ahead whose failure only costs the first click its compiling: what fails is logged, the rest goes on.
    private static void RunAhead(Action run, string whose)
    {
        try
        {
            run();
        }
        catch (Exception failure)
        {
            Log.Warning($"The {whose} code could not be run ahead: {failure.Message}");
        }
    }

    private static bool sStandInsPrepared;

    private static readonly HashSet<Type> sMulticastReady = [];

    // The kinds of handler that the parts' and the account's managers' events and signals hold.
    private static IEnumerable<Type> HandlerKinds(IEnumerable<Type> owners) =>
        owners
            .SelectMany(FieldTypesOf)
            .Select(field => SignalHandlerOf(field) ?? field)
            .Where(field => field.IsSubclassOf(typeof(MulticastDelegate)) && !field.ContainsGenericParameters)
            .ToHashSet();

    private static Type? SignalHandlerOf(Type field)
    {
        for (var type = field; type != null && type != typeof(object); type = type.BaseType)
        {
            if (type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(SignalBase<>))
                return type.GenericTypeArguments[0];
        }
        return null;
    }

    /// <summary>
    /// The runtime makes and compiles the code that calls a handler of a kind after another as the second handler of
    /// that kind is first added (an event that the harbour listens to, to which a page adds its own): two handlers that
    /// do nothing are joined here instead.
    /// </summary>
    private static void PrepareMulticast(Type kind)
    {
        if (!sMulticastReady.Add(kind) || kind.GetMethod("Invoke") is not { } invoke)
            return;
        try
        {
            var parameters = invoke.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
            var nothing = new DynamicMethod(
                "Nothing",
                invoke.ReturnType,
                parameters,
                typeof(PageCodeWarmUp).Module,
                true
            );
            var code = nothing.GetILGenerator();
            if (invoke.ReturnType != typeof(void))
            {
                var result = code.DeclareLocal(invoke.ReturnType);
                code.Emit(OpCodes.Ldloca, result);
                code.Emit(OpCodes.Initobj, invoke.ReturnType);
                code.Emit(OpCodes.Ldloc, result);
            }
            code.Emit(OpCodes.Ret);
            _ = Delegate.Combine(nothing.CreateDelegate(kind), nothing.CreateDelegate(kind));
        }
        // Made as the second handler is first added instead, as it would be anyway.
        catch (Exception) { }
    }

    private static IEnumerable<Type> FieldTypesOf(Type part)
    {
        for (var type = part; type != null && type.Assembly != sFramework; type = type.BaseType)
            foreach (var field in type.GetFields(Declared))
                yield return field.FieldType;
    }

    // A framework's generic type over one of the game's or the engine's structures or enumerations, or over a tuple
    // or another of the framework's generic structures, at any depth.
    private static bool HoldsOwnValueType(Type type) =>
        type.IsConstructedGenericType
        && IsFrameworks(type)
        && type.GenericTypeArguments.Any(argument =>
            argument.IsValueType && (!IsFrameworks(argument) || argument.IsConstructedGenericType)
            || HoldsOwnValueType(argument)
        );

    // A framework's generic type over one of the game's or the engine's own types, or over one of its value types, at
    // any depth: the types that it names and the framework's code over them are made at its first use otherwise.
    private static bool HoldsOwnType(Type type) =>
        HoldsOwnValueType(type)
        || type.IsConstructedGenericType
            && IsFrameworks(type)
            && type.GenericTypeArguments.Any(argument => !IsFrameworks(argument) || HoldsOwnType(argument));

    // The game's and the engine's own types that a field's type is or holds.
    private static IEnumerable<Type> OwnTypesIn(Type type)
    {
        if (type.IsArray)
            type = type.GetElementType()!;
        if (!IsFrameworks(type) && !type.IsGenericParameter)
            yield return type;
        if (type.IsConstructedGenericType)
            foreach (var argument in type.GenericTypeArguments)
            foreach (var own in OwnTypesIn(argument))
                yield return own;
    }

    private static bool IsFrameworks(Type type) =>
        type.Assembly == sFramework
        || type.Assembly.GetName().Name?.StartsWith("System.", StringComparison.Ordinal) == true;

    private static void Compile(Type type)
    {
        if (!sCompiled.Add(type))
            return;
        var arguments = type.GenericTypeArguments.Select(argument => argument.TypeHandle).ToArray();
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
            }
            // Whatever the runtime cannot compile ahead is compiled when it is first called, as it would be anyway.
            catch (Exception) { }
        }
        // The enumerators and the key and value collections.
        foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(Declared))
        {
            if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == arguments.Length)
                try
                {
                    Compile(nested.MakeGenericType(type.GenericTypeArguments));
                }
                // One whose constraints the arguments do not meet is none that the type makes.
                catch (ArgumentException) { }
        }
        foreach (var key in type.GenericTypeArguments.Where(argument => argument.IsValueType))
        {
            var comparer = typeof(EqualityComparer<>).MakeGenericType(key);
            Compile(comparer);
            if (comparer.GetProperty("Default")?.GetValue(null)?.GetType() is { } made)
                Compile(made);
        }
    }
}
