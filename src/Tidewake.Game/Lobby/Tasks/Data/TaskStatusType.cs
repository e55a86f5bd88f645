/*
 * The values are compared with the status number in each board cell, so renumbering them would
 * misread server data.
 */
namespace Tidewake.Game.Lobby;

public enum TaskStatusType
{
    NotAccepted = 0,
    Processing = 1,
    Completed = 2,
}
