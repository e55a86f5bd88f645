using Mono.Cecil;
using Mono.Cecil.Cil;
using Mono.Cecil.Rocks;
using static Mono.Cecil.Cil.Instruction;

namespace Tidewake.Weaver;

/// <summary>
/// Gives each method a static slot that it tests on entry (a constructor: on leaving). The call into Lua lies in a
/// method of its own that is never inlined, so that a small method stays small enough to be inlined and what it is
/// inlined into grows by no more than the test and a call: in a nested class, or for generic code, which needs the
/// type parameters, in the method's own class.
/// </summary>
internal sealed class SlotWeaver(ModuleDefinition module)
{
    private const string BridgesName = "<Bridges>";

    /// <summary>Before the slot's name, the name of a bridge that lies in the method's own class.</summary>
    private const string BridgePrefix = "<Bridge>";

    /// <summary>The runtime's compiler inlines a method of at most this many bytes of code wherever it can.</summary>
    private const int AlwaysInlinedBytes = 16;

    private readonly BridgeEmitter mEmitter = new(module);
    private readonly Patchability mPatchability = new();

    /// <returns>False for a module that has its slots already.</returns>
    public bool Weave()
    {
        var types = module.GetTypes().ToList();
        if (types.Exists(type => type.Name == BridgesName))
            return false;
        foreach (var type in types.Where(Patchability.Includes))
            Weave(type);
        return true;
    }

    private static TypeReference Self(TypeDefinition type) =>
        type.HasGenericParameters ? type.MakeGenericInstanceType([.. type.GenericParameters]) : type;

    private void Weave(TypeDefinition type)
    {
        var bridges = new TypeDefinition(
            "",
            BridgesName,
            TypeAttributes.NestedPrivate | TypeAttributes.Abstract | TypeAttributes.Sealed,
            module.TypeSystem.Object
        );
        foreach (var overloads in type.Methods.Where(mPatchability.Includes).GroupBy(method => method.Name).ToList())
        {
            foreach (var (number, method) in overloads.Index())
            {
                var prefix = method.IsConstructor ? mEmitter.ConstructorSlotPrefix : mEmitter.SlotPrefix;
                var slot = new FieldDefinition(
                    $"{prefix}{number}_{method.Name}",
                    FieldAttributes.Private | FieldAttributes.Static,
                    mEmitter.BridgeType
                );
                type.Fields.Add(slot);
                Weave(
                    method,
                    type.HasGenericParameters ? new FieldReference(slot.Name, slot.FieldType, Self(type)) : slot,
                    bridges
                );
            }
        }
        if (bridges.HasMethods)
            type.NestedTypes.Add(bridges);
    }

    private void Weave(MethodDefinition method, FieldReference slot, TypeDefinition bridges)
    {
        var body = method.Body;

        // The prologue would lift a method that the compiler inlines on sight past that size, and a getter in a hot
        // loop would become a call.
        if (body.CodeSize <= AlwaysInlinedBytes && !method.NoInlining)
            method.AggressiveInlining = true;
        var arguments = Argument.Of(method, Self(method.DeclaringType));
        body.SimplifyMacros();

        List<Instruction> call =
        [
            .. arguments.Select(argument => argument.Load()),
            Create(OpCodes.Call, AddBridge(bridges, method, slot, arguments)),
        ];

        if (method.IsConstructor)
        {
            var (test, end) = (Create(OpCodes.Ldsfld, slot), Create(OpCodes.Ret));
            foreach (var exit in body.Instructions.Where(instruction => instruction.OpCode == OpCodes.Ret))
                (exit.OpCode, exit.Operand) = (OpCodes.Br, test);
            foreach (var handler in body.ExceptionHandlers)
                handler.HandlerEnd ??= test;
            foreach (var instruction in (Instruction[])[test, Create(OpCodes.Brfalse, end), .. call, end])
                body.Instructions.Add(instruction);
        }
        else
        {
            Instruction[] prologue =
            [
                Create(OpCodes.Ldsfld, slot),
                Create(OpCodes.Brfalse, body.Instructions[0]),
                .. call,
                Create(OpCodes.Ret),
            ];
            foreach (var (index, instruction) in prologue.Index())
                body.Instructions.Insert(index, instruction);
        }
        body.OptimizeMacros();
    }

    /// <returns>The bridge as the method calls it.</returns>
    private MethodReference AddBridge(
        TypeDefinition bridges,
        MethodDefinition method,
        FieldReference slot,
        List<Argument> arguments
    )
    {
        var type = method.DeclaringType;
        var isGeneric = method.HasGenericParameters || type.HasGenericParameters;
        var bridge = new MethodDefinition(
            isGeneric ? BridgePrefix + slot.Name : slot.Name,
            (isGeneric ? MethodAttributes.Private : MethodAttributes.Assembly) | MethodAttributes.Static,
            Patchability.Plain(method.ReturnType)
        )
        {
            NoInlining = true,
        };
        (isGeneric ? type : bridges).Methods.Add(bridge);

        // The signature names the method's type parameters by their place, which is the same in the bridge.
        foreach (var parameter in method.GenericParameters)
        {
            var copy = new GenericParameter(parameter.Name, bridge) { Attributes = parameter.Attributes };
            foreach (var constraint in parameter.Constraints)
                copy.Constraints.Add(new GenericParameterConstraint(constraint.ConstraintType));
            bridge.GenericParameters.Add(copy);
        }
        var own = arguments.ConvertAll(argument =>
            argument with
            {
                Parameter = new ParameterDefinition(argument.Type),
            }
        );
        own.ForEach(argument => bridge.Parameters.Add(argument.Parameter));
        foreach (
            var instruction in (Instruction[])
                [Create(OpCodes.Ldsfld, slot), .. mEmitter.Emit(bridge, own), Create(OpCodes.Ret)]
        )
            bridge.Body.Instructions.Add(instruction);
        return Called(bridge, method);
    }

    /// <summary>The bridge on the class and with the type arguments of the method that calls it.</summary>
    private static MethodReference Called(MethodDefinition bridge, MethodDefinition method)
    {
        MethodReference called = bridge;
        if (method.DeclaringType.HasGenericParameters)
        {
            called = new MethodReference(bridge.Name, bridge.ReturnType, Self(method.DeclaringType))
            {
                HasThis = false,
            };
            foreach (var parameter in bridge.Parameters)
                called.Parameters.Add(new ParameterDefinition(parameter.ParameterType));
            foreach (var parameter in bridge.GenericParameters)
                called.GenericParameters.Add(new GenericParameter(parameter.Name, called));
        }
        if (!method.HasGenericParameters)
            return called;
        var instance = new GenericInstanceMethod(called);
        foreach (var parameter in method.GenericParameters)
            instance.GenericArguments.Add(parameter);
        return instance;
    }
}
