namespace Tidewake.Game.Lobby;

/// <summary>Where a collection cell is shown.</summary>
public enum ECollectionUIType
{
    /// <summary>A cell of a collection's grid, with its collected mark; a press opens the detail.</summary>
    COLLECTION,

    /// <summary>The collected item in the detail pop-up.</summary>
    DETAIL,

    /// <summary>The missing item in the detail pop-up, which decides its go button.</summary>
    FIND,
}
