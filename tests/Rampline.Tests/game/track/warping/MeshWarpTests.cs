/*
 * Checks how meshes are bent along a track and what happens to their widths, texture coordinates
 * and end faces on the way. Most tests lay out a short track, make a flat strip of three vertices
 * per row (left, centre, right), warp it through the Warp helper and compare vertices with the
 * track's segments. Warping changes the mesh in place, so a test that warps twice makes a fresh
 * strip. Segments are 0.25 units long, so distance divided by 0.25 gives the index to compare
 * with. The last tests use the face remover and mesh cloning directly.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Authoring;
using Rampline.Game.Track.Warping;
using Rampline.Tests.Support;
using Ranges = Rampline.Game.Track.Warping.RacetrackWidenRanges.Ranges;

namespace Rampline.Tests.Game.Track.Warping;

public sealed class MeshWarpTests : EngineTest
{
    /// <summary>
    /// Identity matrices make mesh space and track space the same, and zero ranges let widening act
    /// on the whole half of the cross-section, so expected values can be worked out by hand.
    /// </summary>
    private static void Warp(Racetrack track, Mesh mesh, float offset, params RacetrackUVGenerator[] generators) =>
        track.WarpMeshToCurves(
            mesh,
            offset,
            Matrix4x4.Identity,
            Matrix4x4.Identity,
            Ranges.zero,
            generators,
            false,
            false,
            0f
        );

    [Fact]
    public void A_strip_follows_the_centre_line_and_leans_with_the_bank()
    {
        var track = TrackLayout.Begin().Arc(20f).Arc(40f, turn: 90f, bank: 20f).Arc(20f, bank: 20f).Track;
        var mesh = RoadTemplates.Strip(half: 4f, length: 4f, rows: 4);
        // The rows are 1 unit apart, so row 2 stands at 30 + 2 = 32, which is segment 128. Its
        // vertices start at index 2 * 3.
        Warp(track, mesh, 30f);
        // Row 2 lies 32 units along the track: on the middle of the arc, 12 units into it.
        var seg = track.GetSegment(128);
        var centre = mesh.Vertices[2 * 3 + 1];
        TrackAssert.Near(seg.Position, centre, 1e-4f);
        var m = seg.GetSegmentToTrack(0f);
        var right = Vector3.TransformNormal(Vector3.UnitX, m);
        // The edges are measured from the warped centre along the segment's own right axis, which
        // covers turn and bank together.
        TrackAssert.Near(centre + right * 4f, mesh.Vertices[2 * 3 + 2], 1e-4f);
        TrackAssert.Near(centre - right * 4f, mesh.Vertices[2 * 3 + 0], 1e-4f);
        // 12 of 40 units into a bank of 20°: 6°, so the edges 4 units out move by about 0.42 up and down.
        Assert.True(mesh.Vertices[2 * 3 + 2].Y > 0.3f && mesh.Vertices[2 * 3].Y < -0.3f);
        TrackAssert.Near(Vector3.TransformNormal(Vector3.UnitY, m), mesh.Normals[2 * 3 + 1], 1e-4f);
        // The bounds must be worked out again after warping, since banked edges dip below the flat
        // strip's.
        Assert.Equal(mesh.Bounds.Min.Y, mesh.Vertices.Min(v => v.Y), 4);
    }

    [Fact]
    public void A_mesh_starting_at_an_offset_lands_on_the_segment_of_that_distance()
    {
        var track = TrackLayout.Begin().Arc(40f, turn: 45f).Track;
        var mesh = RoadTemplates.Strip(length: 4f, rows: 1);
        // The strip is lifted in its own space: only its extent along z counts, from its smallest z.
        mesh.Vertices = [.. mesh.Vertices.Select(v => v + new Vector3(0f, 0f, 7f))];
        // With the extra 7 taken off, the rows stand at 10 and 14, which are segments 40 and 56.
        Warp(track, mesh, 10f);
        TrackAssert.Near(track.GetSegment(40).Position, mesh.Vertices[1], 1e-4f);
        TrackAssert.Near(track.GetSegment(56).Position, mesh.Vertices[4], 1e-4f);
    }

    [Fact]
    public void A_mesh_that_would_start_past_the_last_segment_is_refused()
    {
        var track = TrackLayout.Begin().Arc(4f).Track;
        // A track of 4 units has segments 0 to 16, the last being the closing one at distance 4. A
        // start of 4.25 would be segment 17 and throws, while a start of exactly 4 is still
        // accepted even though the strip runs on beyond it.
        Assert.Throws<ArgumentOutOfRangeException>(() => Warp(track, RoadTemplates.Strip(), 4.25f));
        Warp(track, RoadTemplates.Strip(), 4f);
    }

    /// <summary>
    /// Widening grows from nothing at the curve's start to its full amount at the end. The left
    /// edge goes from -4 to -4 - 4 = -8 and the right from 4 to 4 + 2 = 6, while the centre and the
    /// near row stay put.
    /// </summary>
    [Fact]
    public void Widening_stretches_the_cross_section_outward()
    {
        var track = TrackLayout.Begin().Arc(10f, widening: new(4f, 2f)).Track;
        var mesh = RoadTemplates.Strip(half: 4f, length: 10f, rows: 1);
        Warp(track, mesh, 0f);
        // The far row lies at the curve's end, where the closing segment carries the full widening.
        Assert.Equal(-8f, mesh.Vertices[3].X, 4);
        Assert.Equal(0f, mesh.Vertices[4].X, 4);
        Assert.Equal(6f, mesh.Vertices[5].X, 4);
        Assert.Equal(4f, mesh.Vertices[2].X, 4);
    }

    [Fact]
    public void Generated_texture_coordinates_run_along_the_whole_track_on_faces_that_face_up()
    {
        var track = TrackLayout.Begin().Arc(40f, turn: 30f).Track;
        RacetrackUVGenerator? generator = null;
        var obj = new SceneObject("road")
            .With<MeshRenderer>(r => r.Materials = [RoadTemplates.Asphalt])
            .With<RacetrackUVGenerator>(g =>
            {
                g.Materials = [RoadTemplates.Asphalt];
                g.Scale = new Vector2(2f, 4f);
                generator = g;
            });
        _ = obj;
        var mesh = RoadTemplates.Strip(half: 4f, length: 4f, rows: 2);
        Warp(track, mesh, 8f, generator!);
        // Across, -4 / 2 = -2; along, 8 / 4 = 2. The distance is that on the track, including the
        // offset, so neighbouring meshes continue the same pattern. The last vertex, at x 4 and
        // distance 12, gives (2, 3).
        Assert.Equal(new Vector2(-2f, 2f), mesh.Uv[0]);
        Assert.Equal(new Vector2(2f, 3f), mesh.Uv[8]);

        // Turned by 90°, the distance along the track feeds the first coordinate and the position
        // across feeds the second with its sign reversed: 8 / 2 = 4 and 4 / 4 = 1 for the vertex
        // at x -4. The scale stays with the coordinate, not with the direction.
        generator!.Rotation = 90f;
        var turned = RoadTemplates.Strip(half: 4f, length: 4f, rows: 2);
        Warp(track, turned, 8f, generator);
        TrackAssert.Near(8f / 2f, turned.Uv[0].X);
        TrackAssert.Near(4f / 4f, turned.Uv[0].Y);
    }

    /// <summary>
    /// Angles count from straight up for Top and from straight down for Bottom, so a tilt of 160°
    /// is 20° off the bottom. A tilt of 90° is too far from both sides, even for TopAndBottom.
    /// </summary>
    [Theory]
    [InlineData(RacetrackUVGenerationSide.Top, 20f, true)]
    [InlineData(RacetrackUVGenerationSide.Top, 45f, false)]
    [InlineData(RacetrackUVGenerationSide.Top, 160f, false)]
    [InlineData(RacetrackUVGenerationSide.Bottom, 160f, true)]
    [InlineData(RacetrackUVGenerationSide.TopAndBottom, 160f, true)]
    [InlineData(RacetrackUVGenerationSide.TopAndBottom, 90f, false)]
    public void Faces_get_generated_coordinates_only_within_the_angle_of_their_side(
        RacetrackUVGenerationSide side,
        float tilt,
        bool generated
    )
    {
        var track = TrackLayout.Begin().Arc(10f).Track;
        var generator = new SceneObject("g")
            .With<MeshRenderer>(r => r.Materials = [RoadTemplates.Asphalt])
            .GetComponent<MeshRenderer>()!
            .Object.AddComponent<RacetrackUVGenerator>();
        generator.Materials = [RoadTemplates.Asphalt];
        generator.Side = side;
        // One triangle facing up, turned about the z axis by the tilt.
        var r = tilt * MathF.PI / 180f;
        var across = new Vector3(MathF.Cos(r), MathF.Sin(r), 0f);
        var mesh = new Mesh { Vertices = [Vector3.Zero, new Vector3(0f, 0f, 1f), across] };
        // The stored normals all point up whatever the tilt, so the cases expected to fail for Top
        // show that the face's direction comes from its corners.
        mesh.Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY];
        // The value 9 marks coordinates that were not generated; if it is still there after
        // warping, the generator passed the face over.
        mesh.Uv = [new Vector2(9f), new Vector2(9f), new Vector2(9f)];
        mesh.SetTriangles([0, 1, 2]);
        Warp(track, mesh, 0f, generator);
        Assert.Equal(!generated, mesh.Uv[0] == new Vector2(9f));
    }

    /// <summary>
    /// A generator needs a MeshRenderer on its object, and its materials must be among that
    /// renderer's. The first one lacks the renderer and the second has one without the asphalt
    /// material, so the strip's own (-1, -1) must survive both.
    /// </summary>
    [Fact]
    public void A_generator_without_a_renderer_or_with_foreign_materials_leaves_the_mesh_coordinates()
    {
        var track = TrackLayout.Begin().Arc(10f).Track;
        var bare = new SceneObject("bare").AddComponent<RacetrackUVGenerator>();
        bare.Materials = [RoadTemplates.Asphalt];
        var foreign = new SceneObject("foreign").With<MeshRenderer>().AddComponent<RacetrackUVGenerator>();
        foreign.Materials = [RoadTemplates.Asphalt];
        var mesh = RoadTemplates.Strip();
        Warp(track, mesh, 0f, bare, foreign);
        Assert.All(mesh.Uv, uv => Assert.Equal(new Vector2(-1f, -1f), uv));
    }

    [Fact]
    public void Cap_faces_at_the_ends_are_dropped_and_faces_reaching_past_the_cutoff_stay()
    {
        var vertices = new[]
        {
            new Vector3(0, 0, 0),
            new Vector3(1, 0, 0),
            new Vector3(0, 1, 0),
            new Vector3(0, 0, 2),
            new Vector3(1, 0, 4),
            new Vector3(0, 1, 4),
            new Vector3(1, 1, 4),
        };
        // A start cap, a face with two corners on the start cutoff, an end cap, and a face spanning the mesh.
        int[] triangles = [0, 1, 2, 0, 1, 3, 4, 5, 6, 5, 4, 1];
        // Cutoffs just inside the ends, 0.001 and 3.999, catch corners lying at z 0 and 4. A face
        // goes only if all three corners are beyond the same cutoff: 5, 4, 1 has two at z 4 and
        // one at 0, so it stays.
        var both = new Racetrack.InternalFaceRemover(vertices, Matrix4x4.Identity, true, true, 0.001f, 3.999f);
        Assert.Equal([0, 1, 3, 5, 4, 1], both.Apply(triangles));
        // With only the start enabled, the end cap 4, 5, 6 is kept.
        var startOnly = new Racetrack.InternalFaceRemover(vertices, Matrix4x4.Identity, true, false, 0.001f, 3.999f);
        Assert.Equal([0, 1, 3, 4, 5, 6, 5, 4, 1], startOnly.Apply(triangles));
        int[] middle = [0, 1, 3];
        // When nothing is dropped the given array itself comes back, so a caller must not take the
        // result for a copy.
        Assert.Same(middle, both.Apply(middle));
    }

    [Fact]
    public void A_cloned_mesh_has_all_of_its_source_and_shares_none_of_it()
    {
        var src = RoadTemplates.Strip();
        // A second submesh and vertex colours are added so that copying only the first submesh or
        // the basic arrays would be noticed.
        src.SetTriangles([0, 1, 2], 1);
        src.Colors = [.. src.Vertices.Select(_ => Rampline.Engine.Maths.Color.Red)];
        var clone = Racetrack.CloneMesh(src);
        Assert.Equal("strip clone", clone.Name);
        Assert.Equal(src.Vertices, clone.Vertices);
        Assert.Equal(src.Uv, clone.Uv);
        Assert.Equal(src.Colors, clone.Colors);
        Assert.Equal(2, clone.SubMeshCount);
        Assert.Equal(src.GetTriangles(1), clone.GetTriangles(1));
        Assert.Equal(src.Bounds, clone.Bounds);
        var track = TrackLayout.Begin().Arc(10f, turn: 90f).Track;
        // Warping the clone shows whether arrays are shared: the source's last corner must still
        // be at (4, 0, 4).
        Warp(track, clone, 0f);
        Assert.Equal(new Vector3(4f, 0f, 4f), src.Vertices[^1]);
        Assert.NotEqual(src.Vertices[^1], clone.Vertices[^1]);
    }
}
