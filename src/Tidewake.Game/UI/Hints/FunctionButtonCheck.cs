namespace Tidewake.Game.UI;

/// <summary>Marks what a button is for.</summary>
public class FunctionButtonCheck : Component
{
    public FUNCTION_TYPES FunctionType;

    public enum FUNCTION_TYPES
    {
        RANDOM_AVATAR_NAME,
    }
}
