/*
 * Adds tubes, rails, boards and flaps to the car's body mesh. Each private method picks a material
 * with Slot, which stays in force on the shared builder b until the next call, and then appends
 * geometry placed from shape and look. The axes are x sideways, y up and z along the car, growing
 * from the tail to the nose. LightBar adds no geometry: it only works out a position from the
 * shape it is given.
 */
using System.Numerics;

namespace Rampline.Content.Cars.Model;

internal sealed partial class BodyMesh
{
    /// <summary>A buggy's cage of bent tubes: a hoop behind the seats, a front hoop and the rails between.</summary>
    private void RollCage()
    {
        Slot(BodySlot.Accent);
        var rear = shape.DeckZ + 0.12f;
        var front = shape.CowlZ - 0.05f;
        var top = look.Height + 0.42f;
        // On an open car TopLine slopes evenly between deck and bonnet height here, so each foot
        // finds its own level. The feet start 0.02 below it to sink the tube ends into the body.
        float Deck(float z) => shape.TopLine(z);
        var wr = 0.62f * shape.HalfWidth(rear);
        var wf = 0.66f * shape.HalfWidth(front);
        // The hoop lies almost in one plane of constant z, so this axis stays across the tube at
        // every bend; the y axis would run along the uprights.
        var up = Vector3.UnitZ;
        Sweeps.Bent(
            b,
            [
                new(wr, Deck(rear) - 0.02f, rear),
                new(wr * 0.9f, top - 0.1f, rear - 0.02f),
                new(wr * 0.6f, top, rear - 0.03f),
                new(-wr * 0.6f, top, rear - 0.03f),
                new(-wr * 0.9f, top - 0.1f, rear - 0.02f),
                new(-wr, Deck(rear) - 0.02f, rear),
            ],
            0.028f,
            up
        );
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            // One tube per side runs from the cowl up to the hoop. Its last point repeats the
            // hoop's upper corner at 0.6 of wr, so change both together or the joint opens.
            Sweeps.Bent(
                b,
                [
                    new(side * wf, Deck(front) - 0.02f, front),
                    new(side * wr * 0.62f, top - 0.06f, (front + rear) / 2f + 0.1f),
                    new(side * wr * 0.6f, top, rear - 0.03f),
                ],
                0.025f,
                Vector3.UnitX
            );
            // A brace from the hoop's shoulder, its second or fifth point, down to the deck 0.2
            // ahead of the tail.
            Sweeps.Tube(
                b,
                new(side * wr * 0.9f, top - 0.1f, rear - 0.02f),
                new(side * wr * 0.7f, Deck(shape.Tail + 0.2f), shape.Tail + 0.2f),
                0.022f
            );
        }
    }

    /// <summary>A push bar of tubes across the nose.</summary>
    private void BullBar()
    {
        var face = LampLayout.Face(shape, front: true);
        Slot(look.Family == CarFamily.Police ? BodySlot.Trim : BodySlot.Chrome);
        var z = shape.Nose + 0.11f;
        var x = 0.42f * face.HalfWidth;
        var low = face.Bottom + 0.02f;
        // The bends in the uprights need high to stay more than 0.1 above low, which holds while
        // the face is taller than 0.16.
        var high = face.Bottom + 0.75f * face.Height;
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            Sweeps.Bent(
                b,
                [
                    new(side * x, low, z - 0.08f),
                    new(side * x, low + 0.05f, z),
                    new(side * x, high - 0.05f, z),
                    new(side * x * 0.8f, high, z - 0.02f),
                ],
                0.026f,
                Vector3.UnitZ
            );
        // The ends repeat the last points of the two uprights, which lean in to 0.8 of x.
        Sweeps.Tube(b, new(-x * 0.8f, high, z - 0.02f), new(x * 0.8f, high, z - 0.02f), 0.026f);
        Sweeps.Tube(b, new(-x * 1.25f, low + 0.12f, z - 0.01f), new(x * 1.25f, low + 0.12f, z - 0.01f), 0.022f);
    }

    /// <summary>Two rails along the roof on four feet.</summary>
    private void RoofRack()
    {
        Slot(BodySlot.Trim);
        var z0 = shape.RoofRearZ + 0.08f;
        var z1 = shape.RoofFrontZ - 0.08f;
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            // Narrowed by the tumblehome as the shell's roof is. Only the width at z0 is used,
            // which keeps the rail straight and parallel to the car.
            var x = side * 0.72f * shape.HalfWidth(z0) * (1f - look.Tumblehome);
            var y = look.Height + 0.06f;
            Sweeps.Tube(b, new(x, y, z0), new(x, y, z1), 0.018f);
            // The roof falls away from look.Height toward its sides, so the feet start 0.03 below
            // that height.
            foreach (var z in (ReadOnlySpan<float>)[z0 + 0.03f, z1 - 0.03f])
                Sweeps.Tube(b, new(x, look.Height - 0.03f, z), new(x, y, z), 0.016f, 6);
        }
    }

    /// <summary>Running boards along the sills between the arches.</summary>
    private void SideSteps()
    {
        Slot(BodySlot.Trim);
        // With the axles at -1.3 and 1.3 and arch radii of 0.37, the board runs from -0.89 to
        // 0.89.
        var z0 = shape.RearAxle + shape.ArchRadius(shape.RearRadius) + 0.04f;
        var z1 = shape.FrontAxle - shape.ArchRadius(shape.FrontRadius) - 0.04f;
        var profile = Patches.RoundedRect(Vector2.Zero, new(0.09f, 0.022f), 0.015f, 1);
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            // Width and sill are both read midway between the arches, so the lift over the wheels
            // doesn't tilt or raise the board.
            var x = side * (shape.HalfWidth((z0 + z1) / 2f) + 0.03f);
            var y = shape.Sill((z0 + z1) / 2f) - 0.02f;
            Sweeps.Along(b, [new(x, y, z0), new(x, y, z1)], profile, Vector3.UnitY);
        }
    }

    /// <summary>Rubber flaps behind each wheel.</summary>
    private void MudFlaps()
    {
        Slot(BodySlot.Trim);
        foreach (
            var (axle, r) in (ReadOnlySpan<(float, float)>)
                [(shape.FrontAxle, shape.FrontRadius), (shape.RearAxle, shape.RearRadius)]
        )
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var z = axle - shape.ArchRadius(r) - 0.03f;
            // This samples 0.02 inside the arch's rear edge, where the sill is already lifted. A
            // wheel radius of 0.32 and an arch radius of 0.37 give 0.32 + 0.12 = 0.44.
            var top = shape.Sill(z + 0.05f);
            var size = new Vector3(look.TyreWidth + 0.05f, top - look.Clearance + 0.04f, 0.012f);
            // Centre and height together span from top down to 0.04 below the clearance.
            b.Box(new(side * look.Track / 2f, (top + look.Clearance - 0.04f) / 2f, z), size);
        }
    }

    /// <summary>Where the light bar sits: its z, height and half-length.</summary>
    public static (float Z, float Y, float Half) LightBar(BodyShape s) =>
        (
            (s.RoofFrontZ + s.RoofRearZ) / 2f + 0.05f,
            s.Look.Height + 0.06f,
            0.5f * s.Look.Width * (1f - s.Look.Tumblehome)
        );
}
