/*
 * Stacks boxes and cylinders from y = 0 up to the finial's tip at 92, then adds the same clock
 * face to each of the four walls. Boxes are placed by their centre and cylinders by their base, so
 * a height change has to be carried through to the parts above. The face loop switches sub-mesh
 * and placement and must restore both before it draws the hands.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Landmarks.Towers;

/// <summary>A tall brick clock tower on the quay, lit clock faces on all four sides and a green copper spire.</summary>
public static class ClockTower
{
    public static Mesh Mesh()
    {
        var brick = new Color(0.62f, 0.34f, 0.24f);
        var stone = new Color(0.85f, 0.8f, 0.7f);
        var b = new MeshBuilder { Color = stone };
        b.Box(new Vector3(0f, 2f, 0f), new Vector3(18f, 4f, 18f));
        b.Color = brick;
        b.Box(new Vector3(0f, 28f, 0f), new Vector3(12f, 48f, 12f));
        b.Color = stone;
        foreach (var y in new[] { 20f, 40f, 52f })
            b.Box(new Vector3(0f, y, 0f), new Vector3(13f, 1f, 13f));
        b.Color = brick;
        b.Box(new Vector3(0f, 59f, 0f), new Vector3(14f, 12f, 14f));
        b.Color = stone;
        b.Box(new Vector3(0f, 65.5f, 0f), new Vector3(15f, 1.2f, 15f));
        b.Color = new Color(0.3f, 0.6f, 0.5f);
        b.Cylinder(new Vector3(0f, 66f, 0f), 9.5f, 0.5f, 22f, 4, smooth: false);
        b.Color = new Color(0.9f, 0.75f, 0.3f);
        b.Cylinder(new Vector3(0f, 88f, 0f), 0.5f, 0f, 4f, 6);
        // The clock faces, glowing, with dark hands at ten past ten.
        for (var side = 0; side < 4; side++)
        {
            var yaw = side * MathF.PI * 0.5f;
            var outward = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
            // The wall is 7 from the axis, so the disc starts 0.1 in front of it.
            var centre = new Vector3(0f, 59f, 0f) + outward * 7.1f;
            b.SubMesh = Landmark.Light;
            b.Color = new Color(1f, 0.95f, 0.8f);
            // The right-hand rotation acts first: it tips the cylinder's axis from up to +Z, and
            // the yaw then swings it to outward. In the other order the yaw would leave the
            // upright axis unchanged and all four discs would face +Z.
            b.At(
                centre,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw)
                    * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI * 0.5f),
                Vector3.One
            );
            b.Cylinder(Vector3.Zero, 5f, 5f, 0.3f, 20);
            // The hands are given in mesh coordinates, so the disc's placement must be cleared
            // first or they would be turned and moved a second time.
            b.Placement = Matrix4x4.Identity;
            b.SubMesh = Landmark.Paint;
            b.Color = new Color(0.1f, 0.1f, 0.12f);
            var across = new Vector3(MathF.Cos(yaw), 0f, -MathF.Sin(yaw));
            // The disc ends at 7.1 + 0.3 = 7.4 and the hands' centre lines lie at 7.5, so they
            // show in front of it.
            var face = centre + outward * 0.4f;
            LandmarkShapes.Beam(b, face, face + Vector3.UnitY * 2.4f + across * 1.6f, 0.45f);
            LandmarkShapes.Beam(b, face, face + Vector3.UnitY * 1.2f - across * 3.8f, 0.35f);
        }
        return b.ToMesh("Clock tower");
    }
}
