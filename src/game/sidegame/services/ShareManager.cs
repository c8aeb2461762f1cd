using System.Collections;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Platform;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Services;

/// <summary>
/// Sharing a score: the social network's feed dialog opened in the browser with the game's link and a caption, and
/// a picture of the screen taken at the end of a run. The addresses and the application id are settings.
/// </summary>
public sealed class ShareManager : Component
{
    public string shareText = "Can you beat my score!!!";
    public string shareSubject = "Share With";

    /// <summary>The game's store page; also what the rate button opens.</summary>
    public string appUrl = "";

    /// <summary>A second network's post address; no share uses it.</summary>
    public string titterAddress = "";
    public string textToDisplay = "Hey Guys! Check out my score: ";
    public string tweetLanguage = "en";

    /// <summary>The social network's application id.</summary>
    public string fbAppID = "";
    public string caption = "Check out My New Score: ";

    /// <summary>A picture for the post; may be empty.</summary>
    public string pictureUrl = "";
    public string description =
        "Enjoy Fun, free games! Challenge yourself or share with friends. Fun and easy to use games.";

    /// <summary>The feed dialog's address; empty opens nothing.</summary>
    public string feedDialogAddress = "";

    /// <summary>The last picture of the screen: RGB bytes, top row first.</summary>
    public (byte[] Rgb, int Width, int Height)? screenshot2D;

    /// <summary>The host's way of reading the screen; with none (no window) no picture is taken.</summary>
    public static Func<(byte[] Rgb, int Width, int Height)?>? ScreenReader { get; set; }

    public string AppUrl => appUrl;

    /// <summary>Takes a picture of the screen at the end of this frame, in place of the last one.</summary>
    public void CreateScreenshot() => StartRoutine(TakeScreenshot());

    /// <summary>The system share sheet: there is none on this platform.</summary>
    public void NativeShare() { }

    /// <summary>Opens the feed dialog; nothing opens when its address is not a web address.</summary>
    public void FacebookShare()
    {
        var address = ShareAddress.Feed(feedDialogAddress, fbAppID, appUrl, pictureUrl, caption, description);
        if (address is null)
        {
            Log.Info("Sharing is not set up: no feed dialog address.");
            return;
        }
        WebLinks.Open(address);
    }

    private IEnumerator TakeScreenshot()
    {
        screenshot2D = null;
        yield return Wait.EndOfFrame;
        screenshot2D = ScreenReader?.Invoke();
    }
}
