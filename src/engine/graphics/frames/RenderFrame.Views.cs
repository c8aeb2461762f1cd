/*
 * Fills one camera's view with what it has to draw. FillView sets the matrices, frustum and shadow
 * fit first, because the cull steps test against them; each step then walks one scene registry and
 * appends what passes to the view's lists. Renderers may land in the visible lists, the shadow
 * casters, or both. The draw lists are sorted last, while lamps are kept in order as they are
 * inserted.
 */
using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

public sealed partial class RenderFrame
{
    private static readonly DrawOrder Order = new();

    // Sorting through an IComparer makes a delegate each call; these are made once.
    private static readonly Comparison<DrawItem> ItemOrder = Order.Compare;
    private static readonly Comparison<ParticleDraw> ParticleOrder = Order.Compare;

    /// <summary>Sets up one camera's view and culls the scene into it; false when it draws nothing.</summary>
    private bool FillView(RenderView view, Camera camera)
    {
        // The view comes from a pool and may still hold another camera's results.
        view.Reset();
        var (tw, th) = camera.Target is { } t ? (t.Width, t.Height) : (Width, Height);
        var rect = camera.PixelRect(tw, th);
        // Less than a pixel either way draws nothing, and leaving here also keeps a zero height
        // out of the aspect ratio below.
        if (rect.Width < 1f || rect.Height < 1f)
            return false;
        view.Camera = camera;
        view.Target = camera.Target;
        view.TargetWidth = tw;
        view.TargetHeight = th;
        view.PixelRect = rect;
        view.Clear = camera.Clear;
        view.ClearColor = camera.BackgroundColor;
        view.View = camera.ViewMatrix;
        view.Projection = camera.ProjectionMatrix(rect.Width / rect.Height);
        // Row vectors, so the view matrix comes first in the product.
        view.ViewProjection = view.View * view.Projection;
        view.Frustum = new Frustum(view.ViewProjection);
        var (eye, look) = camera.ViewPose;
        view.Position = eye;
        view.Forward = Vector3.Normalize(Vector3.Transform(Vectors.Forward, look));

        if (Sun is { Shadows: true } sun && Quality.ShadowDistance > 0f)
        {
            // Shadows reach no further than the camera sees: a shadow distance of 150 with a far
            // plane at 100 is fitted to 100.
            var distance = MathF.Min(Quality.ShadowDistance, camera.Far);
            view.Shadow = ShadowFit.For(
                view.Position,
                view.Forward,
                camera.FieldOfView,
                rect.Width / rect.Height,
                camera.Near,
                distance,
                sun.Direction,
                Quality.ShadowMapSize
            );
        }
        CullRenderers(view, camera);
        CullRibbons(view, camera);
        CullParticles(view, camera);
        GatherLamps(view);
        // Registries have no set order, so the lists can be sorted only once all the cull steps
        // have filled them.
        view.Opaque.Sort(ItemOrder);
        view.Transparent.Sort(ItemOrder);
        view.Particles.Sort(ParticleOrder);
        return true;
    }

    /// <summary>
    /// Sorts each renderer into visible, casting, both or neither. Distance is settled first,
    /// because it decides the cut-off, whether shadows are cast and which mesh is drawn.
    /// </summary>
    private void CullRenderers(RenderView view, Camera camera)
    {
        var shadow = view.Shadow;
        var far = camera.Far;
        var plan = camera.Orthographic ? PlanScale.For(camera, view.PixelRect.Height) : default;
        for (var i = 0; i < Scenery.Renderers.Count; i++)
        {
            var r = Scenery.Renderers[i];
            var mesh = r.Mesh;
            if (mesh is null || mesh.VertexCount == 0 || !camera.SeesLayer(r.Layer))
                continue;
            var bounds = r.WorldBounds;
            float distance;
            // An orthographic view uses one distance for everything and lets the plan decide what
            // to draw; a perspective view measures to the nearest point of the bounds.
            if (camera.Orthographic)
            {
                if (!plan.Draws(r, bounds, Quality))
                    continue;
                distance = plan.Distance;
            }
            else
            {
                distance = bounds.DistanceTo(view.Position);
                if (distance > MathF.Min(far, Culling.DrawDistance(r, Quality)))
                    continue;
            }
            var visible = view.Frustum.Intersects(bounds);
            // Tested apart from visibility, since a thing outside the frustum can still throw its
            // shadow into it. The cheap tests run first: with a shadow radius of 50 and a bounds
            // radius of 5, a centre 54 metres off goes on to the volume test and one at 55 does
            // not.
            var casts =
                shadow.Enabled
                && r.CastShadows
                && Culling.CastsAt(r, distance, Quality)
                && Vector3.Distance(bounds.Center, shadow.Center) < shadow.Radius + bounds.Radius
                && shadow.Volume.Intersects(bounds);
            if (!visible && !casts)
                continue;
            // Past its far distance a detailed thing draws (and casts) its coarse mesh, of the same sub-meshes.
            mesh = Culling.MeshAt(r, distance, Quality) ?? mesh;
            var world = r.Transform.DrawMatrix;
            var tint = r.ColorOverride ?? Color.White;
            // A run of opaque sub-meshes casts as one draw; a blended one ends the run and casts nothing.
            var run = new DrawItem { SubMeshSpan = 0 };
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                var tris = mesh.GetTriangles(s).Length / 3;
                var material = r.MaterialFor(s);
                var item = new DrawItem
                {
                    Mesh = mesh,
                    SubMesh = s,
                    Material = material,
                    World = world,
                    Tint = tint,
                    ReceiveShadows = r.ReceiveShadows,
                    Kind = DrawKind.Mesh,
                    Bounds = bounds,
                    Distance = distance,
                };
                if (casts)
                    run = ExtendRun(view, run, item, tris);
                if (visible && tris > 0)
                    Add(view, item, tris);
            }
            // The loop closes a run only at a blended sub-mesh, so one that lasts to the end is
            // added here.
            if (run.SubMeshSpan > 0)
                view.Casters.Add(run);
        }
    }

    /// <summary>Adds a sub-mesh to the run of casters being gathered, or closes the run at a blended one.</summary>
    private static DrawItem ExtendRun(RenderView view, DrawItem run, in DrawItem item, int triangles)
    {
        // Opaque, opaque, blended, opaque gives two casters: one from sub-mesh 0 spanning 2, and
        // one from 3 spanning 1. The run is a struct passed by value, so the caller must keep what
        // is returned.
        if (item.Material.IsTransparent)
        {
            if (run.SubMeshSpan > 0)
                view.Casters.Add(run);
            return new DrawItem { SubMeshSpan = 0 };
        }
        // An empty sub-mesh inside a run still counts, because a span can only cover neighbours;
        // an empty one never starts a run.
        if (run.SubMeshSpan > 0)
        {
            run.SubMeshSpan++;
            return run;
        }
        if (triangles == 0)
            return run;
        var start = item;
        start.SubMeshSpan = 1;
        return start;
    }

    /// <summary>
    /// A key of 0 makes DrawOrder fall back to distance, far to near, which blended items need.
    /// </summary>
    private static void Add(RenderView view, DrawItem item, int triangles)
    {
        item.SortKey = item.Material.IsTransparent ? 0 : OpaqueKey(view, item);
        (item.Material.IsTransparent ? view.Transparent : view.Opaque).Add(item);
        view.Triangles += triangles;
    }

    /// <summary>
    /// Opaque draws go near to far in shells of <see cref="ShellMetres"/>, by the middle of their bounds so that a
    /// wide ground or skyline, close at its nearest edge, comes after what stands on it and only fills what is
    /// left; within a shell they go by material, for fewer state changes.
    /// </summary>
    private static ulong OpaqueKey(RenderView view, in DrawItem item)
    {
        // The shell takes the top 16 bits, the material id the next 32 and whole metres the last
        // 16; the clamps stop one field spilling into another. A middle 10 metres away, material 3
        // and a nearest point at 7.6 give shell 2, id 3 and near 7.
        var middle = Vector3.Distance(item.Bounds.Center, view.Position);
        var shell = (uint)Math.Clamp(middle / ShellMetres, 0f, 65535f);
        var near = (uint)Math.Clamp(item.Distance, 0f, 65535f);
        return ((ulong)shell << 48) | ((ulong)(uint)item.Material.Id << 16) | near;
    }

    /// <summary>
    /// Wider shells group more draws by material; narrower ones hold closer to true depth order.
    /// </summary>
    private const float ShellMetres = 4f;

    private void CullRibbons(RenderView view, Camera camera)
    {
        for (var i = 0; i < Scenery.Ribbons.Count; i++)
        {
            var r = Scenery.Ribbons[i];
            // One point makes no quad, so there is nothing to draw.
            if (r.PointCount < 2 || !camera.SeesLayer(r.Object.Layer))
                continue;
            // Reading the mesh rebuilds it if the points changed, so it must come before the
            // bounds are used; further views this frame reuse the result.
            var mesh = r.Mesh;
            var world = r.MeshMatrix;
            var bounds = mesh.Bounds.Transformed(world);
            var distance = bounds.DistanceTo(view.Position);
            if (distance > MathF.Min(camera.Far, Quality.DrawDistance) || !view.Frustum.Intersects(bounds))
                continue;
            // SubMesh stays 0, the one that RibbonMesh fills.
            var item = new DrawItem
            {
                Mesh = mesh,
                Material = r.DrawMaterial,
                World = world,
                Tint = Color.White,
                ReceiveShadows = true,
                Kind = DrawKind.Ribbon,
                Bounds = bounds,
                Distance = distance,
            };
            Add(view, item, r.PointCount * 2);
        }
    }

    private void CullParticles(RenderView view, Camera camera)
    {
        for (var i = 0; i < Scenery.Particles.Count; i++)
        {
            var p = Scenery.Particles[i];
            if (p.ParticleCount == 0 || !camera.SeesLayer(p.Object.Layer))
                continue;
            // Measured to the object's position rather than to its particles; the same figure
            // later sorts the systems far to near.
            var distance = Vector3.Distance(p.Transform.Position, view.Position);
            if (distance > MathF.Min(camera.Far, Quality.DrawDistance))
                continue;
            view.Particles.Add(new ParticleDraw(p, p.SimulationMatrix, distance));
        }
    }

    /// <summary>Keeps the nearest lamps whose light reaches the camera's surroundings, nearest first.</summary>
    private void GatherLamps(RenderView view)
    {
        var max = Quality.MaxLamps;
        for (var i = 0; i < Scenery.Lights.Count; i++)
        {
            var light = Scenery.Lights[i];
            if (light.Type == LightType.Directional || light.Intensity <= 0f)
                continue;
            var position = light.Transform.Position;
            // Distance to the edge of the lamp's reach, 0 inside it: a lamp 30 metres away with a
            // range of 12 counts as 18.
            var distance = MathF.Max(0f, Vector3.Distance(position, view.Position) - light.Range);
            if (distance > Quality.DrawDistance)
                continue;
            if (!view.Frustum.Intersects(new Bounds(position, new Vector3(light.Range))))
                continue;
            var spot = light.Type == LightType.Spot;
            // The clamp keeps the half angle under 90 degrees, so both cosines stay positive. A 60
            // degree spot has an outer half angle of 30 (cosine 0.866) and an inner one of 24
            // (0.914).
            var half = Mathx.Clamp(light.SpotAngle, 1f, 179f) * 0.5f * Mathx.Deg2Rad;
            var lamp = new LampData(
                position,
                Vector3.Normalize(light.Transform.Forward),
                light.Color * light.Intensity,
                MathF.Max(light.Range, 0.01f),
                spot ? MathF.Cos(half * 0.8f) : -1f,
                spot ? MathF.Cos(half) : -1f,
                distance
            );
            // Walks back past farther lamps only, so equal distances keep the order of the light
            // list.
            var at = view.Lamps.Count;
            while (at > 0 && view.Lamps[at - 1].Distance > distance)
                at--;
            // The list is already full of lamps at least as near; a limit of 0 keeps none.
            if (at >= max)
                continue;
            view.Lamps.Insert(at, lamp);
            // The insertion may push the list one over the limit, and the last entry is the
            // farthest, so that one goes.
            if (view.Lamps.Count > max)
                view.Lamps.RemoveAt(view.Lamps.Count - 1);
        }
    }
}
