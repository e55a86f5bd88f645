/*
 * Builds the IL for the body of a bridge method. The constructor finds the runtime's bridge type,
 * its Call and Result methods and its slot prefixes in Tidewake.Scripting. Emit then packs the
 * arguments into an object array, invokes Call, keeps the returned array in a local, and reads
 * from it the by-reference values and the return value.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;
using static Mono.Cecil.Cil.Instruction;

namespace Tidewake.Weaver;

/// <summary>Writes the code that hands a method's arguments to its patch and returns what the patch gave.</summary>
internal sealed class BridgeEmitter
{
    private readonly ModuleDefinition mModule;
    private readonly MethodReference mCall;
    private readonly MethodReference mResult;

    public BridgeEmitter(ModuleDefinition module)
    {
        mModule = module;
        var scripting = module.AssemblyResolver.Resolve(new AssemblyNameReference("Tidewake.Scripting", new Version()));
        var bridge = scripting.MainModule.GetType("Tidewake.Scripting.PatchBridge");
        BridgeType = module.ImportReference(bridge);
        mCall = module.ImportReference(bridge.Methods.Single(method => method.Name == "Call"));
        mResult = module.ImportReference(bridge.Methods.Single(method => method.Name == "Result"));
        // The prefixes are literals read from metadata, so the property names here must equal the
        // constants' names in PatchBridge; Single throws if one is missing.
        string Constant(string name) => (string)bridge.Fields.Single(field => field.Name == name).Constant;
        (SlotPrefix, ConstructorSlotPrefix) = (Constant(nameof(SlotPrefix)), Constant(nameof(ConstructorSlotPrefix)));
    }

    public TypeReference BridgeType { get; }
    public string SlotPrefix { get; }
    public string ConstructorSlotPrefix { get; }

    /// <summary>Code for the body of <paramref name="host"/> that expects the slot's bridge on the stack.</summary>
    public List<Instruction> Emit(MethodDefinition host, List<Argument> arguments)
    {
        // An "out" parameter holds no value on entry, so it is left out here but still written
        // back below.
        var passed = arguments.FindAll(argument => !argument.IsOut);
        List<Instruction> code =
        [
            Create(OpCodes.Ldc_I4, passed.Count),
            Create(OpCodes.Newarr, mModule.TypeSystem.Object),
        ];
        foreach (var (index, argument) in passed.Index())
        {
            // Dup keeps the array on the stack after each store, leaving it there as the argument
            // of Call.
            code.AddRange([Create(OpCodes.Dup), Create(OpCodes.Ldc_I4, index), argument.Load()]);
            if (argument.Type.IsByReference)
                code.Add(Create(OpCodes.Ldobj, argument.ValueType));
            // Stelem_Ref stores only object references. A type parameter is boxed too, since it
            // may stand for a value type; for a reference type the box changes nothing.
            if (argument.ValueType.IsValueType || argument.ValueType.IsGenericParameter)
                code.Add(Create(OpCodes.Box, argument.ValueType));
            code.Add(Create(OpCodes.Stelem_Ref));
        }

        var results = new VariableDefinition(new ArrayType(mModule.TypeSystem.Object));
        host.Body.Variables.Add(results);
        code.AddRange([Create(OpCodes.Callvirt, mCall), Create(OpCodes.Stloc, results)]);

        var returnType = Patchability.Plain(host.ReturnType);
        var hasResult = returnType.MetadataType != MetadataType.Void;
        // Index 0 is the return value if there is one. For int M(ref int a, out int b) the array
        // is read as [result, a, b]; for a void method a is at 0.
        var next = hasResult ? 1 : 0;
        // Stobj takes the address below the value, so the argument is loaded before its result.
        foreach (var argument in arguments.Where(argument => argument.IsWrittenBack))
            code.AddRange([
                argument.Load(),
                .. ReadResult(results, next++, argument.ValueType),
                Create(OpCodes.Stobj, argument.ValueType),
            ]);
        // Read last, so that the value is left on the stack for the Ret that the caller appends.
        if (hasResult)
            code.AddRange(ReadResult(results, 0, returnType));
        return code;
    }

    private Instruction[] ReadResult(VariableDefinition results, int index, TypeReference type) =>
        [
            Create(OpCodes.Ldloc, results),
            Create(OpCodes.Ldc_I4, index),
            Create(OpCodes.Call, new GenericInstanceMethod(mResult) { GenericArguments = { type } }),
        ];
}
