using System.Runtime.CompilerServices;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Looks;

namespace Rampline.Game.Menus.Shop;

public sealed partial class shopManager
{
    /// <summary>The neon palette: the colours of the neon buttons, which seed the glow-colour keys on the first run.</summary>
    public List<Color> neonColors = [];

    /// <summary>Each body's materials as first seen, before any skin: what taking a skin off puts back.</summary>
    private readonly ConditionalWeakTable<MeshRenderer, Material[]> defaults = [];

    /// <summary>Hides the not-bought mark of every skin already bought.</summary>
    public void buyedMatButtonClickImageFonk() => Marks(MatButtons, PrefKeys.SkinBought, 0);

    /// <summary>Hides the not-bought mark of every wheel set already bought; wheel button i is set i + 1.</summary>
    public void buyedWheelButtonClickImageFonk() => Marks(WheelButtons, PrefKeys.WheelBought, 1);

    /// <summary>Hides the not-bought mark of every neon colour already bought.</summary>
    public void buyedNeonButtonClickImageFonk() => Marks(NeonButtons, PrefKeys.NeonBought, 0);

    /// <summary>Frames the item button of the panel's selection (its child "Selected"), and no other.</summary>
    private void Highlight(Item item)
    {
        var (buttons, offset) = item switch
        {
            Item.Skin => (MatButtons, 0),
            Item.Wheel => (WheelButtons, 1),
            _ => (NeonButtons, 0),
        };
        var k = Selected(item);
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Transform.Find("Selected")?.Object.SetActive(i + offset == k);
    }

    private void RefreshMarks(Item item)
    {
        switch (item)
        {
            case Item.Skin:
                buyedMatButtonClickImageFonk();
                break;
            case Item.Wheel:
                buyedWheelButtonClickImageFonk();
                break;
            default:
                buyedNeonButtonClickImageFonk();
                break;
        }
    }

    private static void Marks(List<SceneObject> buttons, Engine.Storage.IntPrefFamily bought, int offset)
    {
        for (var i = 0; i < buttons.Count; i++)
            if (buttons[i].Transform.ChildCount > 1)
                buttons[i].Transform.GetChild(1).Object.SetActive(bought[i + offset].Value != 1);
    }

    private void RememberDefault(MeshRenderer renderer)
    {
        if (!defaults.TryGetValue(renderer, out _))
            defaults.Add(renderer, [.. renderer.Materials]);
    }

    /// <summary>The shown car's body without its skin (car 3: all its materials as built); returns that material's own colour.</summary>
    private Color? RestoreDefault()
    {
        findCarBody();
        if (body is not { } b)
            return null;
        var car = Car;
        Material? own = Selection is { } s && car < s.carsDefaultmats.Count ? s.carsDefaultmats[car] : null;
        if (defaults.TryGetValue(b, out var list))
        {
            if (car == StoredLooks.AccentSkinnedCar || own is null)
                for (var i = 0; i < list.Length; i++)
                    b.PutMaterial(list[i], i);
            else
                b.PutMaterial(own, 0);
        }
        else if (own is not null)
            b.PutMaterial(own, 0);
        return b.MaterialFor(0).BaseColor;
    }
}
