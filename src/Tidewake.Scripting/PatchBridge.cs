namespace Tidewake.Scripting;

/// <summary>What a patch slot holds. The code that the weaver adds calls it, from whichever thread runs the method.</summary>
public sealed class PatchBridge
{
    public const string SlotPrefix = "__Hotfix";
    public const string ConstructorSlotPrefix = "__CtorHotfix";

    private readonly LuaFunction mFunction;

    internal PatchBridge(LuaFunction function)
    {
        mFunction = function;
        function.Env.Track(this);
    }

    /// <summary>A result that the script left out counts as the type's default.</summary>
    public static T Result<T>(object?[] results, int index) =>
        index < results.Length && results[index] is { } value ? (T)LuaConversion.To(typeof(T), value)! : default!;

    public object?[] Call(object?[] arguments) => mFunction.Call(arguments);
}
