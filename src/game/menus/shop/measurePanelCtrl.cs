using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Menus.Shop;

/// <summary>The engine panel's rows: one open at a time, with its price text.</summary>
public sealed class measurePanelCtrl : Component
{
    /// <summary>The stat rows, top to bottom.</summary>
    public List<updateBtnPanelCtrl> rows = [];

    /// <summary>The open row, and its price text (its descendant "upBntTmp").</summary>
    public updateBtnPanelCtrl? activeRow;
    public Text? priceText;

    /// <summary>Makes row <paramref name="index"/> the active one, toggling it, and closes the others.</summary>
    public void updatePanelOpenBtn(int index)
    {
        if (index < 0 || index >= rows.Count)
            return;
        activeRow = rows[index];
        priceText = Find(activeRow.Transform, "upBntTmp")?.GetComponent<Text>();
        for (var i = 0; i < rows.Count; i++)
            if (i != index)
                rows[i].resetPanelPos();
        activeRow.updatePanelActive();
    }

    /// <summary>The active row reads its level bar again.</summary>
    public void reUpdateFillAmountInvoke() => activeRow?.updaeImageFillAmount();

    public void allPanelClose()
    {
        foreach (var row in rows)
            row.resetPanelPos();
    }

    public void maxUpdateInfoResult()
    {
        if (priceText is not null)
            priceText.Value = "MAX";
    }

    public void UpdateCointTextValue(int value)
    {
        if (priceText is not null)
            priceText.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    private static SceneObject? Find(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Object.Name == name)
                return child.Object;
            if (Find(child, name) is { } found)
                return found;
        }
        return null;
    }
}
