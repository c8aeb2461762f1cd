/*
 * Passes the command line to DesktopApp.Run and returns its result as the process's exit code.
 */
using Rampline.Desktop.Hosting;

return DesktopApp.Run(args);
