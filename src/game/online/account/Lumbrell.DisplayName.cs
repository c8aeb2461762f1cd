/*
 * Lets the player change the display name through one button that works in two states, held in
 * setUpdateStatus: 0 with the editor closed, 1 with it open. The first press opens the input; the
 * next checks the text and passes it to updateDisplayName_FONK, which asks the service. Success
 * goes through CloseNameEditor back to state 0, while a refusal shows a timed message and leaves
 * the editor open for another try. The profile code also calls CloseNameEditor, to start from the
 * closed state.
 */
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Online.Client;

namespace Rampline.Game.Online.Account;

public sealed partial class Lumbrell
{
    /// <summary>Seconds a display-name message stays.</summary>
    public const float MessageSeconds = 1.5f;

    /// <summary>The display name's one button: opens the editor, then checks and sends the typed name.</summary>
    public void set_and_UpdateBtnFonk()
    {
        if (setUpdateStatus == 0)
        {
            setUpdateStatus = 1;
            newPLayerNameInputField?.Object.SetActive(true);
            SetButtonLabel(AccountTexts.Update);
            nicknameTxt?.Object.SetActive(false);
            if (newPLayerNameInputField_placeHolder is not null)
                newPLayerNameInputField_placeHolder.Value = PrefKeys.NickName.Value;
            return;
        }
        // A missing input field counts as empty text. One or two characters are refused, and three
        // is the shortest name sent.
        var typed = newPLayerNameInputField?.Value ?? "";
        if (typed.Length == 0)
            NameMessage(AccountTexts.Empty);
        else if (typed.Length <= 2)
            NameMessage(AccountTexts.EditorTooShort);
        else
            updateDisplayName_FONK(typed);
    }

    /// <summary>Sends a new display name; the same name as stored just closes the editor.</summary>
    public void updateDisplayName_FONK(string value)
    {
        if (value == PrefKeys.NickName.Value)
        {
            CloseNameEditor(newPLayerNameInputField?.Value);
            return;
        }
        Service.UpdateUserTitleDisplayName(
            new UpdateUserTitleDisplayNameRequest(value),
            _ =>
            {
                Log.Info("DISPLAY NAME UPDATE SUCCECS");
                CloseNameEditor(value);
                // Stored only once the service has accepted the name, so a refused one never
                // replaces the name in use.
                PrefKeys.NickName.Value = value;
                if (nincNameErorText is not null)
                    nincNameErorText.Value = "";
            },
            error =>
            {
                Log.Warning("Display name not changed: " + error.ErrorName);
                NameMessage(
                    error.ErrorName.Contains("Available", StringComparison.Ordinal)
                        ? AccountTexts.EditorNameTaken
                        : error.ErrorName
                );
            }
        );
    }

    /// <summary>Closes the editor: the input hidden, the button back to "Set" and the name shown.</summary>
    private void CloseNameEditor(string? shown = null)
    {
        setUpdateStatus = 0;
        newPLayerNameInputField?.Object.SetActive(false);
        SetButtonLabel(AccountTexts.Set);
        if (nicknameTxt is not null)
        {
            // With no name passed, as when the profile opens, the label keeps its text and is only
            // shown again.
            if (shown is not null)
                nicknameTxt.Value = shown;
            nicknameTxt.Object.SetActive(true);
        }
    }

    private void SetButtonLabel(string label)
    {
        // The label is expected on the button's first child. With no button the comparison with
        // null is false, so nothing is touched.
        if (set_and_UpdateBtn?.Object.Transform.ChildCount > 0)
            set_and_UpdateBtn.Object.Transform.GetChild(0).Object.GetComponent<Text>()?.Value = label;
    }

    private void NameMessage(string message)
    {
        if (nincNameErorText is not null)
            nincNameErorText.Value = message;
        // Drops the timer of an earlier message. Otherwise a message shown 1 s after another would
        // be cleared by the first one's timer after only 0.5 s.
        CancelInvoke(ClearNameMessage);
        Invoke(ClearNameMessage, MessageSeconds);
    }

    private void ClearNameMessage()
    {
        if (nincNameErorText is not null)
            nincNameErorText.Value = "";
    }
}
