/*
 * Adds the pieces that only some cars carry. Extras tests the look once for each: an open top and
 * the pickup family decide the first two, flags the others, and the tests are independent, so one
 * car can collect several. Pieces are placed from the shape's own stations, such as cowl, deck,
 * axle and roof, and those on the upper body take their height from TopLine so that they follow
 * its slope. Each piece selects its Slot before drawing and relies on none left by the piece
 * before.
 */
using System.Numerics;

namespace Rampline.Content.Cars.Model;

internal sealed partial class BodyMesh
{
    /// <summary>The family's add-ons, and the cockpit of an open car.</summary>
    private void Extras()
    {
        if (look.OpenTop)
            Cockpit();
        if (look.Family == CarFamily.Pickup)
            Bed();
        if (look.Has(CarExtras.BonnetScoop))
            Scoop();
        if (look.Has(CarExtras.SideVents))
            SideVents();
        if (look.Has(CarExtras.Fin))
            Fin();
        if (look.Has(CarExtras.RollCage))
            RollCage();
        if (look.Has(CarExtras.BullBar))
            BullBar();
        if (look.Has(CarExtras.RoofRack))
            RoofRack();
        if (look.Has(CarExtras.SideSteps))
            SideSteps();
        if (look.Has(CarExtras.MudFlaps))
            MudFlaps();
        if (look.Has(CarExtras.RoofLights))
        {
            Slot(BodySlot.Trim);
            // The lamps reuse the bar's z and height, so each housing, 0.06 long, is centred on
            // the bar.
            var (z, y, half) = RoofLightsBar(shape);
            Sweeps.Tube(b, new(-half, y, z), new(half, y, z), 0.022f);
            Slot(BodySlot.Housing);
            foreach (var x in LampLayout.RoofLightXs)
                Sweeps.Tube(b, new(x * look.Width, y, z - 0.03f), new(x * look.Width, y, z + 0.03f), 0.068f, 10);
        }
    }

    /// <summary>The bar the roof lamps hang on: its z, height and half-length.</summary>
    public static (float Z, float Y, float Half) RoofLightsBar(BodyShape s) =>
        (s.RoofFrontZ - 0.08f, s.Look.Height + 0.07f, 0.42f * s.Look.Width);

    private void Cockpit()
    {
        Slot(BodySlot.Trim);
        var z0 = shape.DeckZ + 0.08f;
        var z1 = shape.CowlZ - 0.08f;
        Patches.Top(b, shape, z0, z1, z => (-0.68f * shape.HalfWidth(z), 0.68f * shape.HalfWidth(z)), rows: 5, cols: 4);
        var seat = Patches.RoundedRect(Vector2.Zero, new(0.2f, 0.05f), 0.04f, 2);
        // The seat back rises 0.43 while moving 0.08 towards the tail, so it leans back. The sweep
        // is nearly vertical, which is why its reference direction is Z: Y would run almost
        // parallel to the path.
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var x = side * 0.3f * shape.HalfWidth(z0);
            var y = shape.TopLine(z0 + 0.15f);
            Sweeps.Along(b, [new(x, y - 0.05f, z0 + 0.18f), new(x, y + 0.38f, z0 + 0.1f)], seat, Vector3.UnitZ);
        }
    }

    /// <summary>The pickup's load bed behind the cab, a dark floor inside its rails.</summary>
    private void Bed()
    {
        // Stopping at 0.84 of the half-width leaves the outer 16% on each side as the rail.
        Slot(BodySlot.Trim);
        Patches.Top(
            b,
            shape,
            shape.Tail + 0.07f,
            shape.DeckZ - 0.06f,
            z => (-0.84f * shape.HalfWidth(z), 0.84f * shape.HalfWidth(z)),
            rows: 3,
            cols: 4
        );
    }

    private void Scoop()
    {
        Slot(BodySlot.Paint);
        // The scoop runs forward from 0.3 ahead of the cowl for 0.5. Crown is added to TopLine for
        // the height on the centre line, and the profile reaches 0.04 below the path so its edges
        // sink into the bonnet.
        var z0 = shape.CowlZ + 0.3f;
        var z1 = z0 + 0.5f;
        var profile = new Vector2[] { new(0.2f, -0.04f), new(0.14f, 0.07f), new(-0.14f, 0.07f), new(-0.2f, -0.04f) };
        Span<Vector3> path = [new(0, shape.TopLine(z0) + look.Crown, z0), default, default];
        path[1] = new(0, shape.TopLine(z0 + 0.2f) + look.Crown, z0 + 0.2f);
        path[2] = new(0, shape.TopLine(z1) + look.Crown, z1);
        // The scales make it swell from a low rear end to full size within 0.2, then hold that
        // size to the mouth.
        Sweeps.Along(b, path, profile, Vector3.UnitY, [0.4f, 1f, 1f]);
        Slot(BodySlot.Trim);
        Patches.Face(b, z1, true, Patches.RoundedRect(new(0, path[2].Y + 0.02f), new(0.12f, 0.035f), 0.02f, 2), 0.002f);
    }

    private void SideVents()
    {
        Slot(BodySlot.Trim);
        // Here z1 is the rear edge, 0.1 ahead of the wheel arch, and z0 the front one. Going
        // forward t runs from 0 to 1 and the lower limit from 0.3 to 0.65 under a fixed 0.88, so
        // the vent narrows from 0.58 to 0.23.
        var z1 = shape.RearAxle + shape.ArchRadius(shape.RearRadius) + 0.1f;
        var z0 = z1 + 0.42f;
        foreach (var left in (ReadOnlySpan<bool>)[false, true])
            Patches.Side(
                b,
                shape,
                z1,
                z0,
                z =>
                {
                    var t = (z - z1) / (z0 - z1);
                    return Band(z, 0.3f + 0.35f * t, 0.88f);
                },
                left,
                rows: 4,
                cols: 2
            );
    }

    private void Fin()
    {
        Slot(BodySlot.Paint);
        var z0 = shape.RoofRearZ - 0.05f;
        var z1 = shape.Tail + 0.12f;
        const int count = 5;
        var path = new Vector3[count];
        var profiles = new Vector2[count][];
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / (count - 1);
            var z = z0 + (z1 - z0) * t;
            // The first station sits at the roof's rear edge and takes the roof height directly;
            // later ones follow the body's top line.
            var top = i == 0 ? look.Height - 0.01f : MathF.Max(shape.TopLine(z) + look.Crown, 0f);
            // The square root makes the fin rise early: 0.02 at the start, 0.13 a quarter of the
            // way along and 0.24 at the end. The path lies 0.02 under the surface, so the fin
            // starts out of the roof without a step.
            var h = 0.02f + 0.22f * MathF.Sqrt(t);
            path[i] = new(0, top - 0.02f, z);
            profiles[i] = [new(0.012f, 0f), new(0.005f, h), new(-0.005f, h), new(-0.012f, 0f)];
        }
        Sweeps.Along(b, path, i => profiles[i], Vector3.UnitY);
    }
}
