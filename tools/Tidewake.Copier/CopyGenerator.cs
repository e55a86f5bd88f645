using Microsoft.CodeAnalysis;

namespace Tidewake.Copier;

/// <summary>
/// Writes, for each component class of the project and each plain class or struct that a copy may have to copy, the
/// code that copies its own fields, which the engine's object copier runs in place of reading them by reflection.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class CopyGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CompilationProvider, static (output, compilation) =>
            new CopyWriter(compilation, output).Write()
        );
}
