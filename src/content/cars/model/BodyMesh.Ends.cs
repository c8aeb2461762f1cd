/*
 * Dresses the two ends of the car body with lamps, openings, plates, bumpers and exhaust tips.
 * Front and Rear each measure their end through LampLayout.Face and place most pieces as fractions
 * of that face, so the details follow the car's proportions. Slot chooses the surface for whatever
 * is drawn after it and stays in force until the next call, so drawing steps cannot be reordered
 * without their Slot. Flat patches that overlap get growing multiples of Patches.Lift, which keeps
 * them from lying in one plane.
 */
using System.Numerics;

namespace Rampline.Content.Cars.Model;

internal sealed partial class BodyMesh
{
    /// <summary>The nose: lamp reflectors, grille or intake, plate and bumper.</summary>
    private void Front()
    {
        var face = LampLayout.Face(shape, front: true);
        Slot(BodySlot.Housing);
        LampLayout.Head(b, shape, 0.014f, Patches.Lift);
        // Swept lamps decide first, whatever the family: such a car gets a low intake. Others get
        // a grille, except a buggy, which gets neither.
        if (look.Lamps == LampStyle.Swept)
        {
            Slot(BodySlot.Trim);
            // Half sizes. Adding intake.Y to the centre pins the lower edge at 0.12 of the face
            // height: on a face 0.5 high the opening runs from 0.06 to 0.28 above the bottom.
            var intake = new Vector2(0.62f * face.HalfWidth, 0.22f * face.Height);
            Patches.Face(
                b,
                shape.Nose,
                true,
                Patches.RoundedRect(new(0, face.Bottom + 0.12f * face.Height + intake.Y), intake, 0.05f)
            );
        }
        else if (look.Family != CarFamily.Buggy)
            Grille(face);
        Bumper(face, front: true);
        Slot(BodySlot.Housing);
        // On a swept nose the plate covers 0.015 to 0.105 above the face's bottom and can overlap
        // the intake, hence the doubled lift below.
        var plateY = look.Lamps == LampStyle.Swept ? face.Bottom + 0.06f : face.Bottom + 0.2f * face.Height;
        Patches.Face(
            b,
            shape.Nose,
            true,
            Patches.RoundedRect(new(0, plateY), new(0.2f, 0.045f), 0.01f),
            2f * Patches.Lift
        );
    }

    /// <summary>The tail: lamp reflectors, plate, bumper, exhaust tips and, on a van, the rear door's window.</summary>
    private void Rear()
    {
        var face = LampLayout.Face(shape, front: false);
        Slot(BodySlot.Housing);
        LampLayout.Tail(b, shape, 0.012f, Patches.Lift);
        Patches.Face(
            b,
            shape.Tail,
            false,
            Patches.RoundedRect(new(0, face.Bottom + 0.35f * face.Height), new(0.2f, 0.05f), 0.01f),
            2f * Patches.Lift
        );
        // Only a closed body whose roof runs to the tail has an upright surface here for glass.
        // With a height of 1.9 and a belt at 1.1 the window spans 1.12 to 1.8.
        if (!look.OpenTop && shape.RoofToTail)
        {
            Slot(BodySlot.Glass);
            var top = look.Height - 0.1f;
            var bottom = look.BeltHeight + 0.02f;
            Patches.Face(
                b,
                shape.Tail,
                false,
                Patches.RoundedRect(new(0, (top + bottom) / 2f), new(0.7f * face.HalfWidth, (top - bottom) / 2f), 0.05f)
            );
        }
        Bumper(face, front: false);
        if (look.Bumpers == BumperKind.Splitter)
            Diffuser(face);
        if (look.Lamps == LampStyle.Swept)
        {
            // A dark mesh panel across the tail between the lamp bar and the diffuser.
            Slot(BodySlot.Trim);
            var top = face.Top - 0.12f;
            var bottom = face.Bottom + 0.34f * face.Height;
            // The margins are partly fixed, so a low face may leave no room. A face 0.5 high
            // leaves 0.21 and gets the panel; one 0.25 high leaves 0.045 and is skipped, before
            // the half height can shrink to nothing or turn negative.
            if (top - bottom > 0.06f)
                Patches.Face(
                    b,
                    shape.Tail,
                    false,
                    Patches.RoundedRect(
                        new(0, (top + bottom) / 2f),
                        new(0.62f * face.HalfWidth, (top - bottom) / 2f),
                        0.03f,
                        2
                    )
                );
        }
        Exhausts();
    }

    private void Grille((float HalfWidth, float Bottom, float Top, float Height) face)
    {
        // Half sizes again; the height stops growing once the face is about 0.59 high. The centre
        // is derived from it so that the opening's top edge stays 0.06 below the face's top.
        var half = new Vector2(
            face.HalfWidth * (look.Lamps == LampStyle.Round ? 0.42f : 0.36f),
            MathF.Min(0.13f, 0.22f * face.Height)
        );
        var centre = new Vector2(0, face.Top - half.Y - 0.06f);
        var chrome = look.Bumpers == BumperKind.Chrome || look.Family is CarFamily.Muscle or CarFamily.Pickup;
        Slot(chrome ? BodySlot.Chrome : BodySlot.Trim);
        // Three layers from back to front: a frame 0.018 larger all round, the dark opening, then
        // the bars.
        Patches.Face(b, shape.Nose, true, Patches.RoundedRect(centre, half + new Vector2(0.018f), 0.03f));
        Slot(BodySlot.Trim);
        Patches.Face(b, shape.Nose, true, Patches.RoundedRect(centre, half, 0.025f), 2f * Patches.Lift);
        Slot(chrome ? BodySlot.Chrome : BodySlot.Housing);
        // Takes the values -1 and 1 only, giving one bar above the centre and one below.
        for (var i = -1; i <= 1; i += 2)
            Patches.Face(
                b,
                shape.Nose,
                true,
                Patches.RoundedRect(centre + new Vector2(0, i * half.Y * 0.34f), new(half.X * 0.9f, 0.008f), 0.004f, 1),
                3f * Patches.Lift
            );
    }

    /// <summary>The bumper across an end: a black lip, a chrome bar, a chunky guard or a splitter blade.</summary>
    private void Bumper((float HalfWidth, float Bottom, float Top, float Height) face, bool front)
    {
        // A height of zero marks the kinds without a solid bumper; they get the flat lip below and
        // return early.
        var (height, depth, y) = look.Bumpers switch
        {
            BumperKind.Chrome => (0.07f, 0.07f, face.Bottom + 0.26f * face.Height),
            BumperKind.Chunky => (0.15f, 0.12f, face.Bottom + 0.09f),
            BumperKind.Splitter => (0.025f, front ? 0.16f : 0.1f, face.Bottom + 0.015f),
            _ => (0f, 0f, 0f),
        };
        if (height == 0f)
        {
            Slot(BodySlot.Trim);
            Patches.Face(
                b,
                front ? shape.Nose : shape.Tail,
                front,
                Patches.RoundedRect(new(0, face.Bottom + 0.04f), new(0.92f * face.HalfWidth, 0.04f), 0.03f)
            );
            return;
        }
        Slot(look.Bumpers == BumperKind.Chrome ? BodySlot.Chrome : BodySlot.Trim);
        // The nose points along +Z, so multiplying by the sign means "outwards" at either end and
        // one set of sums serves both.
        var sign = front ? 1f : -1f;
        var end = front ? shape.Nose : shape.Tail;
        var off = depth / 2f - 0.012f;
        // In plan the bumper is a rounded U: along the sides, round a corner wide enough not to fold, across the end.
        var x = shape.Side(end - sign * 0.2f, y, false, out _).X + off * 0.6f;
        // The radius stays above half the depth, or the inner side of the bend would fold over
        // itself.
        var round = MathF.Max(0.12f, depth * 0.8f);
        var centre = new Vector2(x - round, end + sign * (off - round));
        // Points 0 and 1 run along one side, 2 to 5 round the corner at 0, 30, 60 and 90 degrees,
        // 6 is the middle, and 7 to 12 mirror 5 to 0.
        Span<Vector3> path = stackalloc Vector3[13];
        Span<float> scale = stackalloc float[13];
        path[0] = new(x, y, end - sign * 0.3f);
        path[1] = new(x, y, end - sign * 0.17f);
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.PI / 2f * i / 3f;
            path[2 + i] = new(centre.X + round * MathF.Cos(a), y, centre.Y + sign * round * MathF.Sin(a));
        }
        path[6] = new(0f, y, end + sign * off);
        for (var i = 0; i < 6; i++)
            path[12 - i] = path[i] with { X = -path[i].X };
        for (var i = 0; i < 13; i++)
            scale[i] = i switch
            {
                0 or 12 => 0.5f,
                1 or 11 => 0.85f,
                _ => 1f,
            };
        // Flipping Z made the tail's path run the other way round the car; reversing it restores
        // the nose's direction. The scales read the same from both ends, so they need no reversal.
        if (!front)
            path.Reverse();
        var profile = Patches.RoundedRect(
            Vector2.Zero,
            new(depth / 2f, height / 2f),
            MathF.Min(depth, height) * 0.4f,
            2
        );
        Sweeps.Along(b, path, profile, Vector3.UnitY, scale);
    }

    /// <summary>A dark diffuser across the bottom of a low car's tail, with upright strakes.</summary>
    private void Diffuser((float HalfWidth, float Bottom, float Top, float Height) face)
    {
        Slot(BodySlot.Trim);
        var height = 0.3f * face.Height;
        var centre = new Vector2(0, face.Bottom + height / 2f);
        Patches.Face(
            b,
            shape.Tail,
            false,
            Patches.RoundedRect(centre, new(0.8f * face.HalfWidth, height / 2f), 0.03f, 2)
        );
        var strake = Patches.RoundedRect(Vector2.Zero, new(0.008f, height * 0.4f), 0.006f, 1);
        // Fractions of the half-width, inside the panel's 0.8. Each strake starts 0.05 inside the
        // tail and ends 0.07 behind it, dropping 0.02 on the way.
        foreach (var x in (ReadOnlySpan<float>)[-0.45f, -0.15f, 0.15f, 0.45f])
            Sweeps.Along(
                b,
                [
                    new(x * face.HalfWidth, centre.Y, shape.Tail + 0.05f),
                    new(x * face.HalfWidth, centre.Y - 0.02f, shape.Tail - 0.07f),
                ],
                strake,
                Vector3.UnitY
            );
    }

    /// <summary>Chrome tips under the tail with a dark bore, where the exhaust smoke and flames come out.</summary>
    private void Exhausts()
    {
        foreach (var tip in ExhaustLayout.Tips(shape))
        {
            Slot(BodySlot.Chrome);
            // The tube is left open at the end so that the dark disc, set 0.02 inside the tip at
            // 0.85 of the radius, reads as a bore. That disc's Z is already exact, so its lift is
            // zero.
            Sweeps.Tube(b, tip + new Vector3(0, 0, 0.3f), tip, ExhaustLayout.Radius(look), 10, caps: false);
            Slot(BodySlot.Trim);
            Patches.Face(
                b,
                tip.Z + 0.02f,
                false,
                Patches.Ellipse(new(tip.X, tip.Y), new(ExhaustLayout.Radius(look) * 0.85f), 10),
                0f
            );
        }
    }
}
