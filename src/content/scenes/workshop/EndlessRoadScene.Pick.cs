/*
 * Assembles the car-pick menu at Stage, 400 m behind the start of the road, and hands it to a
 * carSelection component. Build calls CarPick last, once the title menu and the inactive drive
 * part exist, because carSelection holds references to both. Camera, turntable, models and texts
 * come first, then the buttons; carSelection is attached only when its references are filled. The
 * models follow the order of the Models array, as the drivable cars do, so an index means the same
 * car in both.
 */
using System.Numerics;
using Rampline.Content.Cars.Model;
using Rampline.Content.Older;
using Rampline.Content.Older.Screens;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Older.CarPick;
using Rampline.Game.Older.Developer;

namespace Rampline.Content.Scenes.Workshop;

public static partial class EndlessRoadScene
{
    /// <summary>Where the car-pick menu's stage stands, well off the road.</summary>
    public static readonly Vector3 Stage = new(0f, 0f, -400f);

    /// <summary>
    /// The older car-pick menu: the six models on a slowly turning turntable, four buttons standing in front of it
    /// (previous and next arrows, play and buy), its texts, and its own camera.
    /// </summary>
    private static void CarPick(SceneObject menu, SceneObject drive)
    {
        var pick = new SceneObject("CarPick");
        var cam = WorkshopParts.Camera(
            "PickCamera",
            pick.Transform,
            Stage + new Vector3(0f, 3.2f, -9.5f),
            Stage + new Vector3(0f, 0.9f, 0f),
            hears: false
        );
        var stage = new SceneObject("Turntable", pick.Transform);
        stage.Transform.Position = Stage;
        stage.With<SimpleRotater>(r => r.YSpeed = 0.4f);
        // Centred 0.1 below Stage and 0.2 thick, the slab has its top level with Stage, where the
        // models stand.
        WorkshopParts.Block(
            "Floor",
            stage.Transform,
            Stage + new Vector3(0f, -0.1f, 0f),
            new Vector3(7f, 0.2f, 7f),
            WorkshopParts.Paint("turntable", "#2C3A57", 0.6f)
        );
        var models = new List<SceneObject>();
        for (var i = 0; i < Models.Length; i++)
        {
            var model = CarModel.Build(OlderCarKit.Of(Models[i]), stage.Transform);
            model.Transform.SetPositionAndRotation(Stage, Vectors.Euler(0f, 150f, 0f));
            // The six models share one spot, so only one may be active; index 0 matches the
            // carIndex that Build resets.
            model.SetActive(i == 0);
            models.Add(model);
        }
        var normal = Solid("button", Color.Hex("#FF6B1A"));
        var pressed = Solid("button pressed", Color.Hex("#FFC83D"));
        var texts = PickScreen.Build(pick.Transform);
        var c = new carSelection
        {
            uiCamera = cam,
            carMeshObjs = models,
            buttonTexture = [normal, pressed],
            menuObj = menu,
            loadingLevelObj = drive,
            headingText = Find<Text>(texts, "Heading"),
            carSpeedDisplayText = Find<Text>(texts, "Speed"),
            carPriceDisplayText = Find<Text>(texts, "Price"),
        };
        // Set apart from the initialiser because these calls also give out the button objects used
        // below. Play and buy have the same place and size, so one of the two has to be hidden.
        c.buttonRenders =
        [
            Button("next", pick, new Vector3(2.9f, 0.55f, -3.6f), new Vector3(0.9f, 0.7f, 0.3f), normal, out var next),
            Button(
                "previous",
                pick,
                new Vector3(-2.9f, 0.55f, -3.6f),
                new Vector3(0.9f, 0.7f, 0.3f),
                normal,
                out var back
            ),
            Button("play", pick, new Vector3(0f, 0.35f, -4.2f), new Vector3(2.2f, 0.5f, 0.4f), normal, out var play),
            Button("buycar", pick, new Vector3(0f, 0.35f, -4.2f), new Vector3(2.2f, 0.5f, 0.4f), normal, out var buy),
            null,
        ];
        Chevron(next, 1f);
        Chevron(back, -1f);
        Chevron(play, 1f);
        // A new material replaces the one from Button, so buy starts plain yellow, without the
        // shared orange texture.
        buy.GetComponent<MeshRenderer>()!.Materials = [WorkshopParts.Paint("buy", "#FFC83D", 0.4f)];
        c.playButton = play;
        c.buyButton = buy;
        buy.SetActive(false);
        pick.AddComponent(c);
        c.showcarINFO();
        TitleScreen.Wire(menu, pick);
    }

    private static MeshRenderer Button(
        string name,
        SceneObject pick,
        Vector3 offset,
        Vector3 size,
        Texture look,
        out SceneObject o
    )
    {
        var paint = WorkshopParts.Paint(name, "#FFFFFF", 0.4f);
        paint.Albedo = look;
        o = WorkshopParts.Block(name, pick.Transform, Stage + offset, size, paint);
        return o.GetComponent<MeshRenderer>()!;
    }

    /// <summary>A white arrow head on a button's face, pointing right (+1) or left (−1); drawn only, not clicked.</summary>
    private static void Chevron(SceneObject button, float side)
    {
        var white = WorkshopParts.Paint("chevron", "#F4F7FB", 0.2f);
        foreach (var tilt in (ReadOnlySpan<float>)[45f, -45f])
        {
            var bar = new SceneObject("Chevron", button.Transform);
            // With side 1 the upper bar turns by −45° and falls to the right, while the lower
            // turns by 45° and rises. A 0.3 bar then reaches about 0.106 above and below its
            // centre, so centres 0.09 off the middle let the ends cross at the tip; side −1
            // mirrors this.
            bar.Transform.LocalPosition = new Vector3(0f, tilt > 0 ? 0.09f : -0.09f, -0.17f);
            bar.Transform.LocalRotation = Vectors.Euler(0f, 0f, -tilt * side);
            bar.With<MeshRenderer>(r =>
            {
                r.Mesh = Engine.Graphics.Shapes.Box(new Vector3(0.3f, 0.07f, 0.04f));
                r.Materials = [white];
            });
        }
    }

    private static Texture Solid(string name, Color color)
    {
        var t = new Texture(4, 4, name);
        for (var y = 0; y < 4; y++)
        for (var x = 0; x < 4; x++)
            t.SetPixel(x, y, color);
        return t;
    }

    /// <summary>
    /// Gives null when no object has the name, and also when the first one found has no T: the
    /// search does not go on to a later namesake.
    /// </summary>
    private static T? Find<T>(SceneObject root, string name)
        where T : Component => Deep(root.Transform, name)?.Object.GetComponent<T>();

    /// <summary>
    /// Searches depth first and does not test t itself. A whole branch is finished before the next
    /// sibling, so a match deep under the first child wins over a direct second child.
    /// </summary>
    private static Transform? Deep(Transform t, string name)
    {
        foreach (var child in t.Children)
        {
            if (child.Object.Name == name)
                return child;
            if (Deep(child, name) is { } found)
                return found;
        }
        return null;
    }
}
