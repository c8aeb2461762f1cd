using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.Harbour;

/// <summary>
/// A giant bronze mariner on a stone plinth at the harbour mouth: a figure in a long coat and cap, one arm
/// holding a lit lantern high over the water, the other resting on an anchor.
/// </summary>
public static class MarinerStatue
{
    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres, float across)
    {
        var m = ThemeMaterials.For(theme);
        var root = LandmarkParts.Beside("Mariner statue", parent, track, metres, across);
        var b = new MeshBuilder { Color = new Color(0.6f, 0.58f, 0.54f) };
        b.Box(new Vector3(0f, 3f, 0f), new Vector3(26f, 8f, 26f));
        b.Box(new Vector3(0f, 10f, 0f), new Vector3(18f, 6f, 18f));
        var bronze = new Color(0.32f, 0.55f, 0.48f);
        b.Color = bronze;
        const float foot = 13f;
        // Legs, the coat over them, the chest and shoulders.
        foreach (var x in new[] { -2.6f, 2.6f })
            b.Cylinder(new Vector3(x, foot, 0f), 2f, 2.2f, 12f, segments: 8, smooth: false);
        b.Cylinder(new Vector3(0f, foot + 7f, 0f), 6.2f, 4.6f, 14f, segments: 10, smooth: false);
        b.Cylinder(new Vector3(0f, foot + 21f, 0f), 4.6f, 5.6f, 7f, segments: 10, smooth: false);
        b.Box(new Vector3(0f, foot + 28f, 0f), new Vector3(12f, 2.4f, 5f));
        b.Cylinder(new Vector3(0f, foot + 29f, 0f), 1.5f, 1.5f, 2f, segments: 8);
        b.Sphere(new Vector3(0f, foot + 33.5f, 0f), 3.2f, 10, 7, flat: true);
        b.Cylinder(new Vector3(0f, foot + 35.6f, 0f), 3.3f, 3f, 1.8f, segments: 10, smooth: false);
        b.Box(new Vector3(0f, foot + 35.7f, 2.6f), new Vector3(4.4f, 0.4f, 2.4f));
        // The raised arm and the lantern's frame.
        LandmarkParts.Beam(b, new Vector3(-5.6f, foot + 28f, 0f), new Vector3(-7.5f, foot + 36f, 1f), 2.2f);
        LandmarkParts.Beam(b, new Vector3(-7.5f, foot + 36f, 1f), new Vector3(-7.8f, foot + 44f, 2f), 1.9f);
        b.Box(new Vector3(-7.8f, foot + 46f, 2f), new Vector3(3.4f, 0.6f, 3.4f));
        b.Box(new Vector3(-7.8f, foot + 50.2f, 2f), new Vector3(3.6f, 0.6f, 3.6f));
        b.Cylinder(new Vector3(-7.8f, foot + 50.5f, 2f), 1.8f, 0.2f, 2f, segments: 6, smooth: false);
        // The other arm down to an anchor standing by the leg.
        LandmarkParts.Beam(b, new Vector3(5.6f, foot + 28f, 0f), new Vector3(7.5f, foot + 16f, 1.5f), 2f);
        b.Color = new Color(0.22f, 0.38f, 0.34f);
        b.Box(new Vector3(8.5f, foot + 8f, 1.5f), new Vector3(1.2f, 16f, 1.2f));
        b.Box(new Vector3(8.5f, foot + 14.5f, 1.5f), new Vector3(5f, 1f, 1f));
        LandmarkParts.Beam(b, new Vector3(8.5f, foot + 0.5f, 1.5f), new Vector3(5f, foot + 3.5f, 1.5f), 1f);
        LandmarkParts.Beam(b, new Vector3(8.5f, foot + 0.5f, 1.5f), new Vector3(12f, foot + 3.5f, 1.5f), 1f);
        LandmarkParts.Part(root.Transform, "Statue", b, [m.Props]);
        var light = new MeshBuilder();
        light.Box(new Vector3(-7.8f, foot + 48.1f, 2f), new Vector3(3f, 3.6f, 3f));
        LandmarkParts.Lamp(root.Transform, "Lantern", light, "statue lantern", new Color(1f, 0.85f, 0.4f));
        return root;
    }
}
