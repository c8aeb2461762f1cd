/*
 * Builds the body and foot meshes of a character from overlapping ellipsoids, cylinders and small
 * spheres, with the colours stored in the vertices so that one material can serve every character.
 * Body lays down skin and belly, then passes the same MeshBuilder to Face and Hat; Foot makes one
 * shoe that both feet can use. The builder's current colour applies to the shapes added after it,
 * so each colour must be set before its shape. Body coordinates are relative to the body's centre,
 * with +y up and +z forward.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Sidegame.Runner;

/// <summary>The meshes of a character, in vertex colours: a round body with a face and a hat, and two feet.</summary>
internal static class RunnerMeshes
{
    /// <summary>Height of the body's centre above the feet's soles.</summary>
    public const float BodyCentre = 0.78f;

    private static readonly Color Eye = Color.Hex("#FFFFFF");
    /// <summary>
    /// Also colours the mouth.
    /// </summary>
    private static readonly Color Pupil = Color.Hex("#141821");
    /// <summary>
    /// Also colours the inside of the bunny ears.
    /// </summary>
    private static readonly Color Cheek = Color.Hex("#FF9DB0");

    /// <summary>The body around its centre, facing +z.</summary>
    public static Mesh Body(RunnerLook look)
    {
        var b = new MeshBuilder { Color = look.Skin };
        // The lowest point is 0.55 under the centre; with the centre at BodyCentre, 0.78, the body
        // floats 0.23 above the soles.
        Ellipsoid(b, Vector3.Zero, new Vector3(0.42f, 0.55f, 0.40f), 20, 14);
        b.Color = look.Belly;
        // Mostly buried in the body: its front reaches z 0.42 against the body's 0.40, so just a
        // shallow patch shows. Moving it back or shrinking its depth would hide it.
        Ellipsoid(b, new Vector3(0f, -0.14f, 0.17f), new Vector3(0.30f, 0.32f, 0.25f), 16, 10);
        Face(b);
        Hat(b, look);
        return b.ToMesh("runner body " + look.Name);
    }

    /// <summary>A foot: a rounded shoe, its sole at the pivot's height minus its half height.</summary>
    public static Mesh Foot(RunnerLook look)
    {
        var b = new MeshBuilder { Color = look.Feet };
        // Shifted 0.05 forward, so the shoe reaches 0.25 in front of the pivot and 0.15 behind it.
        Ellipsoid(b, new Vector3(0f, 0f, 0.05f), new Vector3(0.13f, 0.1f, 0.2f), 12, 8);
        b.Color = Color.Hex("#F4F6FA");
        // The pale sole is slightly wider and longer than the shoe and ends at -0.105 against the
        // shoe's -0.1, so it shows as a rim.
        Ellipsoid(b, new Vector3(0f, -0.07f, 0.05f), new Vector3(0.135f, 0.035f, 0.205f), 12, 6);
        return b.ToMesh("runner foot " + look.Name);
    }

    private static void Face(MeshBuilder b)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Color = Eye;
            // White, pupil and glint each reach a little further forward, to z 0.39, 0.41 and
            // 0.419, so that none is swallowed by the one behind it.
            Ellipsoid(b, new Vector3(0.13f * side, 0.2f, 0.33f), new Vector3(0.09f, 0.115f, 0.06f), 12, 8);
            b.Color = Pupil;
            Ellipsoid(b, new Vector3(0.13f * side, 0.19f, 0.385f), new Vector3(0.045f, 0.06f, 0.025f), 10, 6);
            b.Color = Color.White;
            b.Sphere(new Vector3(0.145f * side, 0.215f, 0.405f), 0.014f, 6, 4);
            b.Color = Cheek;
            Ellipsoid(b, new Vector3(0.24f * side, 0.06f, 0.3f), new Vector3(0.06f, 0.035f, 0.03f), 8, 5);
        }
        b.Color = Pupil;
        Ellipsoid(b, new Vector3(0f, 0.05f, 0.385f), new Vector3(0.06f, 0.022f, 0.02f), 10, 5);
    }

    private static void Hat(MeshBuilder b, RunnerLook look)
    {
        b.Color = look.HatColor;
        // Just under the top of the body at 0.55, so hats placed from here sink into the head
        // instead of hovering over it.
        var top = new Vector3(0f, 0.5f, 0f);
        switch (look.Hat)
        {
            case RunnerHat.Cap:
                Ellipsoid(b, top + new Vector3(0f, -0.04f, 0f), new Vector3(0.36f, 0.16f, 0.35f), 16, 8);
                Ellipsoid(b, top + new Vector3(0f, -0.1f, 0.3f), new Vector3(0.24f, 0.03f, 0.2f), 12, 5);
                break;
            case RunnerHat.BunnyEars:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    Ellipsoid(
                        b,
                        top + new Vector3(0.14f * side, 0.22f, -0.02f),
                        new Vector3(0.07f, 0.26f, 0.05f),
                        10,
                        8
                    );
                    // The pink inner ear reaches z 0.045 while the outer ear ends at 0.03, so it
                    // shows from the front only.
                    b.Color = Cheek;
                    Ellipsoid(
                        b,
                        top + new Vector3(0.14f * side, 0.22f, 0.025f),
                        new Vector3(0.04f, 0.19f, 0.02f),
                        8,
                        6
                    );
                    // Puts the hat colour back, or the second ear's outside would be pink too.
                    b.Color = look.HatColor;
                }
                break;
            case RunnerHat.Antenna:
                // The stalk runs from y 0.45 to 0.77 and ends inside the ball, whose lowest point
                // is 0.73.
                b.Cylinder(top - new Vector3(0f, 0.05f, 0f), 0.02f, 0.02f, 0.32f, 6);
                b.Sphere(top + new Vector3(0f, 0.3f, 0f), 0.07f, 10, 6);
                break;
            case RunnerHat.Crown:
                b.Cylinder(top - new Vector3(0f, 0.06f, 0f), 0.2f, 0.22f, 0.12f, 12);
                for (var k = 0; k < 5; k++)
                {
                    // Five spikes 72 degrees apart. Sine on x and cosine on z put the first one,
                    // at angle 0, straight ahead on +z; the top radius of 0 brings each to a
                    // point.
                    var a = k / 5f * MathF.Tau;
                    var at = top + new Vector3(0.19f * MathF.Sin(a), 0.06f, 0.19f * MathF.Cos(a));
                    b.Cylinder(at, 0.045f, 0f, 0.13f, 5, smooth: false);
                }
                break;
            case RunnerHat.Beanie:
                Ellipsoid(b, top + new Vector3(0f, -0.05f, 0f), new Vector3(0.38f, 0.2f, 0.36f), 16, 8);
                b.Color = Color.White;
                b.Sphere(top + new Vector3(0f, 0.16f, 0f), 0.09f, 10, 6);
                break;
            case RunnerHat.Sprout:
                b.Cylinder(top - new Vector3(0f, 0.04f, 0f), 0.025f, 0.02f, 0.16f, 6);
                Ellipsoid(b, top + new Vector3(0.09f, 0.14f, 0f), new Vector3(0.1f, 0.03f, 0.055f), 8, 5);
                Ellipsoid(b, top + new Vector3(-0.08f, 0.17f, 0f), new Vector3(0.09f, 0.03f, 0.05f), 8, 5);
                break;
            case RunnerHat.Headband:
                // Placed from the body's centre rather than from top, since it goes around the
                // head above the eyes. The knot and its tail sit at negative z, behind the head.
                b.Cylinder(new Vector3(0f, 0.3f, 0f), 0.405f, 0.395f, 0.09f, 20);
                Ellipsoid(b, new Vector3(0.05f, 0.34f, -0.42f), new Vector3(0.05f, 0.04f, 0.04f), 8, 5);
                b.Cylinder(new Vector3(0.08f, 0.24f, -0.45f), 0.03f, 0.02f, 0.12f, 5);
                break;
        }
    }

    /// <summary>An ellipsoid: a sphere of unit radius placed with a scale.</summary>
    private static void Ellipsoid(MeshBuilder b, Vector3 centre, Vector3 radii, int segments, int rings)
    {
        // Scale comes before translation, so the radii stretch the sphere but not its position;
        // the other way round, a centre at z 0.33 with a radius of 0.06 would land near 0.02. The
        // caller's placement is applied last and restored afterwards, so later shapes are not
        // stretched.
        var keep = b.Placement;
        b.Placement = Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre) * keep;
        b.Sphere(Vector3.Zero, 1f, segments, rings);
        b.Placement = keep;
    }
}
