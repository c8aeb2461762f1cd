/*
 * Drives a car carrying a box-shaped shell mesh into a wall and compares the shell's vertices
 * before the hit, after it and once the damage component is disabled.
 */
using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Damage;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Tests.Game.Driving;

/// <summary>The simpler impact deformation: a hit pushes the meshes in, disabling it puts them back.</summary>
public sealed class DeformationTests : DrivingTest
{
    [Fact]
    public void A_wall_hit_pushes_the_front_in_within_bounds_and_disabling_restores_the_mesh()
    {
        MeshRenderer? shell = null;
        damageSystem? deform = null;
        RunScene(_ =>
        {
            Ground(400f, 20f);
            Engine.Physics.Build.Wall(15f, -20f, 20f);
            var holder = new SceneObject("cars1p");
            // The holder stays inactive until the shell is listed for deformation, so nothing
            // under it becomes active with half its settings.
            holder.SetActive(false);
            Car = CarRig.Build(
                FirstCar.Tuning with
                {
                    Name = "soft",
                },
                new Vector3(0f, 0.05f, 0f),
                Quaternion.Identity,
                holder.Transform
            );
            Car.useDamage = false;
            var look = new SceneObject("shell", Car.Transform.Find("Body"));
            shell = look.AddComponent<MeshRenderer>();
            shell.Mesh = new MeshBuilder().Box(new Vector3(0f, 0.9f, 0f), new Vector3(1.8f, 0.8f, 4.2f)).ToMesh();
            deform = Car.Object.AddComponent<damageSystem>();
            deform.damage.deformMesh.meshes = [shell];
            holder.SetActive(true);
        });
        // ToArray takes a copy, so the undented positions survive even if the mesh changes its
        // vertices in place.
        var original = shell!.Mesh!.Vertices.ToArray();
        // At 16 m/s along +z, two seconds are enough for up to 32 m, well beyond the wall at 15.
        Car.rigid.Velocity = new Vector3(0f, 0f, 16f);
        Run(2f);
        var now = shell.Mesh.Vertices;
        var moves = original.Select((v, i) => Vector3.Distance(v, now[i])).ToArray();
        Assert.Contains(moves, m => m > 0.01f);
        var limit = deform!.damage.deformMesh.maxDistortion * deform.damage.deformMesh.hitDamage * 2f;
        Assert.All(moves, m => Assert.True(m <= limit + 1e-4f));
        // The comparison after this has no tolerance, so the restore must bring back the very same
        // values; undoing the dents with rounding errors would fail.
        deform.Enabled = false;
        Assert.Equal(original, shell.Mesh.Vertices);
    }
}
