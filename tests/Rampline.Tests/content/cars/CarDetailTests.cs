/*
 * Guards the coarse meshes that stand in for a car at a distance. The first two tests examine the
 * far body and far wheels as geometry, against the near meshes they replace. The last builds a car
 * in a scene and asks Culling which mesh each renderer shows and whether it casts a shadow on
 * either side of the CarDetail distances.
 */
using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Cars;

public sealed class CarDetailTests : EngineTest
{
    private static IEnumerable<CarRecord> Cars => CarCatalogue.Cars.Append(CarCatalogue.Police);

    [Fact]
    public void Every_far_body_is_sound_closed_in_the_same_slots_and_much_lighter_than_the_near_one()
    {
        foreach (var car in Cars)
        {
            var m = CarModel.Meshes(car);
            MeshChecks.Sound(m.FarBody);
            Assert.True(m.FarBody.SubMeshCount <= m.Body.SubMeshCount, car.Name);
            var (far, near) = (m.FarBody.TriangleCount, m.Body.TriangleCount);
            // Integer arithmetic: a near body of 5000 triangles needs a far one below 3500.
            Assert.True(far < near * 7 / 10, $"{car.Name}: {far} of {near} triangles");
            var paint = MeshChecks.SignedVolume(m.FarBody, (int)BodySlot.Paint);
            Assert.True(paint > 0.2f * car.Look.Length * car.Look.Width * car.Look.Height, car.Name);
        }
    }

    [Fact]
    public void The_far_wheel_is_sound_faces_its_side_and_is_a_fraction_of_every_set()
    {
        foreach (var (mesh, side) in new[] { (WheelSets.Far(false), -1f), (WheelSets.Far(true), 1f) })
        {
            MeshChecks.Sound(mesh);
            var v = mesh.Vertices;
            var rim = mesh.GetTriangles((int)WheelSlot.Rim);
            var face = Vector3.Zero;
            // Each cross product points along its triangle's normal with twice its area as length,
            // so the sum gives the way the rim faces overall. Its X must be negative on the left
            // and positive on the right.
            for (var k = 0; k < rim.Length; k += 3)
                face += Vector3.Cross(v[rim[k + 1]] - v[rim[k]], v[rim[k + 2]] - v[rim[k]]);
            Assert.True(face.X * side > 0f, mesh.Name);
        }
        // A far wheel must stay under a quarter of the triangles of the lightest set.
        for (var i = 0; i < WheelSets.Count; i++)
            Assert.True(WheelSets.Far(false).TriangleCount * 4 < WheelSets.Left(i).TriangleCount);
    }

    [Fact]
    public void A_built_car_draws_its_coarse_body_and_wheels_far_off_and_casts_only_near()
    {
        var car = CarCatalogue.Cars[0];
        SceneObject? root = null;
        RunScene(_ => root = CarModel.Build(car));
        var high = Quality.For(Quality.High);
        var body = CarParts.Find(root!, CarParts.Body)!.GetComponent<MeshRenderer>()!;
        // Wheel models alternate left and right, so odd indexes expect the right-hand far mesh.
        var parts = CarParts
            .WheelModels.Select(
                (w, i) => (CarParts.Find(root!, w)!.GetComponent<MeshRenderer>()!, WheelSets.Far(i % 2 == 1))
            )
            .Append((body, CarModel.Meshes(car).FarBody));
        foreach (var (r, far) in parts)
        {
            // Probing one metre either side of each limit shows that the switch happens there.
            // Same compares references, so an equal copy of the mesh would fail.
            Assert.Same(r.Mesh, Culling.MeshAt(r, CarDetail.FarMetres - 1f, high));
            Assert.Same(far, Culling.MeshAt(r, CarDetail.FarMetres + 1f, high));
            Assert.True(Culling.CastsAt(r, CarDetail.ShadowMetres - 1f, high));
            Assert.False(Culling.CastsAt(r, CarDetail.ShadowMetres + 1f, high));
        }
    }
}
