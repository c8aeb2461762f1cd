using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;

namespace Rampline.Game.Menus.Achievements;

public sealed partial class ArcSystem
{
    /// <summary>The open-tab index, and the claimed-tab index.</summary>
    public const int OpenTab = 0,
        ClaimedTab = 1;

    /// <summary>The achievement panel of the menu; none outside it.</summary>
    public SceneObject? root;

    /// <summary>The row template: builds a row under the rows' parent.</summary>
    public Func<Transform, ArcItem>? arcItemTemplate;

    /// <summary>The rows' parent.</summary>
    public SceneObject? contentTransform;

    public Text? totalMoneyText;

    /// <summary>The two tabs' marks, shown for the tab on screen.</summary>
    public SceneObject?[] tabMarks = [];

    /// <summary>Said when a tab has no rows.</summary>
    public Text? emptyText;

    /// <summary>The rows on screen.</summary>
    public List<SceneObject> items = [];

    /// <summary>The tab on screen.</summary>
    public int shownTab;

    /// <summary>Hands a scene's achievement panel to the list, hidden, with its coins and open tab drawn.</summary>
    public void AttachPanel(SceneObject panel, Func<Transform, ArcItem> template, SceneObject content, Text? money)
    {
        root = panel;
        arcItemTemplate = template;
        contentTransform = content;
        totalMoneyText = money;
        panel.SetActive(false);
        setMoney(0);
        Set_ArcList(OpenTab);
    }

    /// <summary>Opens the panel on the open tab with the coins up to date, or closes it.</summary>
    public void Open_Close_Fonk()
    {
        if (root is not { IsDestroyed: false } panel)
            return;
        var open = !panel.ActiveSelf;
        if (open)
        {
            setMoney(0);
            Set_ArcList(OpenTab);
        }
        panel.SetActive(open);
    }

    /// <summary>The tabs: 0 the open achievements, 1 the claimed ones.</summary>
    public void statusModeFonk(int statusIndex)
    {
        MenuMusic.click?.Invoke();
        Set_ArcList(statusIndex);
    }

    /// <summary>Adds coins to the balance and shows it; 0 only shows it.</summary>
    public void setMoney(int moneyValue)
    {
        PrefKeys.Money.Value += moneyValue;
        if (totalMoneyText is { IsDestroyed: false } text)
            text.Value = PrefKeys.Money.Value.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>Pays an achievement's reward once, then redraws the open tab.</summary>
    public void claimBtn(int id)
    {
        var claimed = PrefKeys.AchievementClaimed[id];
        if (claimed.Value == 1)
            return;
        claimed.Value = 1;
        foreach (var entry in aRCS)
            if (entry.id == id)
                setMoney(entry.reward);
        Set_ArcList(OpenTab);
        setSoundFonk(0);
    }

    /// <summary>Rebuilds the rows of a tab: the unclaimed achievements, or the claimed ones.</summary>
    public void Set_ArcList(int statusIndex)
    {
        foreach (var row in items)
            SceneObject.Destroy(row);
        items.Clear();
        shownTab = statusIndex;
        for (var p = 0; p < aRCS.Count; p++)
        {
            var entry = aRCS[p];
            var claimed = PrefKeys.AchievementClaimed[p].Value == 1;
            entry.isComplate = claimed;
            if (statusIndex == OpenTab && !claimed)
                AddRow(entry, completed: false, usable: PrefKeys.Achievement[p].Value == 1);
            else if (statusIndex == ClaimedTab && claimed)
                AddRow(entry, completed: true, usable: false);
        }
        for (var i = 0; i < tabMarks.Length; i++)
            tabMarks[i]?.SetActive(i == statusIndex);
        if (emptyText is not null)
            emptyText.Value =
                items.Count > 0 ? ""
                : statusIndex == OpenTab ? "Every reward is claimed."
                : "Nothing claimed yet.";
    }

    private void AddRow(ARCS entry, bool completed, bool usable)
    {
        if (arcItemTemplate is not { } template || contentTransform is not { IsDestroyed: false } parent)
            return;
        var item = template(parent.Transform);
        item.Show(entry, completed, usable);
        items.Add(item.Object);
    }
}
