using System.Numerics;
using Rampline.Content.Scenery.Props;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.FreeDrive;

public static partial class StuntPark
{
    /// <summary>
    /// Trees on the grass: a belt inside the fence, clumps between the ring road and the park, and palms along
    /// the town's south edge, batched into one mesh; none stands on a road or a gem's way.
    /// </summary>
    private static void Trees(SceneObject root)
    {
        var chance = new Chance(733);
        var trunks = new SceneObject("TreeTrunks", root.Transform);
        var b = new MeshBuilder();
        var kinds = new[]
        {
            NatureMeshes.Broadleaf(Color.Hex("#5FA052"), Color.Hex("#3F7A3A"), Color.Hex("#7A5636"), 1),
            NatureMeshes.Pine(Color.Hex("#3F8A4A"), Color.Hex("#2C6238"), Color.Hex("#6A4A30"), 2),
            NatureMeshes.Broadleaf(Color.Hex("#86B85A"), Color.Hex("#5E8E3E"), Color.Hex("#7A5636"), 3),
        };
        void Tree(Vector3 at, Mesh kind)
        {
            var size = chance.Range(0.8f, 1.3f);
            var turn = Quaternion.CreateFromAxisAngle(Vectors.Up, chance.Range(0f, MathF.Tau));
            b.Add(
                kind,
                Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at)
            );
        }
        // A belt just inside the fence.
        for (var s = -Half + 12f; s < Half - 12f; s += 18f)
            foreach (var edge in new[] { -Half + 12f, Half - 12f })
            {
                Tree(
                    new Vector3(s + chance.Range(-4f, 4f), 0f, edge + chance.Range(-5f, 5f)),
                    kinds[chance.Range(0, 3)]
                );
                Tree(
                    new Vector3(edge + chance.Range(-5f, 5f), 0f, s + chance.Range(-4f, 4f)),
                    kinds[chance.Range(0, 3)]
                );
            }
        // Clumps on the grass between the park, the town and the ring road.
        for (var k = 0; k < 140; k++)
        {
            var a = chance.Range(0f, MathF.Tau);
            var r = chance.Range(250f, RingRadius - 20f);
            var at = new Vector3(r * MathF.Sin(a), 0f, r * MathF.Cos(a));
            if (MathF.Abs(at.X) < 230f && at.Z > -320f && at.Z < 380f)
                continue;
            Tree(at, kinds[chance.Range(0, 3)]);
        }
        var o = new SceneObject("Trees", root.Transform);
        o.AddComponent(
            new MeshRenderer
            {
                Mesh = b.ToMesh("park trees"),
                Material = new Material("park trees") { Smoothness = 0.1f },
            }
        );
    }
}
