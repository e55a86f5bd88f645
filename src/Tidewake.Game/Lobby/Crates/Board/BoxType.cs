namespace Tidewake.Game.Lobby;

/// <summary>How the reward board was opened; also the index of its per-mode pictures.</summary>
public enum BoxType
{
    RESOURCE_BOX,
    SHOP_BOX,
}
