/*
 * Passes the process's arguments to CommandLine.Run and exits with what it returns.
 */
using Tidewake;

return CommandLine.Run(args);
