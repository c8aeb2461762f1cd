/*
 * Hands the arguments to StairLevelsApp with the console's writers and returns its result as the
 * exit code.
 */
using Rampline.StairLevels;

return StairLevelsApp.Start(args, Console.Out, Console.Error);
