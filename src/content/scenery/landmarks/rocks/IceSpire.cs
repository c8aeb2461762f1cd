/*
 * Builds a crystal cluster in one Sculpture, whose Place turns the filled meshes into scene
 * objects. Crystal 0 goes upright into the unlit Light mesh; the other eight lean and go into
 * Solid, which casts shadows. Their sizes, leans and tints come from one constant-seeded Hash, so
 * the order of draws shapes the result.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Rocks;

/// <summary>
/// A cluster of ice crystals two hundred metres tall: six-sided pale-blue shafts leaning out from a snowy foot,
/// the tallest lit from inside, standing higher than the sky road.
/// </summary>
public static class IceSpire
{
    public const string Name = "Ice spire";

    public static SceneObject Build(Transform parent, Vector3 at, float yaw, SceneryTheme theme)
    {
        var s = new Sculpture();
        var h = new Hash(3);
        var ice = new Color(0.62f, 0.82f, 0.95f);
        for (var k = 0; k < 9; k++)
        {
            var height = k == 0 ? 210f : 60f + h.Next() * 110f;
            var r = k == 0 ? 16f : 6f + h.Next() * 7f;
            var lean = k == 0 ? 0f : 0.12f + h.Next() * 0.22f;
            // Crystal 0 ignores its turn, but the draw still advances h; skipping it would reshape
            // the other eight.
            var turn = h.Next() * MathF.Tau;
            var place =
                Matrix4x4.CreateRotationZ(lean)
                * Matrix4x4.CreateRotationY(turn)
                * Matrix4x4.CreateTranslation(MathF.Cos(turn) * 14f, -6f, MathF.Sin(turn) * 14f);
            var b = k == 0 ? s.Light : s.Solid;
            b.Placement = k == 0 ? Matrix4x4.CreateTranslation(0f, -6f, 0f) : place;
            b.Color = k == 0 ? ice * 0.9f : Color.Lerp(ice, Color.White, h.Next() * 0.4f);
            // Shaft and tip split the height 86 to 14: crystal 0 has 180.6 + 29.4 metres and, sunk
            // by 6, peaks at 204.
            b.Cylinder(Vector3.Zero, r, r, height * 0.86f, segments: 6, smooth: false, caps: false);
            b.Cylinder(
                new Vector3(0f, height * 0.86f, 0f),
                r,
                0f,
                height * 0.14f,
                segments: 6,
                smooth: false,
                caps: false
            );
        }
        // Placement persists between calls, so without this reset the snow mound would take the
        // last crystal's lean and offset.
        s.Solid.Placement = s.Light.Placement = Matrix4x4.Identity;
        s.Solid.Color = Color.White;
        s.Solid.Sphere(new Vector3(0f, -10f, 0f), 46f, segments: 10, rings: 5, flat: true);
        return s.Place(Name, parent, at, yaw, theme);
    }
}
