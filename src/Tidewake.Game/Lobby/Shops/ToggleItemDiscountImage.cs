namespace Tidewake.Game.Lobby;

/// <summary>Marks the discount badge of a tab.</summary>
public class ToggleItemDiscountImage : Component;
