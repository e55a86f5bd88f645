/*
 * Each layer has its own bit, so layers combine with a bitwise or: AllButPages is 47 and All is
 * 63.
 */
namespace Tidewake.Game.Battle;

/// <summary>The bits of <see cref="InGameHudManager.SetLayerVisible"/>.</summary>
public static class HudLayers
{
    public const int Ignore = 1;
    public const int Trigger = 2;
    public const int Other = 4;
    public const int World = 8;
    public const int Page = 16;
    public const int Clock = 32;

    public const int AllButPages = Ignore | Trigger | Other | World | Clock;
    public const int All = AllButPages | Page;
}
