using System.Reflection;

namespace Tidewake.Engine.Core;

/// <summary>
/// The assets and scenes that code builds, found by their attributes. Paths ignore case. An asset is built once, and
/// kept while loads ask for it; one that they stopped asking for is kept only while something else holds it.
/// </summary>
public static class BuiltInAssets
{
    private const BindingFlags Declared =
        BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> sAssemblies = [];
    private static readonly Dictionary<string, Found> sBuilders = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<(string Prefix, string Suffix, MethodInfo Builder)> sFamilies = [];
    private static readonly List<(SceneAttribute Scene, Found Builder)> sScenes = [];
    private static readonly Dictionary<string, Kept> sBuilt = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>What was let go of: found again while anything still holds it, so that it is never built twice.</summary>
    private static readonly Dictionary<string, WeakReference<object>> sLetGo = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>How many times <see cref="LetGoOfUnused"/> has been called.</summary>
    private static int sSpan;

    static BuiltInAssets() => Register(typeof(BuiltInAssets).Assembly);

    /// <summary>Every path that has a builder of its own, families aside.</summary>
    public static IReadOnlyCollection<string> Paths => sBuilders.Keys;

    /// <summary>The paths of the assets kept now.</summary>
    public static IReadOnlyCollection<string> KeptPaths => sBuilt.Keys;

    public static void Register(Assembly assembly)
    {
        if (!sAssemblies.Add(assembly))
            return;
        foreach (
            var method in assembly
                .GetTypes()
                .Where(type => !type.Name.StartsWith('<'))
                .SelectMany(type => type.GetMethods(Declared))
        )
        {
            if (method.IsDefined(typeof(SceneAttribute), inherit: false))
                sScenes.AddRange(
                    method.GetCustomAttributes<SceneAttribute>().Select(scene => (scene, Found.Of(method)))
                );
            if (!method.IsDefined(typeof(BuiltInAttribute), inherit: false))
                continue;
            foreach (var asset in method.GetCustomAttributes<BuiltInAttribute>(inherit: false))
            {
                if (asset.Path.Split('*') is [var prefix, var suffix])
                    sFamilies.Add((prefix, suffix, method));
                else if (!sBuilders.TryAdd(asset.Path, Found.Of(method)))
                    throw new InvalidOperationException($"Two methods build {asset.Path}.");
            }
        }
        sFamilies.Sort((a, b) => (b.Prefix.Length + b.Suffix.Length).CompareTo(a.Prefix.Length + a.Suffix.Length));
    }

    /// <summary>Whether a builder is responsible for the path; one for a family may still answer null.</summary>
    public static bool Has(string path) =>
        sBuilders.ContainsKey(path) || sFamilies.Exists(family => Match(path, family.Prefix, family.Suffix) != null);

    /// <summary>The asset, or a template's component of that type; null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class =>
        Load(path) is var asset && asset is SceneObject template and not T ? template.GetComponent<T>() : asset as T;

    public static object? Load(string path)
    {
        if (sBuilt.TryGetValue(path, out var kept) && kept.Asset is not EngineObject { IsDestroyed: true })
        {
            kept.Span = sSpan;
            return kept.Asset;
        }
        if (
            sLetGo.Remove(path, out var letGo)
            && letGo.TryGetTarget(out var held)
            && held is not EngineObject { IsDestroyed: true }
        )
        {
            sBuilt[path] = new Kept(held, sSpan);
            return held;
        }
        object? asset;
        if (FrameLog.IsOn)
            FrameLog.Note($"asset built {path}");
        var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
        using (Dormancy.ForTemplate())
            asset = Build(path);
        if (AllocationProbe.IsOn)
            AllocationProbe.Leave(probe, path, "build");
        if (asset is EngineObject { Name: "" } unnamed)
            unnamed.Name = NameOf(path);
        if (asset != null)
            sBuilt[path] = new Kept(asset, sSpan);
        return asset;
    }

    /// <summary>Forgets an asset, so that its memory can go once nothing else holds it.</summary>
    public static void Unload(string path)
    {
        sBuilt.Remove(path);
        sLetGo.Remove(path);
    }

    /// <summary>
    /// Keeps only what was loaded in the last so many spans between two calls; the rest goes once nothing else holds
    /// it, and until then a load finds it again.
    /// </summary>
    public static void LetGoOfUnused(int spans)
    {
        foreach (var (path, kept) in sBuilt)
        {
            if (sSpan - kept.Span < spans)
                continue;
            sBuilt.Remove(path);
            sLetGo[path] = new WeakReference<object>(kept.Asset);
        }
        foreach (var (path, letGo) in sLetGo)
            if (!letGo.TryGetTarget(out _))
                sLetGo.Remove(path);
        sSpan++;
    }

    internal static MethodInfo[] SceneBuilders(string name) =>
        [
            .. sScenes
                .Where(entry => entry.Scene.Name == name)
                .OrderBy(entry => entry.Scene.Order)
                .Select(entry => entry.Builder.Method),
        ];

    internal static object? Run(MethodInfo builder, object? owner, params object[] arguments) =>
        builder.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    internal static void Reset()
    {
        sBuilt.Clear();
        sLetGo.Clear();
        sSpan = 0;
    }

    private static object? Build(string path)
    {
        if (sBuilders.TryGetValue(path, out var builder))
            return Build(path, builder.Method);
        foreach (var family in sFamilies)
        {
            if (Match(path, family.Prefix, family.Suffix) is { } name && Build(path, family.Builder, name) is { } asset)
                return asset;
        }
        return null;
    }

    private static object? Build(string path, MethodInfo builder, params object[] arguments)
    {
        if (builder.IsStatic)
            return Run(builder, null, arguments);
        var owner = (Component)Activator.CreateInstance(builder.DeclaringType!, nonPublic: true)!;
        var root = ((ITemplateContent?)Run(builder, owner, arguments))?.Build(owner);
        root?.Name = NameOf(path);
        return root;
    }

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>
    /// A builder held by its handle: its reflection would hold that of its type, and with it every method that the scan
    /// for builders listed there, for the rest of the game (2.4 MB of the battle's heap for the pages' and the prefabs'
    /// builders). Those of families, asked for again and again, are few and keep theirs.
    /// </summary>
    private readonly record struct Found(nint Handle, Type Owner)
    {
        public static Found Of(MethodInfo method) => new(method.MethodHandle.Value, method.DeclaringType!);

        public MethodInfo Method =>
            (MethodInfo)MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr(Handle), Owner.TypeHandle)!;
    }

    private sealed class Kept(object asset, int span)
    {
        public object Asset { get; } = asset;

        /// <summary>The span in which a load last asked for it.</summary>
        public int Span { get; set; } = span;
    }

    private static string? Match(string path, string prefix, string suffix) =>
        path.Length >= prefix.Length + suffix.Length
        && path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
        && path.EndsWith(suffix, StringComparison.OrdinalIgnoreCase)
            ? path[prefix.Length..^suffix.Length]
            : null;
}
