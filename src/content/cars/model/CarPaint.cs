using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// Paints one car. Copies of a car share their renderers' material lists, so a colour is never written into a shared
/// material: the renderer gets its own list and its own copy of the slot's material, once, and later colours go there.
/// </summary>
public static class CarPaint
{
    /// <summary>Sets the colour of a slot of the car's body (the paint by default) on this car alone.</summary>
    public static void Apply(SceneObject car, Color color, BodySlot slot = BodySlot.Paint)
    {
        if (Body(car) is { } body)
            Apply(body, color, (int)slot);
    }

    /// <summary>Sets the colour of one material slot of a renderer, on this renderer alone.</summary>
    public static void Apply(MeshRenderer renderer, Color color, int slot = 0) =>
        renderer.OwnMaterial(slot).BaseColor = color;

    /// <summary>Puts a skin (a whole material) in a slot of this renderer alone; it stays shared with other cars.</summary>
    public static void Skin(MeshRenderer renderer, Material skin, int slot = 0) => renderer.PutMaterial(skin, slot);

    /// <summary>The colour a slot of the car's body shows now.</summary>
    public static Color Read(SceneObject car, BodySlot slot = BodySlot.Paint) =>
        Body(car)?.MaterialFor((int)slot).BaseColor ?? Color.White;

    /// <summary>The body's renderer, the one that carries the paint.</summary>
    public static MeshRenderer? Body(SceneObject car) =>
        CarParts.Find(car, CarParts.Body)?.GetComponent<MeshRenderer>();
}
