/*
 * Checks the meshes built along a track from a template: how chunks join, which faces are dropped,
 * how a loop closes and how a partial rebuild continues. CreateMeshes lays copies of the
 * template's mesh end to end, bends them to the segments and puts each chunk under the curve where
 * it starts. The tests gather the chunks through their RacetrackTemplateCopy components and
 * compare vertices in world space. They rely on the chunks coming back in road order, and on the
 * strip's vertices being numbered in rows of three, from 0 to 14.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Authoring;
using Rampline.Game.Track.Curves;
using Rampline.Game.Track.Meshes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Track.Meshes;

public sealed class MeshBuildTests : EngineTest
{
    /// <summary>
    /// Inactive chunks are counted too, so leftovers of an earlier build cannot hide from the
    /// counts.
    /// </summary>
    private static List<RacetrackTemplateCopy> Chunks(Racetrack track) =>
        track.Object.GetComponentsInChildren<RacetrackTemplateCopy>(includeInactive: true);

    private static Mesh SurfaceMesh(RacetrackTemplateCopy chunk) =>
        chunk.Object.GetComponentInChildren<MeshRenderer>(includeInactive: true)!.Mesh!;

    /// <summary>
    /// Each chunk has its own transform, so vertices of different chunks can be compared only after
    /// this step.
    /// </summary>
    private static Vector3 World(MeshRenderer r, int vertex) =>
        Vector3.Transform(r.Mesh!.Vertices[vertex], r.Transform.WorldMatrix);

    [Fact]
    public void Chunks_follow_one_another_along_the_road_without_gaps_and_mark_the_curves_they_cover()
    {
        var road = RoadTemplates.Road(more: root =>
            new SceneObject("Wall", root.Transform.Find("Surface")).AddComponent<RacetrackCollisionMesh>().Mesh =
                RoadTemplates.Strip()
        );
        var track = TrackLayout.Begin().Template(road).Arc(10f).Arc(10f, turn: 30f).Track;
        track.CreateMeshes();

        var chunks = Chunks(track);
        // 20.25 units of segments in chunks of 4: the last one starts on the closing segment.
        Assert.Equal(6, chunks.Count);
        Assert.All(chunks, c => Assert.Equal(c.Transform.Parent!.Object.Name + " > Road", c.Name));
        // Chunks start at 0, 4, 8, 12, 16 and 20 units. The first three start on the 10-unit first
        // curve and belong to it, even though the third runs on into the next.
        Assert.Equal(3, track.Curves[0].Transform.ChildCount);
        Assert.All(chunks, c => Assert.Same(road, c.Template));
        Assert.Equal("Surface Continuous", chunks[0].Transform.GetChild(0).Object.Name);

        var surfaces = chunks.Select(c => c.Object.GetComponentInChildren<RacetrackSurface>()!).ToList();
        // The third chunk covers 8 to 12 units and so spans the join at 10, which gives it the
        // pair (0, 1).
        Assert.Equal(
            [(0, 0), (0, 0), (0, 1), (1, 1), (1, 1), (1, 1)],
            surfaces.Select(s => (s.StartCurveIndex, s.EndCurveIndex))
        );

        var renderers = chunks.Select(c => c.Object.GetComponentInChildren<MeshRenderer>()!).ToList();
        // Vertices 12 to 14 are a chunk's last row and 0 to 2 the next one's first; the rows must
        // meet for the road to have no gap.
        for (var i = 0; i + 1 < renderers.Count; i++)
        for (var c = 0; c < 3; c++)
            TrackAssert.Near(World(renderers[i], 12 + c), World(renderers[i + 1], c), 1e-3f);
        // The fourth chunk starts at 3 × 4 = 12 units, which is segment 48, and vertex 1 is the
        // middle of its first row.
        TrackAssert.Near(track.GetSegment(48).Position, World(renderers[3], 1), 1e-3f);
        Assert.NotSame(road.Object.GetComponentInChildren<MeshRenderer>()!.Mesh, renderers[0].Mesh);

        // The collision mesh gets its own bent copy, laid where the road is.
        var wall = chunks[3].Object.GetComponentInChildren<RacetrackCollisionMesh>()!;
        Assert.NotSame(renderers[3].Mesh, wall.Mesh);
        TrackAssert.Near(World(renderers[3], 7), Vector3.Transform(wall.Mesh!.Vertices[7], wall.Transform.WorldMatrix));

        // Building again replaces what was built.
        track.CreateMeshes();
        Assert.Equal(6, Chunks(track).Count);
    }

    [Fact]
    public void A_template_without_a_mesh_gives_an_empty_chunk_each_segment_and_no_spaced_items()
    {
        var empty = new Template(
            "Empty",
            root =>
            {
                root.AddComponent<RacetrackMeshTemplate>();
                new SceneObject("Nothing", root.Transform).AddComponent<RacetrackContinuous>();
                RoadTemplates.Post(root);
            }
        ).Prototype.GetComponent<RacetrackMeshTemplate>()!;
        var track = TrackLayout.Begin().Template(empty).Arc(2f).Track;
        track.CreateMeshes();
        // With no mesh length to step by, the build moves on one segment at a time: 2 / 0.25 = 8
        // segments and the closing one make 9.
        Assert.Equal(9, Chunks(track).Count);
        Assert.Empty(track.Object.GetComponentsInChildren<RacetrackSpaced>());
    }

    [Fact]
    public void Join_faces_are_dropped_inside_a_run_and_kept_at_its_ends_at_jumps_and_past_the_track()
    {
        var road = RoadTemplates.Road(mesh: RoadTemplates.CappedStrip());
        var track = TrackLayout
            .Begin(settings: t => t.RemoveInternalFaces = true)
            .Template(road)
            .Arc(8f)
            .Jump(4f)
            .Arc(8f)
            .Track;
        track.CreateMeshes();
        var chunks = Chunks(track);
        Assert.Empty(track.Curves[1].Object.GetComponentsInChildren<RacetrackTemplateCopy>());
        // Sixteen road triangles a chunk, and each cap that stays.
        Assert.Equal([17, 17, 17, 16, 17], chunks.Select(c => SurfaceMesh(c).TriangleCount));
        // The start cap is made of vertices 15 to 17, the end cap of 18 to 20.
        bool Keeps(int chunk, int vertex) => SurfaceMesh(chunks[chunk]).GetTriangles(0).Contains(vertex);
        // The first run is chunks 0 and 1, before the jump: it keeps its outer caps and loses the
        // two that face each other. Chunk 2 opens the run after the jump, so its start cap stays.
        Assert.True(Keeps(0, 15) && !Keeps(0, 18) && !Keeps(1, 15) && Keeps(1, 18) && Keeps(2, 15));

        // A curve may insist: its chunks drop their faces even at a boundary.
        track.Curves[0].RemoveStartInternalFaces = RemoveInternalFacesOption.Yes;
        // The end option applies to every chunk of the curve, not just its last. Chunk 2 now keeps
        // both caps (18) and chunk 3 its end cap (17), while the start option on the first curve
        // takes chunk 0 down to 16.
        track.Curves[2].RemoveEndInternalFaces = RemoveInternalFacesOption.No;
        track.CreateMeshes();
        Assert.Equal([16, 17, 18, 17, 17], Chunks(track).Select(c => SurfaceMesh(c).TriangleCount));
    }

    [Fact]
    public void On_a_looped_track_the_collision_mesh_stops_at_the_start_while_the_road_drawn_runs_on_over_it()
    {
        var road = RoadTemplates.Road(collides: true);
        // Four arcs of equal length turning 90° each make a full circle, so the road's end meets
        // its start and the loop can be checked vertex by vertex.
        var layout = TrackLayout.Begin(settings: t => t.MeshOverrun = RacetrackMeshOverrunOption.Loop).Template(road);
        for (var i = 0; i < 4; i++)
            layout.Arc(10f, turn: 90f);
        var track = layout.Track;
        track.CreateMeshes();

        var chunks = Chunks(track);
        var first = chunks[0].Object.GetComponentInChildren<RacetrackCollisionMesh>()!;
        var last = chunks[^1].Object.GetComponentInChildren<RacetrackCollisionMesh>()!;
        Vector3 At(RacetrackCollisionMesh c, int vertex) =>
            Vector3.Transform(c.Mesh!.Vertices[vertex], c.Transform.WorldMatrix);
        // The strip's rows run three vertices across: the last chunk's far row is laid on the first chunk's first.
        for (var c = 0; c < 3; c++)
            TrackAssert.Near(At(first, c), At(last, 12 + c), 1e-4f);
        // The collision mesh stays level with the road right up to the join, with no step for a
        // wheel to hit.
        Assert.All(Enumerable.Range(0, 15), v => Assert.Equal(0f, At(last, v).Y, 4));
        // Its collider has the bent copy's triangles.
        Assert.Equal(last.Mesh!.Vertices, last.GetComponent<MeshCollider>()!.Vertices);

        var drawn = chunks[^1].Object.GetComponentInChildren<MeshRenderer>()!;
        // The drawn mesh differs from the collision mesh here: at least one of its vertices dips
        // below the road where it overlaps the start.
        Assert.Contains(drawn.Mesh!.Vertices, v => Vector3.Transform(v, drawn.Transform.WorldMatrix).Y < -0.0005f);
    }

    [Fact]
    public void A_partial_rebuild_goes_on_from_the_state_a_full_build_stored_for_its_first_curve()
    {
        var road = RoadTemplates.Road(more: root => RoadTemplates.Post(root));
        var track = TrackLayout.Begin().Template(road).Arc(10f).Arc(14f, turn: 20f).Arc(10f).Track;
        track.CreateMeshes();
        // Lists the path and the X and Z position of each chunk and spacing object as text, so one
        // comparison catches anything moved, missing, added or reordered.
        string Picture() =>
            string.Join(
                "; ",
                track
                    .Object.GetComponentsInChildren<Transform>()
                    .Where(t =>
                        t.Object.GetComponent<RacetrackTemplateCopy>() is not null || t.Object.Name.Contains("Spacing")
                    )
                    .Select(t => $"{t.Object.Path} {t.Position.X:F3},{t.Position.Z:F3}")
            );
        var full = Picture();
        Assert.Equal(3, track.CurveBuildMeshState!.Length);
        // The first curve is 10 units long, but its chunks start at 0, 4 and 8, so the next one is
        // due at 12. The offset carries that 2-unit overhang into the following curve.
        Assert.Equal(12f, track.CurveBuildMeshState[0].MeshZOffset);
        // Rebuilds curves 1 and 2, the end index being one past the last. It has to pick up the
        // state stored after curve 0; starting at the curve's own beginning, 10, would shift each
        // later chunk by 2 units.
        track.CreateMeshes(1, 3);
        Assert.Equal(full, Picture());
    }
}
