using System.Globalization;
using Rampline.Engine.Ui;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>The computer cars' name canvases, off through the countdown.</summary>
    private IReadOnlyList<Canvas> hiddenLabels = [];

    /// <summary>One countdown tick, every second from 0.2 s: 4, 3, 2, 1, then "START" sets the race running.</summary>
    public void geriSayimFonk()
    {
        if (gameManager.startGame)
            return;
        geriSayimCounter -= 1;
        if (geriSayimCounter >= 1)
        {
            Write(geriSayimText, geriSayimCounter.ToString(CultureInfo.InvariantCulture));
            geriSayimSource[0]?.Play();
            gameManager.startGame = false;
            hiddenLabels = ComputerCarLabels.All;
            foreach (var label in hiddenLabels)
                label.Enabled = false;
            return;
        }
        Write(geriSayimText, "START");
        geriSayimSource[1]?.Play();
        gameManager.startGame = true;
        infoPanel?.SetActive(false);
        gamePlayPanel?.SetActive(true);
        foreach (var label in hiddenLabels)
            if (!label.IsDestroyed)
                label.Enabled = true;
        levelDecayTime = 0f;
        ClearStartLater();
    }

    /// <summary>Plays the race-start sound until the race is over; stops it then.</summary>
    public void SoundCountDown()
    {
        if (countdownObjGameManager is not { } source)
            return;
        if (finishCtrl.isOver)
            source.Stop();
        else
            source.Play();
    }
}
