using System.Reflection;
using System.Reflection.Metadata;

namespace Tidewake.Engine.Core;

/// <summary>The metadata of a loaded assembly, as the runtime has it mapped.</summary>
public static unsafe class LoadedMetadata
{
    /// <summary>
    /// A reader over the runtime's own copy of an assembly's metadata: the file is neither read nor mapped again.
    /// Null for an assembly without one (made in memory).
    /// </summary>
    public static MetadataReader? Of(Assembly assembly) =>
        assembly.TryGetRawMetadata(out var blob, out var length) ? new MetadataReader(blob, length) : null;
}
