/*
 * Adds the parts that belong to the root and so do not lean with the chassis: centre of mass,
 * ground shadow, marker ring, cameras, slipstream detector and canvas point. Rig places them from
 * the BodyShape; View builds on Marker, which aims an object, and adds a camera that starts
 * inactive.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Modes.Panels;

namespace Rampline.Content.Cars.Model;

public static partial class CarModel
{
    /// <summary>The slipstream zone's half-size behind the car, in metres.</summary>
    public static Vector3 DetectorHalfSize(CarRecord car) => new(car.Look.Width / 2f, 0.8f, 4f);

    /// <summary>Centre of mass, contact shadow, marker ring, the camera views and markers, slipstream and canvas points.</summary>
    private static void Rig(SceneObject root, CarMeshes m)
    {
        var s = m.Shape;
        var look = s.Look;
        // The height never falls below 0.42 m: a clearance of 0.12 gives 0.38 and is raised to
        // 0.42, while 0.25 gives 0.51.
        Child(root, CarParts.CentreOfMass, new(0, MathF.Max(0.42f, look.Clearance + 0.26f), look.AxleShift - 0.05f));

        var shadow = Renderer(Child(root, CarParts.ContactShadow), m.Shadow, CarMaterials.Shadow);
        shadow.CastShadows = false;
        shadow.ReceiveShadows = false;
        var circle = Renderer(
            Child(root, CarParts.PlayerCircle, active: false),
            m.Circle,
            CarMaterials.Glow(new Color(0.153f, 0.827f, 0.961f), 1.5f, "marker")
        );
        circle.CastShadows = false;
        // Glow made this material for this build alone, so changing it here leaves other cars as
        // they are.
        circle.Material.Unlit = true;

        var eye = new Vector3(0, look.BonnetHeight + 0.32f, s.CowlZ + 0.15f);
        View(root, CarParts.Views[0], eye, eye + Vector3.UnitZ, 65f);
        View(root, CarParts.Views[1], new(0, s.Sill(s.Nose) + 0.12f, s.Nose + 0.08f), new(0, 0.4f, s.Nose + 10f), 70f);
        View(root, CarParts.Views[2], new(look.Width / 2f + 1.1f, 0.75f, s.Tail - 1.6f), new(0, 0.6f, s.Nose), 55f);
        View(root, CarParts.FarAwayCam, new(7f, 2.2f, s.Tail - 16f), new(0, 0.8f, 0), 40f);

        // Without a roof the eye height is measured from the deck, otherwise from the belt line.
        var seat = look.OpenTop ? look.DeckHeight + 0.45f : look.BeltHeight + 0.3f;
        // The chase rig's inside views mount on these: the driver's eyes, and low beside the front wheel.
        var driver = new Vector3(-0.22f * look.Width, seat, (s.RoofFrontZ + s.PillarZ) / 2f);
        Child(root, CarParts.HoodCamera, driver).AddComponent<Dravik_HoodCamera>();
        Dashboard(root, driver);
        Marker(
                root,
                CarParts.WheelCamera,
                new(look.Width / 2f + 0.3f, 0.5f, s.FrontAxle - 0.9f),
                new(look.Width / 2f + 0.2f, 0.3f, s.Nose + 12f)
            )
            .AddComponent<Dravik_WheelCamera>();

        // The centre lies one DetectorHalfSize length behind the tail, so the zone starts at the
        // bumper: with the tail at z = -2.2 it spans -2.2 to -10.2, and from the ground up to 1.6
        // m.
        var detector = Child(root, CarParts.NitroDetector, new(0, 0.8f, s.Tail - 4f));
        detector.Layer = CarParts.DetectorLayer;
        Child(root, CarParts.CanvasPoint, new(0, look.Height + 1.1f, 0));
    }

    /// <summary>A view on the car: an object with its own camera, off until the view key picks it.</summary>
    private static void View(SceneObject root, string name, Vector3 at, Vector3 lookAt, float fov)
    {
        var view = Marker(root, name, at, lookAt);
        view.SetActive(false);
        view.With<Camera>(c =>
        {
            c.FieldOfView = fov;
            c.Near = 0.05f;
            c.Far = 1500f;
            // Clearing this one bit keeps the minimap's icons out of the view and leaves the other
            // layers drawn.
            c.CullingMask &= ~(1 << MinimapElement.IconLayer);
        });
    }

    private static SceneObject Marker(SceneObject root, string name, Vector3 at, Vector3 lookAt)
    {
        var o = Child(root, name, at);
        // Both points are in the root's space, so their difference serves as a local direction;
        // they must not coincide.
        o.Transform.LocalRotation = Vectors.LookRotation(lookAt - at);
        return o;
    }
}
