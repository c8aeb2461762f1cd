using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Achievements;

public sealed partial class ArcSystem
{
    /// <summary>Seconds of play for the three play-time achievements: 8, then 10, then 13.</summary>
    public const float FirstMark = 600f,
        SecondMark = 1200f,
        ThirdMark = 1800f;

    private static readonly int[] PlayTimeAchievements = [8, 10, 13];

    /// <summary>Which of the three play-time achievements are done.</summary>
    public bool[] timerIscomplate = new bool[3];

    /// <summary>Seconds played since the last play-time achievement (scaled time; a pause adds nothing).</summary>
    public float timerFor_ARC;

    /// <summary>Minutes of this run not yet added to the stored total: 1 at the start and one more each minute.</summary>
    public int totalPlayTimeCounter;

    /// <summary>Adds a minute of play.</summary>
    public void minuteCounter() => totalPlayTimeCounter++;

    protected override void OnFrame()
    {
        if (Static != this)
            return;
        timerFor_ARC += Clock.FrameDelta;
        var k = timerFor_ARC switch
        {
            >= ThirdMark => 2,
            >= SecondMark => 1,
            >= FirstMark => 0,
            _ => -1,
        };
        if (k < 0 || PrefKeys.PlayTimeDone[k].Value == 1)
            return;
        PrefKeys.PlayTimeDone[k].Value = 1;
        timerIscomplate[k] = true;
        timerFor_ARC = 0f;
        ARC_Complate(PlayTimeAchievements[k]);
    }
}
