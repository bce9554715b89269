/*
 * Passes arguments and console streams to DevCommands and returns its exit code.
 */
using Zubi.DevTools;

return DevCommands.Run(args, Console.In, Console.Out, Console.Error);
