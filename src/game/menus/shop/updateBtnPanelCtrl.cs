using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Game.Menus.Shop;

/// <summary>
/// One stat row of the engine panel: opening it shows its upgrade buttons and a preview bar that grows a little past
/// the level bar, hinting at the gain; closed, the preview sits under the level bar.
/// </summary>
public sealed class updateBtnPanelCtrl : Component
{
    /// <summary>Whether a row is open; cleared whenever a row is shown.</summary>
    public static bool isOpened;

    /// <summary>The row's buttons ("updataPanel"), its preview bar ("update") and its level bar ("fill").</summary>
    public SceneObject? updataPanel;
    public Image? update;
    public Image? fill;

    /// <summary>Whether this row is open, and the fill the preview grows to.</summary>
    public bool open;
    public float target;

    protected override void OnCreate()
    {
        updataPanel = Find("updataPanel");
        update = Find("update")?.GetComponent<Image>();
        fill = Find("fill")?.GetComponent<Image>();
        updataPanel?.SetActive(false);
        update?.Object.SetActive(false);
    }

    protected override void OnEnable() => isOpened = false;

    /// <summary>Opens the row, or closes it when open.</summary>
    public void updatePanelActive()
    {
        if (open)
        {
            resetPanelPos();
            return;
        }
        open = isOpened = true;
        var f = fill?.FillAmount ?? 0f;
        if (update is not null)
        {
            update.FillAmount = f;
            update.Object.SetActive(true);
        }
        target = 1.05f * f;
        updataPanel?.SetActive(false);
        updataPanel?.SetActive(true);
    }

    /// <summary>Closes the row.</summary>
    public void resetPanelPos()
    {
        open = isOpened = false;
        update?.Object.SetActive(false);
        updataPanel?.SetActive(false);
    }

    /// <summary>Reads the level bar again half a second on, once an upgrade has filled it.</summary>
    public void updaeImageFillAmount() => Invoke(ReadBar, 0.5f);

    protected override void OnFrame()
    {
        if (update is null || fill is null)
            return;
        if (!open)
            update.FillAmount = fill.FillAmount;
        else
            update.FillAmount = Mathx.Lerp(update.FillAmount, target, 15f * Clock.DeltaTime);
    }

    private void ReadBar()
    {
        if (fill is null || update is null)
            return;
        update.FillAmount = fill.FillAmount;
        target = 1.05f * fill.FillAmount;
    }

    private SceneObject? Find(string name)
    {
        foreach (var t in Descendants(Transform))
            if (t.Object.Name == name)
                return t.Object;
        return null;
    }

    private static IEnumerable<Transform> Descendants(Transform root)
    {
        foreach (var child in root.Children)
        {
            yield return child;
            foreach (var d in Descendants(child))
                yield return d;
        }
    }
}
