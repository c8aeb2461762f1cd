/*
 * Adds the door mirrors, the tail's spoiler and the accent livery to the car's body mesh. Build
 * calls Mirrors, Spoiler and Livery in that order after the shell, while BuildFar leaves the
 * mirrors out. All of them append to the shared builder b, and Slot must come before the geometry
 * it colours because the choice lasts until the next call. Spoiler hands both wing kinds to Wing,
 * and the side stripe and roundel take their heights from Band.
 */
using System.Numerics;

namespace Rampline.Content.Cars.Model;

internal sealed partial class BodyMesh
{
    /// <summary>Door mirrors: painted pods on short stalks at the windscreen's foot, with a mirror in their backs.</summary>
    private void Mirrors()
    {
        if (look.OpenTop)
            return;
        var z = shape.CowlZ - 0.14f;
        var y = shape.Shoulder(z) + 0.11f;
        // The side has leaned in from its widest at this height, so the stalk is rooted a little
        // inside the half-width.
        var x0 = 0.9f * shape.HalfWidth(z);
        var profile = Patches.RoundedRect(Vector2.Zero, new(0.065f, 0.045f), 0.03f, 2);
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            // Set again for each side, because the pass before leaves the slot on chrome.
            Slot(BodySlot.Paint);
            // The three factors at the end pair with the three path points: a thin stalk at the
            // body, the full pod, then a slight taper.
            Sweeps.Along(
                b,
                [
                    new(side * (x0 - 0.02f), y, z),
                    new(side * (x0 + 0.07f), y, z),
                    new(side * (x0 + 0.17f), y, z - 0.01f),
                ],
                profile,
                Vector3.UnitY,
                [0.45f, 1f, 0.9f]
            );
            Slot(BodySlot.Chrome);
            Patches.Face(
                b,
                z - 0.06f,
                false,
                Patches.RoundedRect(new(side * (x0 + 0.11f), y), new(0.05f, 0.032f), 0.02f, 2)
            );
        }
    }

    /// <summary>The tail's spoiler: a lip, a ducktail, a lip off the roof or a wing on struts.</summary>
    private void Spoiler()
    {
        var span = 0.86f * look.Width;
        // A kind without a matching case adds nothing, and so does a roof lip on an open car,
        // whose guard fails.
        switch (look.Spoiler)
        {
            case SpoilerKind.Lip or SpoilerKind.Ducktail:
            {
                var big = look.Spoiler == SpoilerKind.Ducktail;
                var z = shape.Tail + (big ? 0.1f : 0.07f);
                // The ends sit 0.6 of the crown above the top line and the middle point adds the
                // other 0.4, so the lip arches with the deck. A crown of 0.05 gives 0.03 at the
                // ends and 0.05 in the middle.
                var y = shape.TopLine(z) + look.Crown * 0.6f;
                var w = shape.HalfWidth(z) * 0.92f;
                Slot(BodySlot.Paint);
                Vector2[] lip = big
                    ? [new(-0.1f, -0.02f), new(0.09f, -0.02f), new(0.11f, 0.08f), new(0.06f, 0.085f)]
                    : [new(-0.07f, -0.015f), new(0.05f, -0.015f), new(0.07f, 0.045f), new(0.035f, 0.05f)];
                Sweeps.Along(b, [new(-w, y, z), new(0, y + look.Crown * 0.4f, z), new(w, y, z)], lip, Vector3.UnitY);
                break;
            }
            case SpoilerKind.RoofLip when !look.OpenTop:
            {
                var z = shape.RoofRearZ - 0.04f;
                var w = shape.HalfWidth(z) * (1f - look.Tumblehome) * 0.9f;
                // Matches the roof, which FacetSlot puts in the accent slot on a two-tone car.
                Slot(look.TwoTone ? BodySlot.Accent : BodySlot.Paint);
                // The last vector leans about 14 degrees from upright toward the nose.
                Sweeps.Wing(
                    b,
                    [new(-w, look.Height - 0.02f, z), new(w, look.Height - 0.02f, z)],
                    0.24f,
                    0.035f,
                    Vector3.Normalize(new Vector3(0, 1f, 0.25f))
                );
                break;
            }
            case SpoilerKind.Wing or SpoilerKind.BigWing:
                Wing(span);
                break;
        }
    }

    /// <summary>
    /// Builds the blade, two struts and, for the big wing only, end plates. The size is read from
    /// look again, so anything but BigWing gets the smaller one.
    /// </summary>
    private void Wing(float span)
    {
        var big = look.Spoiler == SpoilerKind.BigWing;
        var z = shape.Tail + (big ? 0.22f : 0.18f);
        // Kept apart from y because the struts need both heights: they start 0.03 under the deck
        // line and end at the blade.
        var deck = shape.TopLine(z);
        var y = deck + (big ? 0.34f : 0.22f);
        var chord = big ? 0.36f : 0.28f;
        Slot(BodySlot.Accent);
        Sweeps.Wing(
            b,
            [new(-span / 2f, y, z), new(span / 2f, y, z)],
            chord,
            0.05f,
            Vector3.Normalize(new Vector3(0, 1f, 0.18f))
        );
        Slot(BodySlot.Trim);
        var strut = Patches.RoundedRect(Vector2.Zero, new(0.07f, 0.012f), 0.01f, 1);
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            // A car 1.8 wide has a span of 1.548, which puts the struts at about 0.495 either side
            // and the tips at 0.774.
            var x = side * span * 0.32f;
            Sweeps.Along(b, [new(x, deck - 0.03f, z + 0.02f), new(x, y, z - 0.02f)], strut, Vector3.UnitX);
            if (!big)
                continue;
            var plate = Patches.RoundedRect(Vector2.Zero, new(0.008f, 0.11f), 0.006f, 1);
            var xe = side * (span / 2f + 0.008f);
            // The plate reaches 0.7 of the chord each way, about 0.5 in all for the big wing, and
            // rises 0.05 toward the tail.
            Sweeps.Along(
                b,
                [new(xe, y - 0.02f, z + chord * 0.7f), new(xe, y + 0.03f, z - chord * 0.7f)],
                plate,
                Vector3.UnitY
            );
            Slot(BodySlot.Trim);
        }
    }

    /// <summary>Accent-colour livery: twin stripes over the top, a band along the doors or a door roundel.</summary>
    private void Livery()
    {
        Slot(BodySlot.Accent);
        switch (look.Stripes)
        {
            case StripeKind.Twin:
                // The stripes are cut into runs that skip the windscreen and rear window. An open
                // car has no roof run, and its rear run goes right up to DeckZ.
                var runs = new List<(float, float)> { (shape.CowlZ + 0.02f, shape.Nose - 0.06f) };
                if (look.OpenTop)
                    runs.Add((shape.Tail + 0.05f, shape.DeckZ));
                else
                {
                    runs.Add((shape.RoofRearZ + 0.03f, shape.RoofFrontZ - 0.03f));
                    runs.Add((shape.Tail + 0.05f, shape.DeckZ - 0.02f));
                }
                // On a car 1.8 wide each stripe covers 0.081 to 0.234 from the centre line.
                var inner = 0.045f * look.Width;
                var outer = 0.13f * look.Width;
                foreach (var (z0, z1) in runs)
                {
                    Patches.Top(b, shape, z0, z1, _ => (inner, outer), rows: 6, cols: 1);
                    // The bounds are negated and swapped, so the smaller x still comes first.
                    Patches.Top(b, shape, z0, z1, _ => (-outer, -inner), rows: 6, cols: 1);
                }
                break;
            case StripeKind.Side:
                // The 0.12 margin exceeds the 0.08 over which an arch runs down to the sill, so
                // the band isn't pushed up near the wheels.
                var a = shape.RearAxle + shape.ArchRadius(shape.RearRadius) + 0.12f;
                var f = shape.FrontAxle - shape.ArchRadius(shape.FrontRadius) - 0.12f;
                foreach (var left in (ReadOnlySpan<bool>)[false, true])
                    Patches.Side(b, shape, a, f, z => Band(z, 0.5f, 0.62f), left, rows: 8, cols: 2);
                break;
            case StripeKind.Roundel:
                var zc = (shape.FrontAxle + shape.RearAxle) / 2f + 0.05f;
                var r = 0.17f;
                // Stopping at 0.99 of the radius leaves the end columns about 0.024 of half
                // height, where the full radius would shrink them to a point.
                foreach (var left in (ReadOnlySpan<bool>)[false, true])
                    Patches.Side(
                        b,
                        shape,
                        zc - 0.99f * r,
                        zc + 0.99f * r,
                        z =>
                        {
                            var (lo, hi) = Band(z, 0.18f, 0.9f);
                            var mid = (lo + hi) / 2f;
                            // Half the circle's chord at z: with r at 0.17 and z 0.1 from the
                            // centre it is about 0.137. The clamp keeps a negative value from
                            // turning the root into NaN.
                            var h = MathF.Sqrt(MathF.Max(0f, r * r - (z - zc) * (z - zc)));
                            return (mid - h, mid + h);
                        },
                        left,
                        rows: 8,
                        cols: 6
                    );
                break;
        }
    }

    /// <summary>A band of the side between two shares of the height from the sill to the shoulder.</summary>
    private (float, float) Band(float z, float from, float to)
    {
        // Share 0 is the sill and 1 the shoulder, without clamping. With a sill at 0.2 and a
        // shoulder at 0.8, shares 0.5 and 0.62 give 0.5 and 0.572.
        var sill = shape.Sill(z);
        var sh = shape.Shoulder(z);
        return (sill + from * (sh - sill), sill + to * (sh - sill));
    }
}
