using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Tidewake.Game.Core;

/// <summary>
/// Has the runtime ready, on the calling thread, every method of some areas of an assembly before its first call: it
/// compiles what was not compiled ahead of time, finds the code of what was, and loads the types that their signatures
/// name, each of which the first call would otherwise do on its own thread. The methods are found in the metadata, so
/// that no other type is loaded and no reflection object is made, and compared where they lie, so that the garbage of
/// the search does not bring the next collection nearer.
/// </summary>
internal static class MethodsAhead
{
    public static void Prepare(Assembly assembly, IReadOnlyList<CodeArea> areas)
    {
        if (LoadedMetadata.Of(assembly) is not { } metadata)
            return;
        var module = assembly.ManifestModule.ModuleHandle;
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            if (type.GetGenericParameters().Count > 0)
                continue;
            // A nested type goes with the type that holds it, lambdas' and iterators' among them.
            var outermost = type;
            while (outermost.IsNested)
                outermost = metadata.GetTypeDefinition(outermost.GetDeclaringType());
            foreach (var area in areas)
            {
                if (area.Holds(metadata.StringComparer, outermost))
                {
                    Prepare(metadata, module, type);
                    break;
                }
            }
        }
    }

    private static void Prepare(MetadataReader metadata, ModuleHandle module, TypeDefinition type)
    {
        foreach (var handle in type.GetMethods())
        {
            var method = metadata.GetMethodDefinition(handle);
            // Abstract, external and runtime-made methods have no body to compile.
            if (method.RelativeVirtualAddress == 0 || method.GetGenericParameters().Count > 0)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(module.ResolveMethodHandle(MetadataTokens.GetToken(handle)));
            }
            // Whatever the runtime cannot ready ahead is readied when it is first called, as it would be anyway.
            catch (Exception) { }
        }
    }
}

/// <summary>
/// A namespace with those within it, or one type of a namespace with the class that the build writes beside it to copy
/// its fields (named after it, "_CopyCode"), each with the types nested in them.
/// </summary>
internal readonly record struct CodeArea(string Space, string? Type)
{
    private readonly string mWithin = Space + ".";
    private readonly string mCopyCode = Type + "_CopyCode";

    public static CodeArea Namespace(string space) => new(space, null);

    public static CodeArea Of(Type type) => new(type.Namespace!, type.Name);

    public bool Holds(MetadataStringComparer names, TypeDefinition type) =>
        Type is null
            ? names.Equals(type.Namespace, Space) || names.StartsWith(type.Namespace, mWithin)
            : names.Equals(type.Namespace, Space)
                && (names.Equals(type.Name, Type) || names.Equals(type.Name, mCopyCode));
}
