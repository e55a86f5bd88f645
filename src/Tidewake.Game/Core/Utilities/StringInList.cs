using System.Reflection;

namespace Tidewake.Game.Core;

/// <summary>Names the texts that a field may hold.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringInList : Attribute
{
    public StringInList(params string[] list) => StringList = list;

    /// <summary>Takes the list from a static method without arguments.</summary>
    public StringInList(Type type, string methodName)
    {
        if (
            type.GetMethod(methodName, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, []) is
            { } method
        )
            StringList = method.Invoke(null, null) as string[] ?? [];
        else
            Log.Error($"No such method {methodName} for {type.Name}");
    }

    public string[] StringList { get; } = [];
}
