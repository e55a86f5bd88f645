/*
 * Carries values between C# and the Lua stack. Push and Read copy simple values, while tables and
 * functions stay in Lua and are reached through registry keys made by Keep. Other game objects
 * stay in mObjects, and Lua gets a small userdata whose address finds them again. Callers must
 * have mState on the right stack.
 */
using System.Globalization;
using KeraLua;

namespace Tidewake.Scripting;

public sealed partial class LuaEnv
{
    private const string ObjectMetaName = "Tidewake.Handle";

    /// <summary>The game's objects that scripts hold, by the address of their Lua handle.</summary>
    private readonly Dictionary<nint, object> mObjects = [];

    private void Push(object? value)
    {
        switch (value)
        {
            case null:
                mState.PushNil();
                break;
            case bool flag:
                mState.PushBoolean(flag);
                break;
            case string text:
                mState.PushString(text);
                break;
            case float or double:
                mState.PushNumber(Convert.ToDouble(value, CultureInfo.InvariantCulture));
                break;
            // Lua integers are signed, so values above long.MaxValue arrive negative:
            // ulong.MaxValue becomes -1.
            case ulong bits:
                mState.PushInteger(unchecked((long)bits));
                break;
            case sbyte or byte or short or ushort or char or int or uint or long or Enum:
                mState.PushInteger(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case KeraLua.LuaFunction function:
                mState.PushCFunction(function);
                break;
            case LuaReference reference:
                ObjectDisposedException.ThrowIf(reference.Key < 0, reference);
                mState.RawGetInteger(LuaRegistry.Index, reference.Key);
                break;
            default:
                // The one byte only buys a unique address. Pushing an object twice makes two
                // handles, and the entry keeps the object alive until the forget operation removes
                // it.
                mObjects[mState.NewUserData(sizeof(byte))] = value;
                mState.SetMetaTable(ObjectMetaName);
                break;
        }
    }

    /// <summary>
    /// Leaves the value on the stack. Lua's 2 is read as a long and its 2.0 as a double; nil,
    /// coroutines and unknown userdata become null.
    /// </summary>
    private object? Read(int index) =>
        mState.Type(index) switch
        {
            LuaType.Boolean => mState.ToBoolean(index),
            LuaType.Number when mState.IsInteger(index) => mState.ToInteger(index),
            LuaType.Number => mState.ToNumber(index),
            LuaType.String => mState.ToString(index, callMetamethod: false),
            LuaType.Table => new LuaTable(this, Keep(index)),
            LuaType.Function => new LuaFunction(this, Keep(index)),
            LuaType.UserData => mObjects.GetValueOrDefault(mState.ToUserData(index)),
            _ => null,
        };

    private object?[] ReadFrom(int first)
    {
        // With the top at 3 and first at 1 this is three values; with the top just below first it
        // is none.
        var values = new object?[mState.GetTop() - first + 1];
        for (var i = 0; i < values.Length; i++)
            values[i] = Read(first + i);
        return values;
    }

    private int Keep(int index)
    {
        mState.CheckStack(2);
        // Ref pops what it stores, so it is given a copy and the stack keeps its height.
        mState.PushCopy(index);
        return mState.Ref(LuaRegistry.Index);
    }
}
