using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Driving.Looks;

/// <summary>
/// A car's looks as the garage stored them, put on its body and neon: the same rules for the garage car and the
/// race car. A stored skin or neon index that is out of range counts as none.
/// </summary>
public static class StoredLooks
{
    /// <summary>The car that wears its skin on the accent, the second material of its body.</summary>
    public const int AccentSkinnedCar = 3;

    /// <summary>The material slot a skin goes into on car <paramref name="car"/>.</summary>
    public static int SkinSlot(int car) => car == AccentSkinnedCar ? 1 : 0;

    /// <summary>The stored skin of a car, or −1 for none (also for an index past the skin list).</summary>
    public static int Skin(int car)
    {
        var skin = PrefKeys.CurrentSkin[car].Value;
        return skin >= 0 && skin < CarSkinList.All.Count ? skin : -1;
    }

    /// <summary>Puts skin <paramref name="skin"/> on the body in the car's skin slot; −1 or out of range does nothing.</summary>
    public static void PutSkin(MeshRenderer body, int car, int skin)
    {
        var skins = CarSkinList.All;
        if (skin >= 0 && skin < skins.Count)
            body.PutMaterial(skins[skin], SkinSlot(car));
    }

    /// <summary>The stored paint of a car, once the paint keys are seeded ("colorData"); null before.</summary>
    public static Color? Paint(int car) =>
        PrefKeys.ColorData.Value == 1
            ? new Color(PrefKeys.PaintRed[car].Value, PrefKeys.PaintGreen[car].Value, PrefKeys.PaintBlue[car].Value)
            : null;

    /// <summary>The stored paint on the body's first material, on this body alone.</summary>
    public static void PutPaint(MeshRenderer body, int car)
    {
        if (Paint(car) is { } paint)
            body.OwnMaterial().BaseColor = paint;
    }

    /// <summary>The stored neon colour on the car's neon, switched on; none stored, it is switched off.</summary>
    public static void PutNeon(neonCtrl neon, int car)
    {
        var colour = PrefKeys.CurrentNeon[car].Value;
        neon.Object.SetActive(false);
        if (colour < 0)
            return;
        neon.chanceColorFonk(colour);
        neon.Object.SetActive(true);
    }

    /// <summary>Skin, paint and neon of car <paramref name="car"/> on every body and neon under <paramref name="root"/>.</summary>
    public static void PutAll(SceneObject root, int car)
    {
        foreach (var body in root.GetComponentsInChildren<bodyMatControl>(true))
            if (body.GetComponent<MeshRenderer>() is { } renderer)
            {
                PutSkin(renderer, car, Skin(car));
                PutPaint(renderer, car);
            }
        foreach (var neon in root.GetComponentsInChildren<neonCtrl>(true))
            PutNeon(neon, car);
    }
}
