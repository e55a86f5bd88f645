namespace Tidewake.Game.UI;

/// <summary>A tab's name and whether it is now on.</summary>
public sealed class TabBarEvent : Signal<string, bool>;
