/*
 * Describes the values a patched method is called with, the instance first and then the parameters
 * in declared order, which the weaver and the emitter both follow.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Tidewake.Weaver;

/// <summary>The instance or one parameter of a patched method.</summary>
internal sealed record Argument(ParameterDefinition Parameter, TypeReference Type, bool IsOut, bool IsWrittenBack)
{
    public TypeReference ValueType => Type is ByReferenceType reference ? reference.ElementType : Type;

    public static List<Argument> Of(MethodDefinition method, TypeReference self)
    {
        // A struct's instance arrives as a reference, so its type is wrapped to match. It is never
        // written back.
        List<Argument> arguments = method.HasThis
            ? [new(method.Body.ThisParameter, self.IsValueType ? new ByReferenceType(self) : self, false, false)]
            : [];
        foreach (var parameter in method.Parameters)
        {
            var type = Patchability.Plain(parameter.ParameterType);
            // An "out" parameter sets both flags, a "ref" parameter only IsWrittenBack, and an
            // "in" or by-value parameter neither.
            arguments.Add(
                new Argument(
                    parameter,
                    type,
                    type.IsByReference && parameter.IsOut,
                    type.IsByReference && !parameter.IsIn
                )
            );
        }
        return arguments;
    }

    public Instruction Load() => Instruction.Create(OpCodes.Ldarg, Parameter);
}
