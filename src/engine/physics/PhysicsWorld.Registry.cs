/*
 * Keeps the simulation's rigid bodies, collider shapes and welded static mesh in line with the
 * engine's components. Adding or changing a collider only queues it, and Flush does the work in a
 * fixed order: queued colliders, then the mesh, then mass, then the sorting of bodies by depth.
 * The order matters because resolving a collider raises the mesh and mass flags that the later
 * stages read. Removal detaches shapes at once, while the mesh and mass still wait for Flush.
 * CheckMoved queues colliders whose transforms have shifted, so it has to run before Flush for a
 * move to count in the same step.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Physics.Simulation;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<BodyState> bodies = [];
    private readonly List<ColliderState> colliders = [];
    private readonly List<MeshCollider> meshColliders = [];
    /// <summary>
    /// Colliders waiting for Resolve. ColliderState.Dirty keeps a waiting one from being queued
    /// twice.
    /// </summary>
    private readonly List<ColliderState> dirty = [];
    private WeldedMesh? welded;
    private RigidBody? meshBody;
    private bool meshDirty;
    private bool depthsDirty;
    /// <summary>
    /// Shared by bodies and colliders, so an id is unique across both and the tracker can forget
    /// either kind by id alone.
    /// </summary>
    private int nextId = 1;

    internal void AddBody(Body b)
    {
        var rb = world.CreateRigidBody();
        var s = new BodyState(b, rb, nextId++);
        b.State = s;
        rb.Tag = s;
        rb.BeginCollide += OnBeginCollide;
        s.ApplySettings(b);
        // The simulation places a body by its centre of mass, not its object's origin; ShapeOrigin
        // is that offset in the object's space. With the object at (0,5,0), unrotated and
        // unscaled, and an offset of (0,1,0), the rigid body sits at (0,6,0).
        s.ShapeOrigin = b.StoredCenterOfMass;
        var t = b.Transform;
        rb.Position = t.TransformPoint(s.ShapeOrigin).J();
        rb.Orientation = t.Rotation.J();
        var (v, w) = b.StartVelocities;
        if (!b.IsKinematic)
        {
            rb.Velocity = v.J();
            rb.AngularVelocity = w.J();
        }
        s.PreviousPosition = s.CurrentPosition = t.Position;
        s.PreviousRotation = s.CurrentRotation = t.Rotation;
        // Marks the current pose as already taken in, so the first step does not treat it as a
        // teleport.
        s.WrittenVersion = t.Version;
        bodies.Add(s);
        depthsDirty = true;
        // Colliders registered earlier may be standing alone as static shapes or belong to a body
        // higher up; queueing them lets FindBody choose again.
        foreach (var c in b.Object.GetComponentsInChildren<Collider>())
            if (c.State is { } cs)
                MarkDirty(cs);
        foreach (var wheel in b.Object.GetComponentsInChildren<Wheels.Wheel>())
            wheel.Reattach();
    }

    internal void RemoveBody(Body b)
    {
        if (b.State is not { } s)
            return;
        // Loops over a copy, because Detach removes the collider from s.Colliders.
        foreach (var c in s.Colliders.ToArray())
            if (c.State is { } cs)
            {
                Detach(cs);
                MarkDirty(cs);
            }
        foreach (var wheel in s.Wheels.ToArray())
            wheel.Reattach();
        RemoveJointsOf(s);
        world.Remove(s.Rb);
        bodies.Remove(s);
        tracker.Forget(s.Id);
        // Once this is null FindBody passes over the body, so the colliders queued above go to a
        // body higher up or become static.
        b.State = null;
    }

    internal void AddCollider(Collider c)
    {
        var cs = new ColliderState(c, nextId++);
        c.State = cs;
        colliders.Add(cs);
        if (c is MeshCollider mesh)
            meshColliders.Add(mesh);
        MarkDirty(cs);
    }

    internal void RemoveCollider(Collider c)
    {
        if (c.State is not { } cs)
            return;
        Detach(cs);
        colliders.Remove(cs);
        dirty.Remove(cs);
        if (c is MeshCollider mesh && meshColliders.Remove(mesh))
            meshDirty = true;
        tracker.Forget(cs.Id);
        c.State = null;
    }

    internal void MarkChanged(Collider c)
    {
        if (c.State is { } cs)
            MarkDirty(cs);
    }

    /// <summary>Brings shapes, the welded mesh and mass in line with the components; cheap when nothing changed.</summary>
    internal void Flush()
    {
        if (dirty.Count > 0)
        {
            // Resolving can mark more colliders (a body's shapes move with its centre of mass).
            for (var i = 0; i < dirty.Count; i++)
                Resolve(dirty[i]);
            dirty.Clear();
        }
        // Waits until all queued colliders are resolved, so several changed mesh colliders cost
        // one rebuild.
        if (meshDirty)
            Reweld();
        foreach (var s in bodies)
            if (s.MassDirty)
                MassProperties.Apply(s, this);
        if (depthsDirty)
        {
            foreach (var s in bodies)
                s.Depth = DepthOf(s.Owner.Transform);
            // Parents come before children (a root has depth 0, its grandchild 2), so FinishBody
            // writes a parent's transform before those under it. List.Sort is not stable; the id
            // keeps equal depths in the order they were added.
            bodies.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Id.CompareTo(b.Id));
            depthsDirty = false;
        }
    }

    /// <summary>Re-places the shapes of a body around its current centre of mass.</summary>
    internal void RebuildShapes(BodyState s)
    {
        // Uses the same formula as Resolve, and the two must stay alike: a centre at (0,2,0) in
        // body space with a ShapeOrigin of (0,0.5,0) gives a translation of (0,1.5,0).
        foreach (var c in s.Colliders)
            if (c.State?.Shape is { } shape)
                shape.Translation = (Vector3.Transform(c.Center, c.State.BuiltPose) - s.ShapeOrigin).J();
    }

    /// <summary>Finds colliders and mesh colliders whose transforms the game moved since they were built.</summary>
    private void CheckMoved()
    {
        foreach (var cs in colliders)
        {
            if (cs.Dirty)
                continue;
            var key = cs.PoseKey;
            if (key == cs.SeenKey)
                continue;
            // Compares in the space the shape was built in. RelativePose uses local matrices only,
            // so a body that merely travels leaves its colliders' poses exactly equal and nothing
            // is rebuilt.
            var pose = cs.PoseSpace is { } b
                ? RelativePose(cs.Owner.Transform, b.Owner.Transform)
                : cs.Owner.Transform.WorldMatrix;
            if (pose != cs.BuiltPose)
                MarkDirty(cs);
            else
                cs.SeenKey = key;
        }
    }

    private void MarkDirty(ColliderState cs)
    {
        if (cs.Dirty)
            return;
        cs.Dirty = true;
        dirty.Add(cs);
    }

    private void Resolve(ColliderState cs)
    {
        Detach(cs);
        // Cleared before the work, so a change made while resolving can queue the collider again.
        cs.Dirty = false;
        var c = cs.Owner;
        // The collider was removed, or registered again with a new state, so this old entry just
        // stays detached.
        if (c.State != cs)
            return;
        if (c.IsMesh)
        {
            // Mesh colliders go into the welded static mesh even under a body, so their pose is
            // kept in world space.
            cs.PoseSpace = null;
            cs.BuiltPose = c.Transform.WorldMatrix;
            cs.SeenKey = cs.PoseKey;
            meshDirty = true;
            return;
        }
        var body = FindBody(c);
        cs.PoseSpace = body;
        cs.BuiltPose = body is null ? c.Transform.WorldMatrix : RelativePose(c.Transform, body.Owner.Transform);
        // Recorded even if no shape gets built below; otherwise CheckMoved would work out the pose
        // again each step.
        cs.SeenKey = cs.PoseKey;
        if (body is null)
        {
            if (c.BuildShape(c.Transform.LossyScale) is not { } alone)
                return;
            // A collider with no body gets a static rigid body of its own. That body carries no
            // scale, so the centre is scaled here: (0,1,0) at scale 2 becomes an offset of
            // (0,2,0).
            var carrier = world.CreateRigidBody();
            carrier.MotionType = MotionType.Static;
            cs.Shape = new ColliderShape(
                alone,
                (c.Center * c.Transform.LossyScale).J(),
                Jitter2.LinearMath.JMatrix.Identity,
                c
            );
            carrier.AddShape(cs.Shape, MassInertiaUpdateMode.Preserve);
            carrier.Position = c.Transform.Position.J();
            carrier.Orientation = c.Transform.Rotation.J();
            carrier.Tag = cs;
            cs.StaticCarrier = carrier;
            shapeOwners[cs.Shape.ShapeId] = c;
            return;
        }
        // Scale goes into the shape's size and rotation into its wrapper. The translation is
        // dropped because the centre is taken through the whole matrix below.
        Matrix4x4.Decompose(cs.BuiltPose, out var scale, out var rotation, out _);
        if (c.BuildShape(scale) is not { } shape)
            return;
        var at = Vector3.Transform(c.Center, cs.BuiltPose) - body.ShapeOrigin;
        cs.Shape = new ColliderShape(shape, at.J(), rotation.M(), c);
        // Preserve leaves the mass untouched here; MassDirty has Flush work it out once, after the
        // body's queued shapes are in place.
        body.Rb.AddShape(cs.Shape, MassInertiaUpdateMode.Preserve);
        shapeOwners[cs.Shape.ShapeId] = c;
        cs.Body = body;
        body.Colliders.Add(c);
        body.MassDirty = true;
    }

    /// <summary>
    /// Undoes whichever form Resolve gave the collider. Removing a static carrier takes its shape
    /// along, and the fields are cleared last because the steps above read them, so a second call
    /// finds nothing to do.
    /// </summary>
    private void Detach(ColliderState cs)
    {
        if (cs.Shape is { } shape && cs.Body is { } b)
        {
            b.Rb.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            b.Colliders.Remove(cs.Owner);
            b.MassDirty = true;
        }
        if (cs.StaticCarrier is { } carrier)
            world.Remove(carrier);
        if (cs.Shape is not null)
            shapeOwners.Remove(cs.Shape.ShapeId);
        cs.Shape = null;
        cs.Body = null;
        cs.StaticCarrier = null;
    }

    private void Reweld()
    {
        meshDirty = false;
        if (meshBody is not null)
            world.Remove(meshBody);
        meshBody = null;
        welded = WeldedMesh.Build(meshColliders);
        if (welded.Mesh is null)
            return;
        meshBody = world.CreateRigidBody();
        meshBody.MotionType = MotionType.Static;
        // Listed once, so the ids recorded and the shapes added belong to the same instances.
        var shapes = welded.Shapes().ToList();
        RecordMeshIds(shapes);
        meshBody.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>
    /// Removes nothing from the simulation, because Reset has already replaced the world. Clearing
    /// each State makes a later RemoveBody or RemoveCollider return early.
    /// </summary>
    private void ClearRegistry()
    {
        foreach (var s in bodies)
            s.Owner.State = null;
        foreach (var cs in colliders)
            cs.Owner.State = null;
        bodies.Clear();
        colliders.Clear();
        meshColliders.Clear();
        dirty.Clear();
        joints.Clear();
        shapeOwners.Clear();
        welded = null;
        meshBody = null;
        meshDirty = false;
        tracker.Clear();
    }

    /// <summary>
    /// Finds the nearest registered body, starting at the collider's own object and going up; one
    /// without a State is passed over.
    /// </summary>
    private static BodyState? FindBody(Collider c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
            if (t.Object.GetComponent<Body>() is { State: { } s })
                return s;
        return null;
    }

    /// <summary>The transform's pose in the space of one of its ancestors, from local matrices only.</summary>
    private static Matrix4x4 RelativePose(Transform t, Transform ancestor)
    {
        // Multiplies from the child upwards, as row-vector matrices need, and stops before the
        // ancestor's own matrix. A collider on the body's own object gets the identity.
        var m = Matrix4x4.Identity;
        for (var x = t; x is not null && x != ancestor; x = x.Parent)
            m *= x.LocalMatrix;
        return m;
    }

    private static int DepthOf(Transform t)
    {
        var depth = 0;
        for (var x = t.Parent; x is not null; x = x.Parent)
            depth++;
        return depth;
    }
}
