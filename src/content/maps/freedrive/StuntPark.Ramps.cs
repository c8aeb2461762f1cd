using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;
using Rampline.Game.Modes.Start;

namespace Rampline.Content.Maps.FreeDrive;

public static partial class StuntPark
{
    /// <summary>Where the kickers stand on their lanes, and the mega ramp's place, metres.</summary>
    public const float KickerZ = -180f;

    public static readonly Vector3 MegaRamp = new(200f, 0f, -230f);

    /// <summary>
    /// A kicker on every lane, each taller than the last, and a mega ramp to the east; the air over each fires
    /// the slow-motion camera the first time a car flies through.
    /// </summary>
    private static void Ramps(SceneObject root)
    {
        var ramps = new SceneObject("Ramps", root.Transform);
        for (var k = 0; k < Lanes.Length; k++)
            Ramp(ramps, "Kicker" + k, new Vector3(Lanes[k], 0f, KickerZ), 14f + 2f * k, 2.2f + 0.8f * k, 10f);
        Ramp(ramps, "MegaRamp", MegaRamp, 46f, 13f, 16f);
    }

    /// <summary>A wedge rising northwards, <paramref name="length"/> long, <paramref name="height"/> high at its lip.</summary>
    private static void Ramp(SceneObject parent, string name, Vector3 foot, float length, float height, float width)
    {
        var o = new SceneObject(name, parent.Transform) { Layer = GameLayers.Road };
        o.Transform.LocalPosition = foot;
        float w = width / 2f;
        Vector3 a = new(-w, 0f, 0f),
            b = new(w, 0f, 0f),
            c = new(w, height, length),
            d = new(-w, height, length),
            e = new(-w, 0f, length),
            f = new(w, 0f, length);
        var look = new MeshBuilder();
        var stripes = 6;
        for (var s = 0; s < stripes; s++)
        {
            look.Color = s % 2 == 0 ? Color.Hex("#FF6B1A") : Color.Hex("#E9EDF2");
            float t0 = (float)s / stripes,
                t1 = (float)(s + 1) / stripes;
            var n = Vector3.Normalize(new Vector3(0f, length, -height));
            var i = look.Vertex(Vector3.Lerp(a, d, t0), n);
            var j = look.Vertex(Vector3.Lerp(a, d, t1), n);
            var m = look.Vertex(Vector3.Lerp(b, c, t1), n);
            var q = look.Vertex(Vector3.Lerp(b, c, t0), n);
            look.Quad(i, j, m, q);
        }
        look.Color = Color.Hex("#56606E");
        Side(look, a, d, e);
        Side(look, b, c, f);
        Side(look, e, d, c, f);
        o.AddComponent(
            new MeshRenderer
            {
                Mesh = look.ToMesh(name),
                Material = new Material("ramp " + name) { Smoothness = 0.35f, DoubleSided = true },
            }
        );
        // The deck and the back, clockwise seen from outside.
        o.AddComponent<MeshCollider>().SetMesh([a, b, c, d, e, f], [0, 3, 2, 0, 2, 1, 3, 4, 5, 3, 5, 2]);
        // The air over the lip.
        var air = new SceneObject(name + "Air", parent.Transform);
        air.Transform.LocalPosition = foot + new Vector3(0f, height + 4f, length + 8f);
        air.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(width + 4f, 8f, 12f) });
        air.AddComponent(new freeResultTemasCtrl { isCamEffect = true });
    }

    private static void Side(MeshBuilder b, params Vector3[] corners)
    {
        var n = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var first = b.VertexCount;
        foreach (var p in corners)
            b.Vertex(p, n);
        for (var k = 1; k + 1 < corners.Length; k++)
            b.Triangle(first, first + k, first + k + 1);
    }
}
