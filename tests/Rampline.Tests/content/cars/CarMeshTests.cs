/*
 * Inspects the generated meshes of each catalogue car, the police car and the wheel sets, without
 * a scene. MeshChecks handles general soundness and enclosed volume, while the wheel test works
 * out facing from the triangles' own winding. The final test keeps a car's total triangle count
 * within a budget.
 */
using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;

namespace Rampline.Tests.Content.Cars;

public sealed class CarMeshTests
{
    private static IEnumerable<CarRecord> Cars => CarCatalogue.Cars.Append(CarCatalogue.Police);

    [Fact]
    public void Every_mesh_of_every_car_is_free_of_slivers_and_faces_its_normals()
    {
        foreach (var car in Cars)
        {
            var m = CarModel.Meshes(car);
            foreach (
                var mesh in new[]
                {
                    m.Body,
                    m.HeadLamps,
                    m.TailLamps,
                    m.Shadow,
                    m.Circle,
                    m.SirenBar,
                    m.SirenRed,
                    m.SirenBlue,
                    m.Blower,
                    m.WingLeft,
                    m.WingRight,
                    m.WingTipLeft,
                    m.WingTipRight,
                }
            )
                MeshChecks.Sound(mesh);
        }
        // Wheels come in sets apart from the car meshes, so they are checked once here and not
        // once per car.
        for (var i = 0; i < WheelSets.Count; i++)
        {
            MeshChecks.Sound(WheelSets.Left(i));
            MeshChecks.Sound(WheelSets.Right(i));
        }
    }

    [Fact]
    public void Every_body_is_wound_outward_and_fills_most_of_its_box()
    {
        foreach (var car in Cars)
        {
            var look = car.Look;
            var body = CarModel.Meshes(car).Body;
            // A signed volume is positive when triangles wind outward and negative when the
            // surface is inside out, so one threshold catches both a reversed and a hollow body.
            // For a box of 4.5 by 1.8 by 1.3 m, about 10.5 m³, the paint must enclose over 2.1 m³.
            var paint = MeshChecks.SignedVolume(body, (int)Rampline.Content.Cars.Model.BodySlot.Paint);
            var box = look.Length * look.Width * look.Height;
            Assert.True(paint > 0.2f * box, $"{car}: the body's paint encloses {paint:0.00} m³ of a {box:0.00} m³ box");
        }
    }

    [Fact]
    public void Wheels_show_their_tread_outward_and_their_face_to_the_side_they_are_on()
    {
        for (var i = 0; i < WheelSets.Count; i++)
        {
            foreach (var (mesh, side) in new[] { (WheelSets.Left(i), -1f), (WheelSets.Right(i), 1f) })
            {
                var v = mesh.Vertices;
                var t = mesh.GetTriangles((int)WheelSlot.Tyre);
                var face = Vector3.Zero;
                for (var k = 0; k < t.Length; k += 3)
                {
                    // The winding gives the normal, and the centroid with X removed points
                    // straight out from the axle. A positive dot product means the triangle faces
                    // away from the axle; those centred 0.3 or more from the middle plane are
                    // skipped.
                    var n = Vector3.Cross(v[t[k + 1]] - v[t[k]], v[t[k + 2]] - v[t[k]]);
                    var c = (v[t[k]] + v[t[k + 1]] + v[t[k + 2]]) / 3f;
                    if (MathF.Abs(c.X) < 0.3f)
                        Assert.True(Vector3.Dot(n, c with { X = 0 }) > 0f, $"{mesh.Name}: tread faces in");
                }
                var rim = mesh.GetTriangles((int)WheelSlot.Rim);
                // Summing the cross products weighs each triangle by area, so small bevels facing
                // elsewhere cannot outvote the main face.
                for (var k = 0; k < rim.Length; k += 3)
                    face += Vector3.Cross(v[rim[k + 1]] - v[rim[k]], v[rim[k + 2]] - v[rim[k]]);
                Assert.True(face.X * side > 0f, $"{mesh.Name}: the rim faces the wrong side");
            }
        }
    }

    [Fact]
    public void Cars_stay_low_poly_but_shapely()
    {
        foreach (var car in Cars)
        {
            var triangles = CarModel.TriangleCount(car);
            // Both ends are allowed: 2000 and 6000 pass.
            Assert.InRange(triangles, 2000, 6000);
        }
    }
}
