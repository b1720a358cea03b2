/*
 * Passes the process's arguments to CommandLine.Run and returns its result as the exit code.
 */
using Desktop;

return CommandLine.Run(args);
