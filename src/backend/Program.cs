/*
 * Passes the command line to StandaloneMain.Run, whose awaited result becomes the process's exit
 * code.
 */
using Rampline.Backend.Hosting;

return await StandaloneMain.Run(args);
