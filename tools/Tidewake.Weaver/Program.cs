/*
 * Weaves an assembly in place and returns 0, or prints its usage and returns 2 unless given
 * exactly two arguments.
 */
using Mono.Cecil;
using Tidewake.Weaver;

if (args is not [var assemblyPath, var referenceList])
{
    Console.Error.WriteLine(
        "Gives an assembly's methods their patch slots. Arguments: the assembly, and a file that lists its references."
    );
    return 2;
}

using var resolver = new ListedAssemblyResolver(File.ReadAllLines(referenceList));
// Reading into memory leaves the file free to be overwritten below.
using var module = ModuleDefinition.ReadModule(
    assemblyPath,
    new ReaderParameters
    {
        AssemblyResolver = resolver,
        ReadSymbols = true,
        InMemory = true,
    }
);
// An assembly that already has its slots is not rewritten.
if (new SlotWeaver(module).Weave())
    module.Write(assemblyPath, new WriterParameters { WriteSymbols = true, DeterministicMvid = true });
return 0;
