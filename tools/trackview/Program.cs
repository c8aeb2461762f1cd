/*
 * Passes the arguments to TrackviewApp and returns its result as the exit code.
 */
using Rampline.Trackview;

return TrackviewApp.Run(args);
