/*
 * Lists the states of a task; Inactive, being zero, is the default.
 */
namespace Tidewake.Engine.Behaviours;

public enum TaskStatus
{
    Inactive,
    Failure,
    Success,
    Running,
}
