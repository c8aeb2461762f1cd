/*
 * Passes the command line to PlaytestApp.Run and exits with its result as the process exit code.
 */
using Rampline.Playtest;

return PlaytestApp.Run(args);
