/*
 * Fills a chunk with copies of the template's spaced parts, at slots counted along the whole track
 * and not from each chunk's start. PlaceSpacedParts finds each part's group, walks the slots from
 * z up to chunkEnd and has PlaceItem set a copy at each one the track's angles allow. The runs
 * live in the shared groups array: this pass moves only ZOffsetThisTemplate, and Chunk copies it
 * to ZOffset once all parts are placed.
 */
using System.Globalization;
using System.Numerics;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;

namespace Rampline.Game.Track;

internal sealed partial class ChunkBuilder
{
    /// <summary>
    /// Sets out each spaced part at its group's intervals over the chunk, carrying the group's run on from the
    /// chunks before; a slot that falls on too steep or too banked a segment stays empty but is used up.
    /// </summary>
    private void PlaceSpacedParts(RacetrackMeshTemplate t, SceneObject chunk, float z, float chunkEnd)
    {
        foreach (var sp in t.FindSubtrees<RacetrackSpaced>())
        {
            var group = SpacingGroupOf(sp, t);
            if (group is null)
                continue;
            var st = groups[group.Index];
            st.IsActiveThisTemplate = true;
            // A group with no run from the previous chunk starts one at this chunk's z.
            if (!st.IsActive)
                st.ZOffset = z;
            // Each part restarts from the committed offset, so parts sharing a group fill the same
            // slots instead of taking turns.
            st.ZOffsetThisTemplate = st.ZOffset;
            var p = st.ZOffsetThisTemplate + group.SpacingBefore;
            // Slots behind the chunk are passed over, as when a new template's group has the same
            // index but a smaller SpacingBefore.
            while (p < z)
            {
                st.ZOffsetThisTemplate += group.Spacing;
                p = st.ZOffsetThisTemplate + group.SpacingBefore;
            }
            // With SpacingBefore 2, Spacing 5 and a chunk from 0 to 12, slots fall at 2 and 7. The
            // offset is left at 10, so the next chunk opens with the slot at 12.
            while (p < chunkEnd)
            {
                var i = (int)MathF.Floor(p / sl);
                var sg = track.GetSegment(i);
                var pitch = RacetrackUtil.LocalAngle(sg.Direction.X);
                var bank = RacetrackUtil.LocalAngle(sg.Direction.Z);
                if (MathF.Abs(pitch) <= sp.MaxXAngle && MathF.Abs(bank) <= sp.MaxZAngle)
                    PlaceItem(t, sp, group, chunk, sg, p - sl * i);
                st.ZOffsetThisTemplate += group.Spacing;
                p = st.ZOffsetThisTemplate + group.SpacingBefore;
            }
        }
    }

    /// <summary>The group on the part or above it, or none after an error line when it is missing or unusable.</summary>
    private RacetrackSpacingGroup? SpacingGroupOf(RacetrackSpaced sp, RacetrackMeshTemplate t)
    {
        // Spacing must be at least one segment length, which also keeps the slot loops advancing;
        // the negated test rejects NaN too.
        var group = RacetrackUtil.FindEffectiveComponent<RacetrackSpacingGroup>(sp.Object, null);
        if (group is null)
            Log.Error("Cannot find spacing group for spaced template component: " + sp.Name);
        else if (group.Index < 0 || group.Index >= Racetrack.MaxSpacingGroups)
            Log.Error(
                "Invalid spacing group "
                    + group.Index.ToString(CultureInfo.InvariantCulture)
                    + " found in template: "
                    + t.Name
            );
        else if (!(group.Spacing >= sl))
            Log.Error("Spacing too small in spacing group, in template: " + t.Name);
        else
            return group;
        return null;
    }

    private void PlaceItem(
        RacetrackMeshTemplate t,
        RacetrackSpaced sp,
        RacetrackSpacingGroup group,
        SceneObject chunk,
        Racetrack.Segment sg,
        float sz
    )
    {
        var item = SceneObject.Instantiate(sp.Object, chunk.Transform);
        item.Name += " Spacing group " + group.Index.ToString(CultureInfo.InvariantCulture);
        var m = t.GetTemplateFromSubtreeMatrix(sp.Transform);
        // Widening shifts the whole item sideways without stretching it, and must come before the
        // segment transform, while x is still measured across the template.
        if (sp.ApplyWidening)
        {
            var x = m.M41;
            var moved = Racetrack.GetWidenRangeSubtree(t, sp).Apply(x, sg.GetWidening(sz));
            if (moved != x)
                m *= Matrix4x4.CreateTranslation(moved - x, 0f, 0f);
        }
        m *= sg.GetSegmentToTrack(sz);
        if (sp.IsVertical)
            m = Upright(m);
        // The matrices apply left to right: track space to world, then world to chunk, since the
        // item is the chunk's child.
        Matrix4x4.Invert(chunk.Transform.WorldMatrix, out var worldToChunk);
        var local = m * track.Transform.WorldMatrix * worldToChunk;
        Matrix4x4.Decompose(local, out var scale, out var rotation, out var position);
        item.Transform.LocalPosition = position;
        item.Transform.LocalRotation = rotation;
        item.Transform.LocalScale = scale;
    }

    /// <summary>The same placement with its up turned to track up, each axis keeping its length.</summary>
    private static Matrix4x4 Upright(Matrix4x4 m)
    {
        // Rows hold the axes. Crossing up with forward gives a level side axis, and crossing that
        // with up gives a level forward, so the heading survives while pitch and bank go. Forward
        // must not be vertical, or the first cross product has no length to normalize.
        var ax = new Vector3(m.M11, m.M12, m.M13);
        var ay = new Vector3(m.M21, m.M22, m.M23);
        var az = new Vector3(m.M31, m.M32, m.M33);
        var y = Vector3.UnitY * ay.Length();
        var x = Vector3.Normalize(Vector3.Cross(y, az)) * ax.Length();
        var z = Vector3.Normalize(Vector3.Cross(x, y)) * az.Length();
        return new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, m.M41, m.M42, m.M43, 1f);
    }
}
