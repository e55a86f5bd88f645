/*
 * Reads an assembly's embedded .glsl files once, on construction, and parses a shader only when
 * Find first asks for it. Later calls get the same Shader instance, so a change to it reaches all
 * its users.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tidewake.Engine.Rendering;

/// <summary>The .glsl files embedded in an assembly: shaders by their declared name, includes by their file name.</summary>
public sealed partial class ShaderLibrary
{
    private readonly Dictionary<string, string> mFiles = [];
    private readonly Dictionary<string, string> mSources = [];
    private readonly ConcurrentDictionary<string, Shader> mShaders = new();

    public ShaderLibrary(Assembly assembly)
    {
        foreach (var resource in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".glsl")))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            var source = reader.ReadToEnd();
            // The parts of a resource name are joined by dots, so the file's name is the last but
            // one: "App.Shaders.Fog.glsl" becomes "Fog.glsl". The folder is lost, and of two files
            // with one name the later read wins.
            mFiles[resource.Split('.')[^2] + ".glsl"] = source;
            // Trimming drops the carriage return that the pattern takes in with Windows line ends.
            // Two shaders that declare the same name make Add throw.
            if (NameLine().Match(source) is { Success: true } match)
                mSources.Add(match.Groups[1].Value.Trim(), source);
        }
    }

    public static ShaderLibrary Engine { get; } = new(typeof(ShaderLibrary).Assembly);

    public IEnumerable<string> Names => mSources.Keys;

    internal static string Prelude => Engine.Include("Prelude.glsl");

    /// <summary>
    /// Unknown names are turned away before the cache. Threads that ask at once may each parse, but
    /// all get the one instance that was stored.
    /// </summary>
    public Shader? Find(string name) =>
        mSources.ContainsKey(name)
            ? mShaders.GetOrAdd(
                name,
                static (name, library) => ShaderParser.Parse(library.mSources[name], library),
                this
            )
            : null;

    /// <summary>
    /// The library's own files come first, so it can put its own version in place of an engine
    /// include.
    /// </summary>
    internal string Include(string file) =>
        mFiles.GetValueOrDefault(file)
        ?? Engine.mFiles.GetValueOrDefault(file)
        ?? throw new FormatException($"There is no shader file {file}.");

    [GeneratedRegex("^@shader (.+)$", RegexOptions.Multiline)]
    private static partial Regex NameLine();
}
