namespace Tidewake.Game.Lobby;

/// <summary>An item with the position at which a layout shows it.</summary>
public record SortedGameItem(int Index, GameItemBase Item);
