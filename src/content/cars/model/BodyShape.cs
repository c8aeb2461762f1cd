using System.Numerics;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// A car's outer shell as cross-sections along its length. Each ring runs from the middle of the floor up the right
/// side, over the bonnet or roof and down the left; between the bonnet and the roof the rings blend, which rakes the
/// glass. Arches lift the underside over the wheels, so the shell is one closed loft with the wheels showing through.
/// </summary>
internal sealed partial class BodyShape
{
    /// <summary>Points of a half ring, from the floor's middle (0) to the roof's middle (10).</summary>
    public const int Half = 11;

    /// <summary>Points of a whole ring: the right half, then the left one back down.</summary>
    public const int Ring = 2 * Half - 2;

    public BodyShape(CarLook look)
    {
        Look = look;
        Nose = look.Length / 2f;
        Tail = -look.Length / 2f;
        FrontAxle = look.AxleShift + look.Wheelbase / 2f;
        RearAxle = look.AxleShift - look.Wheelbase / 2f;
        FrontRadius = look.WheelRadius;
        RearRadius = look.WheelRadius * look.RearWheelScale;
        CowlZ = At(look.Cowl);
        RoofFrontZ = At(look.RoofFront);
        RoofRearZ = At(look.RoofRear);
        DeckZ = At(look.DeckStart);
        (Stations, Creases) = MakeStations();
        Rings = new Vector2[Stations.Length][];
        for (var k = 0; k < Stations.Length; k++)
            Rings[k] = RingAt(Stations[k]);
    }

    public CarLook Look { get; }
    public float Nose { get; }
    public float Tail { get; }
    public float FrontAxle { get; }
    public float RearAxle { get; }
    public float FrontRadius { get; }
    public float RearRadius { get; }
    public float CowlZ { get; }
    public float RoofFrontZ { get; }
    public float RoofRearZ { get; }
    public float DeckZ { get; }

    /// <summary>The z of every cross-section, tail first.</summary>
    public float[] Stations { get; }

    /// <summary>Stations where the shell takes a hard edge across: the glass's top and foot.</summary>
    public bool[] Creases { get; }

    /// <summary>The whole ring at each station.</summary>
    public Vector2[][] Rings { get; }

    private float At(float share) => Tail + share * Look.Length;

    /// <summary>Half-width in plan: rounded off at the ends, swollen over the arches.</summary>
    public float HalfWidth(float z)
    {
        var w = Look.Width / 2f;
        w *= 1f - Look.NosePinch * EndRound(Nose - z, Look.NoseRound);
        w *= 1f - Look.TailPinch * EndRound(z - Tail, Look.TailRound);
        return w + Look.ArchFlare * (Swell(z - FrontAxle, FrontRadius) + Swell(z - RearAxle, RearRadius));
    }

    /// <summary>Height of the side's lower edge: raised over the overhangs and arched over the wheels.</summary>
    public float Sill(float z)
    {
        var s = Look.Clearance + 0.05f;
        var frontStart = FrontAxle + ArchRadius(FrontRadius) + ArchRun;
        var rearStart = RearAxle - ArchRadius(RearRadius) - ArchRun;
        if (z > frontStart)
            s += Look.BumperLift * Smooth((z - frontStart) / (Nose - frontStart));
        if (z < rearStart)
            s += Look.BumperLift * Smooth((rearStart - z) / (rearStart - Tail));
        s += 0.05f * EndRound(Nose - z, Look.NoseRound) + 0.04f * EndRound(z - Tail, Look.TailRound);
        return MathF.Max(s, MathF.Max(Arch(z - FrontAxle, FrontRadius, s), Arch(z - RearAxle, RearRadius, s)));
    }

    /// <summary>Top of the bonnet or deck: falling to the nose and tail, rounded over at the very ends.</summary>
    public float TopLine(float z)
    {
        var l = Look;
        float y;
        if (z >= CowlZ)
            y = l.BonnetHeight - (l.BonnetHeight - l.NoseHeight) * MathF.Pow((z - CowlZ) / (Nose - CowlZ), 1.7f);
        else if (z <= DeckZ && !RoofToTail)
            y = l.DeckHeight - (l.DeckHeight - l.TailHeight) * MathF.Pow((DeckZ - z) / (DeckZ - Tail), 1.7f);
        else if (l.OpenTop)
            y = l.DeckHeight + (l.BonnetHeight - l.DeckHeight) * (z - DeckZ) / (CowlZ - DeckZ);
        else
            y = z > (CowlZ + DeckZ) / 2f ? l.BonnetHeight : l.DeckHeight;
        y -= MathF.Min(0.08f, 0.25f * (l.NoseHeight - l.Clearance)) * EndRound(Nose - z, l.NoseRound);
        return y - 0.05f * EndRound(z - Tail, l.TailRound);
    }

    /// <summary>The shoulder under the window sill, with the wedge's rise toward the tail.</summary>
    public float Shoulder(float z) => Look.BeltHeight - 0.055f + Look.BeltRise * (1f - (z - Tail) / Look.Length);

    /// <summary>0 over the bonnet and deck, 1 under the roof, in between along the windscreen and rear window.</summary>
    public float Greenhouse(float z)
    {
        if (Look.OpenTop || z >= CowlZ)
            return 0f;
        if (z > RoofFrontZ)
            return (CowlZ - z) / (CowlZ - RoofFrontZ);
        if (RoofToTail)
            return 1f;
        if (z <= DeckZ)
            return 0f;
        if (z < RoofRearZ)
            return (z - DeckZ) / (RoofRearZ - DeckZ);
        return 1f;
    }

    /// <summary>The roof runs to the tail, as on a van: there is no deck and no sloping rear window.</summary>
    public bool RoofToTail => RoofRearZ - Tail < 0.01f;

    public float ArchRadius(float wheelRadius) => wheelRadius + Look.ArchGap;

    /// <summary>Length over which an arch's edge runs down from the wheel's middle to the sill.</summary>
    public const float ArchRun = 0.08f;

    /// <summary>The arch's edge at a distance dz from the axle: a half circle over the wheel, then down to the sill.</summary>
    private float Arch(float dz, float wheelRadius, float sill)
    {
        var ra = ArchRadius(wheelRadius);
        dz = MathF.Abs(dz);
        if (dz <= ra)
            return wheelRadius + MathF.Sqrt(ra * ra - dz * dz);
        return dz < ra + ArchRun ? wheelRadius + (sill - wheelRadius) * (dz - ra) / ArchRun : 0f;
    }

    private float Swell(float dz, float wheelRadius)
    {
        var span = ArchRadius(wheelRadius) * 1.7f;
        var t = MathF.Abs(dz) / span;
        return t >= 1f ? 0f : MathF.Pow(MathF.Cos(t * MathF.PI / 2f), 2f);
    }

    /// <summary>0 away from an end, rising to 1 at it along a quarter circle.</summary>
    internal static float EndRound(float distance, float length)
    {
        if (distance >= length || length <= 0f)
            return 0f;
        var e = 1f - MathF.Max(distance, 0f) / length;
        return 1f - MathF.Sqrt(MathF.Max(0f, 1f - e * e));
    }

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
