/*
 * Builds the body, lamp, shadow, marker, siren, blower and wing meshes of a car record in its
 * constructor, shaping them from a single BodyShape. CarModel.Meshes runs it under a lock and
 * keeps the result, so builds of the same record share these meshes, and altering one would show
 * on each of those cars.
 */
using Rampline.Engine.Graphics;

namespace Rampline.Content.Cars.Model;

/// <summary>The meshes of one car record, built together from its body shape and shared by every copy of the car.</summary>
internal sealed class CarMeshes
{
    public CarMeshes(CarRecord car)
    {
        Shape = new BodyShape(car.Look);
        Body = BodyMesh.Build(Shape, car.Name + " body");
        FarBody = BodyMesh.BuildFar(Shape, car.Name + " far body");
        var head = new MeshBuilder();
        LampLayout.Head(head, Shape, 0f, 2f * Patches.Lift);
        // Roof lights join the head lamps' builder before ToMesh, so they are drawn by the same
        // renderer with the same material.
        if (car.Look.Has(CarExtras.RoofLights))
            LampLayout.RoofLights(head, Shape, 0f, 0.004f);
        HeadLamps = head.ToMesh(car.Name + " head lamps");
        var tail = new MeshBuilder();
        LampLayout.Tail(tail, Shape, 0f, 2f * Patches.Lift);
        TailLamps = tail.ToMesh(car.Name + " tail lamps");
        Shadow = PartMeshes.Shadow(Shape);
        Circle = PartMeshes.Circle(Shape);
        SirenBar = PartMeshes.Siren(Shape, 0);
        SirenRed = PartMeshes.Siren(Shape, 1);
        SirenBlue = PartMeshes.Siren(Shape, 2);
        Blower = PartMeshes.Blower(Shape);
        WingRight = PartMeshes.Wing(Shape, tip: false);
        // The left wing is mirrored from the finished right one, so the right must be built first;
        // the tips below follow the same order.
        WingLeft = MeshMirror.MirrorX(WingRight);
        WingTipRight = PartMeshes.Wing(Shape, tip: true);
        WingTipLeft = MeshMirror.MirrorX(WingTipRight);
    }

    public BodyShape Shape { get; }
    public Mesh Body { get; }

    /// <summary>The coarse body that far cars draw in the same slots as <see cref="Body"/>.</summary>
    public Mesh FarBody { get; }
    public Mesh HeadLamps { get; }
    public Mesh TailLamps { get; }
    public Mesh Shadow { get; }
    public Mesh Circle { get; }
    public Mesh SirenBar { get; }
    public Mesh SirenRed { get; }
    public Mesh SirenBlue { get; }
    public Mesh Blower { get; }
    public Mesh WingRight { get; }
    public Mesh WingLeft { get; }
    public Mesh WingTipRight { get; }
    public Mesh WingTipLeft { get; }
}
