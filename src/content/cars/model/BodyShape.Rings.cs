using System.Numerics;

namespace Rampline.Content.Cars.Model;

internal sealed partial class BodyShape
{
    /// <summary>The longest gap between stations, so long flat runs still bend with the lines.</summary>
    private const float MaxGap = 0.26f;

    /// <summary>The whole ring at z: the right half bottom to top, then the left half top to bottom.</summary>
    public Vector2[] RingAt(float z)
    {
        Span<Vector2> half = stackalloc Vector2[Half];
        HalfRing(z, half);
        var ring = new Vector2[Ring];
        for (var i = 0; i < Half; i++)
            ring[i] = half[i];
        for (var i = 1; i < Half - 1; i++)
            ring[Ring - i] = new Vector2(-half[i].X, half[i].Y);
        return ring;
    }

    /// <summary>The half ring at z, the bonnet's and the roof's blended by how far under the roof z lies.</summary>
    public void HalfRing(float z, Span<Vector2> p)
    {
        var g = Greenhouse(z);
        BonnetRing(z, p);
        if (g <= 0f)
            return;
        Span<Vector2> roof = stackalloc Vector2[Half];
        RoofRing(z, roof);
        for (var i = 0; i < Half; i++)
            p[i] = Vector2.Lerp(p[i], roof[i], g);
    }

    /// <summary>The half ring of a section under the bonnet or deck, or the tub of an open car.</summary>
    private void BonnetRing(float z, Span<Vector2> p)
    {
        var w = HalfWidth(z);
        var top = TopLine(z);
        var sill = Sill(z);
        var shoulder = MathF.Max(MathF.Min(Shoulder(z), top - 0.035f), sill + 0.12f);
        top = MathF.Max(top, shoulder + 0.035f);
        var c = Look.Crown;
        Lower(p, z, w, sill, shoulder);
        // The crown rises mostly near the edges, so that the glass's foot, blended from these, runs nearly full width.
        p[6] = new(0.9f * w, top - 0.012f);
        p[7] = new(0.85f * w, top + 0.45f * c);
        p[8] = new(0.78f * w, top + 0.7f * c);
        p[9] = new(0.4f * w, top + 0.93f * c);
        p[10] = new(0f, top + c);
    }

    /// <summary>The half ring of a section under the roof: side glass from the sill line up to the roof rail.</summary>
    private void RoofRing(float z, Span<Vector2> p)
    {
        var w = HalfWidth(z);
        var sill = Sill(z);
        var shoulder = Shoulder(z);
        var roof = Look.Height - Look.Crown - 0.06f * EndRound(z - Tail, Look.TailRound);
        var roofHalf = w * (1f - Look.Tumblehome);
        var c = Look.Crown;
        Lower(p, z, w, sill, shoulder);
        p[6] = new(0.92f * w, shoulder + 0.055f);
        p[7] = new(roofHalf, roof - 0.07f);
        p[8] = new(0.88f * roofHalf, roof - 0.005f);
        p[9] = new(0.45f * roofHalf, roof + 0.8f * c);
        p[10] = new(0f, roof + c);
    }

    /// <summary>Floor, sill and the side's bulge up to the shoulder, shared by both kinds of ring.</summary>
    private void Lower(Span<Vector2> p, float z, float w, float sill, float shoulder)
    {
        var inner = MathF.Min(Look.Track / 2f - Look.TyreWidth / 2f - 0.05f, 0.8f * w);
        if (z > FrontAxle + FrontRadius || z < RearAxle - RearRadius)
            inner = 0.8f * w;
        p[0] = new(0f, sill);
        p[1] = new(inner, sill);
        p[2] = new(0.965f * w, sill);
        p[3] = new(0.982f * w, sill + 0.3f * (shoulder - sill));
        p[4] = new(w, sill + 0.74f * (shoulder - sill));
        p[5] = new(0.955f * w, shoulder);
    }

    private (float[] Stations, bool[] Creases) MakeStations()
    {
        var z = new List<float> { Tail, Nose };
        foreach (var d in (ReadOnlySpan<float>)[0.02f, 0.08f, 0.2f, 0.4f, 0.7f, 1f])
        {
            z.Add(Nose - d * Look.NoseRound);
            z.Add(Tail + d * Look.TailRound);
        }
        AddArch(z, FrontAxle, FrontRadius);
        AddArch(z, RearAxle, RearRadius);
        var crease = new List<float>();
        if (!Look.OpenTop)
        {
            crease.AddRange([CowlZ, RoofFrontZ, RoofRearZ, DeckZ]);
            z.AddRange(crease);
            var pillar = RoofRearZ + 0.45f * (RoofFrontZ - RoofRearZ);
            z.Add(pillar - PillarHalf);
            z.Add(pillar + PillarHalf);
        }
        z.RemoveAll(v => v < Tail || v > Nose);
        z.Sort();
        var kept = new List<float>();
        foreach (var v in z)
            if (kept.Count == 0 || v - kept[^1] > 0.012f)
                kept.Add(v);
            else if (crease.Contains(v))
                kept[^1] = v;
        var filled = new List<float> { kept[0] };
        for (var i = 1; i < kept.Count; i++)
        {
            var gap = kept[i] - kept[i - 1];
            var parts = (int)MathF.Ceiling(gap / MaxGap);
            for (var j = 1; j < parts; j++)
                filled.Add(kept[i - 1] + gap * j / parts);
            filled.Add(kept[i]);
        }
        var creases = new bool[filled.Count];
        for (var i = 0; i < filled.Count; i++)
            creases[i] = crease.Contains(filled[i]);
        return ([.. filled], creases);
    }

    /// <summary>Half the width of the pillar between the door windows.</summary>
    public const float PillarHalf = 0.035f;

    /// <summary>Where the pillar between the door windows stands.</summary>
    public float PillarZ => RoofRearZ + 0.45f * (RoofFrontZ - RoofRearZ);

    private void AddArch(List<float> z, float axle, float wheelRadius)
    {
        var ra = ArchRadius(wheelRadius);
        foreach (var f in (ReadOnlySpan<float>)[0.22f, 0.5f, 0.75f, 0.92f, 0.995f])
        {
            z.Add(axle - f * ra);
            z.Add(axle + f * ra);
        }
        z.Add(axle);
        z.Add(axle - ra - ArchRun);
        z.Add(axle + ra + ArchRun);
        z.Add(axle - ra - ArchRun - 0.1f);
        z.Add(axle + ra + ArchRun + 0.1f);
    }
}
