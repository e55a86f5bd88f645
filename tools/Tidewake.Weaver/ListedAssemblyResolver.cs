/*
 * Resolves a reference by its simple name, ignoring version, and caches each assembly so that
 * repeated lookups give the same definition, which lives until Dispose.
 */
using Mono.Cecil;

namespace Tidewake.Weaver;

/// <summary>Finds assemblies among the files that the compiler was given.</summary>
internal sealed class ListedAssemblyResolver(string[] paths) : IAssemblyResolver
{
    private readonly Dictionary<string, AssemblyDefinition> mRead = [];

    public AssemblyDefinition Resolve(AssemblyNameReference name)
    {
        if (mRead.TryGetValue(name.Name, out var assembly))
            return assembly;
        // The first path that matches, by case, wins.
        var path = Array.Find(paths, each => Path.GetFileNameWithoutExtension(each) == name.Name)
            ?? throw new AssemblyResolutionException(name);
        // Passing this resolver on makes the assembly's own references resolve from the same list
        // and cache.
        return mRead[name.Name] = AssemblyDefinition.ReadAssembly(
            path,
            new ReaderParameters { AssemblyResolver = this }
        );
    }

    public AssemblyDefinition Resolve(AssemblyNameReference name, ReaderParameters parameters) => Resolve(name);

    public void Dispose()
    {
        foreach (var assembly in mRead.Values)
            assembly.Dispose();
    }
}
