using System.Numerics;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// Builds a car's body mesh: the lofted shell, split into paint, glass and trim by where each facet lies, and the
/// parts laid on it (grille, bumpers, mirrors, exhausts, spoiler, lamp housings, stripes and the family's extras).
/// </summary>
internal sealed partial class BodyMesh
{
    private readonly BodyShape shape;
    private readonly CarLook look;
    private readonly MeshBuilder b = new();

    private BodyMesh(BodyShape shape)
    {
        this.shape = shape;
        look = shape.Look;
    }

    public static Mesh Build(BodyShape shape, string name)
    {
        var m = new BodyMesh(shape);
        m.Shell();
        m.Front();
        m.Rear();
        m.Mirrors();
        m.Spoiler();
        m.Livery();
        m.Extras();
        return m.b.ToMesh(name);
    }

    /// <summary>
    /// The body as a far car shows it, in the same slots: the shell, bumpers, spoiler, livery and the family's extras,
    /// without the lamp reflectors, grille, plates and mirrors that are a pixel or two at that distance.
    /// </summary>
    public static Mesh BuildFar(BodyShape shape, string name)
    {
        var m = new BodyMesh(shape);
        m.Shell(coarse: true);
        m.Bumper(LampLayout.Face(shape, front: true), front: true);
        m.Bumper(LampLayout.Face(shape, front: false), front: false);
        m.Spoiler();
        m.Livery();
        m.Extras();
        return m.b.ToMesh(name);
    }

    private int[] Stations(bool coarse)
    {
        var n = shape.Stations.Length;
        var kept = new List<int>(n);
        for (var k = 0; k < n; k++)
            if (!coarse || k == 0 || k == n - 1 || k % 2 == 0 || shape.Creases[k] || AtPillar(shape.Stations[k]))
                kept.Add(k);
        return [.. kept];
    }

    // The pillar's own two stations keep its band of trim as narrow as it is up close.
    private bool AtPillar(float z) => MathF.Abs(MathF.Abs(z - shape.PillarZ) - BodyShape.PillarHalf) < 1e-3f;

    private void Slot(BodySlot slot) => b.SubMesh = (int)slot;

    /// <summary>
    /// The closed loft through every station's ring (or, coarse, every other one besides the ends, the glass's
    /// creases and the pillar's edges), capped at the nose and tail.
    /// </summary>
    private void Shell(bool coarse = false)
    {
        var kept = Stations(coarse);
        var s = new float[kept.Length];
        var sections = new LoftSection[kept.Length];
        for (var i = 0; i < kept.Length; i++)
        {
            var k = kept[i];
            s[i] = shape.Stations[k];
            sections[i] = new LoftSection(new Vector3(0f, 0f, s[i]), shape.Rings[k], shape.Creases[k]);
        }
        var groups = new int[BodyShape.Ring];
        for (var seg = 0; seg < BodyShape.Ring; seg++)
            groups[seg] = HalfSegment(seg) switch
            {
                <= 1 => 0,
                <= 5 => 1,
                6 => 2,
                _ => 3,
            };
        var shell = new MeshBuilder()
            .Loft(
                sections,
                new LoftOptions
                {
                    Groups = groups,
                    CapStart = true,
                    CapEnd = true,
                    VLength = 2f,
                }
            )
            .ToMesh("shell");
        var all = shell.GetTriangles(0);
        var lists = new List<int>[6];
        for (var i = 0; i < lists.Length; i++)
            lists[i] = [];
        var loftTriangles = 2 * BodyShape.Ring * (s.Length - 1);
        for (var t = 0; t < all.Length / 3; t++)
        {
            var slot = BodySlot.Paint;
            if (t < loftTriangles)
            {
                var k = t / (2 * BodyShape.Ring);
                var seg = t / 2 % BodyShape.Ring;
                slot = FacetSlot(HalfSegment(seg), (s[k] + s[k + 1]) / 2f);
            }
            lists[(int)slot].AddRange(all.AsSpan(t * 3, 3));
        }
        shell.SetSubMeshCount(lists.Length);
        for (var i = 0; i < lists.Length; i++)
            shell.SetTriangles([.. lists[i]], i);
        b.Add(shell, Matrix4x4.Identity);
        ArchLiners();
    }

    /// <summary>Dark plates inboard of each tyre, closing the arches so that nothing shows through under the car.</summary>
    private void ArchLiners()
    {
        Slot(BodySlot.Trim);
        Span<Vector2> outline = stackalloc Vector2[11];
        foreach (
            var (axle, r) in (ReadOnlySpan<(float, float)>)
                [(shape.FrontAxle, shape.FrontRadius), (shape.RearAxle, shape.RearRadius)]
        )
        {
            var ra = shape.ArchRadius(r) + 0.02f;
            var sill = MathF.Min(shape.Look.Clearance + 0.03f, r);
            for (var i = 0; i <= 8; i++)
            {
                var a = MathF.PI * i / 8f;
                outline[i] = new(axle + ra * MathF.Cos(a), r + ra * MathF.Sin(a));
            }
            outline[9] = new(axle - ra, sill);
            outline[10] = new(axle + ra, sill);
            var x = look.Track / 2f - look.TyreWidth / 2f - 0.03f;
            Patches.Across(b, x, outline);
            Patches.Across(b, -x, outline);
        }
    }

    /// <summary>Segment of the half ring (0 at the floor's middle to 9 at the roof's) that ring segment i mirrors.</summary>
    private static int HalfSegment(int i) => i < BodyShape.Half - 1 ? i : BodyShape.Ring - 1 - i;

    /// <summary>What a facet of the shell is made of, by its place on the ring and along the car.</summary>
    private BodySlot FacetSlot(int h, float z)
    {
        var cabin = !look.OpenTop && z > shape.DeckZ && z < shape.CowlZ;
        var roofPaint = look.TwoTone ? BodySlot.Accent : BodySlot.Paint;
        switch (h)
        {
            case <= 1:
                return BodySlot.Trim;
            case <= 5:
                return BodySlot.Paint;
            case 6 when cabin:
                if (MathF.Abs(z - shape.PillarZ) < BodyShape.PillarHalf)
                    return BodySlot.Trim;
                return z < shape.RoofRearZ && !look.RearQuarterGlass ? roofPaint : BodySlot.Glass;
            case 6:
                return BodySlot.Paint;
            case 7:
                return cabin ? roofPaint : BodySlot.Paint;
            default:
                if (cabin && (z > shape.RoofFrontZ || z < shape.RoofRearZ))
                    return BodySlot.Glass;
                return cabin ? roofPaint : BodySlot.Paint;
        }
    }
}
