using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;

namespace Rampline.Game.Menus.Achievements;

/// <summary>
/// The achievement list, kept for the whole run: any part of the game completes an achievement by number, once,
/// with a notice; the panel lists the open and the claimed ones, and a claim pays the coin reward once. It also
/// counts play time, and shows the daily prize of the experience board.
/// </summary>
public sealed partial class ArcSystem : Component
{
    /// <summary>The live list.</summary>
    public static ArcSystem? Static;

    /// <summary>The achievements, each at the place of its number.</summary>
    public List<ARCS> aRCS = [];

    /// <summary>The completion notice; its first child slides in.</summary>
    public SceneObject? Notice;
    public Text? noticeDesc;

    /// <summary>The daily prize notice; its first child slides in.</summary>
    public SceneObject? dailAwardNotice;
    public Text? rankText;
    public Text? prizeText;

    /// <summary>Entry 0 plays on a claim.</summary>
    public List<AudioSource> soundSources = [];

    protected override void OnCreate()
    {
        if (Static is { IsDestroyed: false } && Static != this)
        {
            SceneObject.Destroy(Object);
            return;
        }
        Static = this;
        Runtime.Keep(Object.Transform.Root.Object);
        Common.Services.Achievements.ARC_Complate = ARC_Complate;
        root?.SetActive(false);
        InvokeRepeating(minuteCounter, 0f, 60f);
    }

    protected override void OnStart()
    {
        setMoney(0);
        Set_ArcList(0);
        for (var k = 0; k < timerIscomplate.Length; k++)
            timerIscomplate[k] = PrefKeys.PlayTimeDone[k].Value == 1;
    }

    protected override void OnDestroy()
    {
        if (Static != this)
            return;
        PrefKeys.TotalPlayTime.Value += totalPlayTimeCounter;
        totalPlayTimeCounter = 0;
        Static = null;
        Common.Services.Achievements.ARC_Complate = null;
    }

    /// <summary>Completes an achievement once and announces it.</summary>
    public void ARC_Complate(int id)
    {
        var done = PrefKeys.Achievement[id];
        if (done.Value != 0)
            return;
        done.Value = 1;
        Restart(Notice);
        foreach (var entry in aRCS)
            if (entry.id == id && noticeDesc is not null)
                noticeDesc.Value = entry.description;
    }

    /// <summary>The daily prize notice: the place on the board told by the prize, and the prize.</summary>
    public void daiyXPAwardBtn(int avardValue)
    {
        Restart(dailAwardNotice);
        var rank = RankOf(avardValue);
        if (rankText is not null)
            rankText.Value = rank;
        if (prizeText is not null)
            prizeText.Value =
                rank == ">10" ? "0" : avardValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The board's place that a daily prize stands for.</summary>
    public static string RankOf(int prize) =>
        prize switch
        {
            100 => "1",
            50 => "2",
            40 => "3",
            30 => "4",
            25 => "5",
            20 => "6",
            15 => "7",
            10 => "8",
            5 => "9",
            3 => "10",
            _ => ">10",
        };

    /// <summary>Plays a sound of the list.</summary>
    public void setSoundFonk(int index)
    {
        if (index >= 0 && index < soundSources.Count)
            soundSources[index].Play();
    }

    /// <summary>For developers: completes achievement 0's key directly.</summary>
    public void testComplate() => PrefKeys.Achievement[0].Value = 1;

    /// <summary>Switches a notice and its first child off and on, so its animation starts again.</summary>
    private static void Restart(SceneObject? notice)
    {
        if (notice is null)
            return;
        var child = notice.Transform.ChildCount > 0 ? notice.Transform.GetChild(0).Object : null;
        notice.SetActive(false);
        child?.SetActive(false);
        notice.SetActive(true);
        child?.SetActive(true);
    }
}
