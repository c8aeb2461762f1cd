using System.Numerics;
using Rampline.Content.Cars.Driving;
using Rampline.Content.Cars.Model;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Race;

namespace Rampline.Content.Cars.Showroom;

/// <summary>
/// A stage for trying a car: player 1's chosen car ("player1") on a wide flat apron, driven by the keys and watched
/// from its own chase view, with a wall ahead to drive into.
/// </summary>
public static class CarDriveStage
{
    public static void Build(Scene scene)
    {
        gameManager.startGame = true;
        finishCtrl.isOver = false;
        new SceneObject("Sky").With<Sky>(s => s.CloudCover = 0.35f);
        CarShowroom.Sun();
        Slab("Apron", new Vector2(600f, 1200f), 30, 60, default);
        Slab("Wall", new Vector2(600f, 6f), 30, 1, new Vector3(0f, 3f, 400f), Vectors.Euler(-90f, 0f, 0f));
        var car = RaceCars.Player(1, new Vector3(0f, 0.05f, -500f), Quaternion.Identity);
        CarParts.Find(car.Object, CarParts.Views[2])!.SetActive(true);
    }

    /// <summary>A flat grey slab that is drawn and that cars stand on or hit.</summary>
    private static void Slab(string name, Vector2 size, int cellsX, int cellsZ, Vector3 at, Quaternion? turn = null)
    {
        var mesh = Shapes.Plane(size, cellsX, cellsZ);
        var slab = new SceneObject(name);
        slab.Transform.SetPositionAndRotation(at, turn ?? Quaternion.Identity);
        slab.With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = new Material(name) { BaseColor = new Color(0.3f, 0.32f, 0.34f), Smoothness = 0.25f };
        });
        slab.AddComponent<MeshCollider>().SetMesh(mesh.Vertices, mesh.GetTriangles(0));
    }
}
