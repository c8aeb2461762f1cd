/*
 * Runs the password-recovery form and publishes the player's avatar. Opening the form clears its
 * earlier state; submitting it checks the address on the device first, and only a well-formed one
 * goes to the service, whose reply picks the text for label 2. The avatar path reads the stored
 * index, shows its picture and sends that index as text.
 */
using System.Text.RegularExpressions;
using Rampline.Engine.Diagnostics;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Online.Client;

namespace Rampline.Game.Online.Account;

public sealed partial class Lumbrell
{
    /// <summary>
    /// The one-second limit bounds backtracking; a match that runs over it throws, which IsEmail
    /// turns into false.
    /// </summary>
    private static readonly Regex EmailPattern = new(EMAIL_REGEX, RegexOptions.None, TimeSpan.FromSeconds(1));

    public void ShowResetPassword()
    {
        resetPasswordEmail?.SetWithoutNotify("");
        if (invalidInfoText.Length > 2)
            invalidInfoText[2]?.Object.SetActive(false);
        resetPasswordPanel?.SetActive(true);
    }

    /// <summary>Asks for the recovery mail of a well-formed address.</summary>
    public void ResetPassword()
    {
        if (invalidInfoText.Length > 2)
            invalidInfoText[2]?.Object.SetActive(false);
        // A missing field reads as empty, which IsEmail refuses, so no request goes out.
        var address = resetPasswordEmail?.Value ?? "";
        if (!IsEmail(address))
        {
            ShowMessage(2, AccountTexts.BadRecoveryAddress);
            return;
        }
        Service.SendAccountRecoveryEmail(
            new SendAccountRecoveryEmailRequest(BackendTitle.PLAYFAB_GAMEID, address),
            _ => ShowMessage(2, AccountTexts.RecoverySent, 1),
            _ => ShowMessage(2, AccountTexts.NoSuchAddress)
        );
    }

    /// <summary>Whether an address fits the recovery form's pattern (case matters: it takes lower-case only).</summary>
    public static bool IsEmail(string address)
    {
        if (address.Length == 0)
            return false;
        try
        {
            return EmailPattern.IsMatch(address);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    /// <summary>Shows the chosen avatar on the profile and publishes it as the account's avatar.</summary>
    public void setAvatarImageSource()
    {
        var index = PrefKeys.AvatarIndex.Value;
        // An index without a picture leaves the sprite as it was, yet is still published below.
        if (avatarImageSource is not null && AvatarPictures.Of(index) is { } picture)
            avatarImageSource.Sprite = picture;
        // BoardTexts.AvatarOf turns such text back into an index: "7" gives 7, while "-1" or
        // "10000" gives 0.
        updateAvatURL_FONK(index.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void updateAvatURL_FONK(string value) =>
        Service.UpdateAvatarUrl(
            new UpdateAvatarUrlRequest(value),
            _ => Log.Info("AVAT URL UPDATE SUCCECS"),
            e => Log.Warning("Avatar not published: " + e.ErrorName)
        );
}
