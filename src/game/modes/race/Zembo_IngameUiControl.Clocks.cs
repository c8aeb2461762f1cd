using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Progress;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>The clocks tick every frame; their labels are written every 0.2 s.</summary>
    protected override void OnFrame()
    {
        var dt = Clock.FrameDelta;
        if (isFreeRide && !doOnce && !isPoliceManMode)
        {
            lapTimeCounter -= dt;
            Format(lapTimeCounter);
        }
        if (isPoliceManMode && gameManager.startGame && !doOnce)
        {
            lapTimeCounter -= dt;
            Format(lapTimeCounter);
            if (lapTimeCounter <= 0f)
            {
                doOnce = true;
                PoliceTimeOver?.Invoke();
            }
        }
        if (!finishCtrl.isOver && !multi && !doOnce && !isFreeRide && !isPoliceManMode)
        {
            levelDecayTime += dt;
            Format(levelDecayTime);
        }
        if (soundAssigmenIsOver)
        {
            Fade(au_car1);
            Fade(au_car2);
        }
    }

    /// <summary>The police-man canvas's time-over end of a wave (its <c>Die</c> with 1); set by that mode.</summary>
    public Action? PoliceTimeOver;

    /// <summary>The whole seconds last formatted, so that the parts are made again only when they change.</summary>
    private int formattedSeconds = -1;

    /// <summary>Splits a clock value into its two-digit minutes and seconds.</summary>
    public void Format(float value)
    {
        var whole = (int)MathF.Floor(MathF.Max(0f, value));
        if (whole == formattedSeconds)
            return;
        formattedSeconds = whole;
        var text = ClockText.Of(value);
        (minutes, seconds) = (text.Minutes, text.Seconds);
        FormattedClock = minutes + ":" + seconds;
    }

    /// <summary>The clock as its labels show it, "{0}:{1}".</summary>
    private string FormattedClock { get; set; } = "00:00";

    private static void Fade(List<Engine.Audio.AudioSource> sources)
    {
        foreach (var source in sources)
            if (!source.IsDestroyed)
                source.Volume = Mathx.Lerp(source.Volume, 0f, 0.05f);
    }
}
