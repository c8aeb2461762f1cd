/*
 * Builds the world-space name plate for one car and returns the controller that drives it. Build
 * composes a single canvas from the small factories below it, hangs it under the car's transform,
 * then adds the controller and hands it the two marks and the car's three effects. The computer
 * and police variants share the same places, with the police pieces hidden at first. Controller
 * wiring has to follow the canvas build, because the marks are looked up by name among the
 * finished children.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Driving.AI;
using SkiaSharp;

namespace Rampline.Content.Cars.Computer;

/// <summary>
/// The name plate that floats over a computer car: its place in an orange badge, its name, a health bar under
/// both, and the shield and fire-power marks, in the order the canvas's rules expect its children.
/// </summary>
internal static class FloatingCanvas
{
    /// <summary>Metres above the car's floor the plate floats at.</summary>
    public const float Height = 2.6f;

    /// <summary>
    /// Canvas units, not metres: at the world scale of 0.008 the canvas comes to 2.4 by 0.688. The
    /// plate takes rows 0 to 64 and the bars 72 to 84, which leaves a gap of 8 between them.
    /// </summary>
    private const float Width = 300f,
        Tall = 86f;

    public static aicanvasCtrl Build(SceneObject car, CarEffects effects)
    {
        var theme = Kit.Theme;
        var canvas = new UiNode("AICanvas")
            .With<Canvas>(c =>
            {
                c.Mode = CanvasMode.World;
                c.WorldSize = new Vector2(Width, Tall);
                c.WorldScale = 0.008f;
                c.WorldPixelDensity = 2f;
            })
            .Holding(
                Plate(theme).At(Place.TopLeft(0, 0, Width, 64)).Named("Plate"),
                Badge(theme).At(Place.TopLeft(6, 6, 52, 52)).Named("RankBadge"),
                Label("", 34, FontWeight.Bold, theme.Ink, Alignment.Center)
                    .At(Place.TopLeft(6, 6, 52, 52))
                    .Named("Rank"),
                Bar(theme.Edge, false).At(Place.TopLeft(0, 72, Width, 12)).Named("HealthBack"),
                Bar(theme.Good, true).At(Place.TopLeft(0, 72, Width, 12)).Named("healtBarImage"),
                Label("", 30, FontWeight.SemiBold, theme.TextColor, Alignment.Left)
                    .At(Place.TopLeft(70, 6, 180, 52))
                    .Named("Name"),
                Label("", 30, FontWeight.SemiBold, theme.Bad, Alignment.Center)
                    .At(Place.TopLeft(10, 6, Width - 20, 52))
                    .Named("PoliceName")
                    .Hidden(),
                Bar(theme.Edge, false).At(Place.TopLeft(0, 72, Width, 12)).Named("PoliceHealthBack").Hidden(),
                Bar(theme.Bad, true).At(Place.TopLeft(0, 72, Width, 12)).Named("PoliceHealth").Hidden(),
                Mark("Shield", theme.Cyan, Shield).At(Place.TopLeft(250, 10, 20, 44)),
                Mark("FirePower", theme.Action, Flame).At(Place.TopLeft(274, 10, 20, 44))
            )
            .Build(car.Transform);
        // The canvas is a child of the car, so this offset is in the car's own space and the plate
        // moves with the car.
        canvas.Transform.LocalPosition = new Vector3(0f, Height, 0f);
        var ctrl = canvas.AddComponent<aicanvasCtrl>();
        // The names must match those passed to Mark above. A renamed mark throws nothing here; it
        // only leaves the field null.
        ctrl.shield = canvas.Transform.Find("Shield")?.Object;
        ctrl.firePower = canvas.Transform.Find("FirePower")?.Object;
        ctrl.smokeEffect = effects.Smoke;
        ctrl.fireEffect = effects.Fire;
        ctrl.explosionEffect = effects.Explosion;
        return ctrl;
    }

    /// <summary>
    /// AutoSize is switched on once the label's object exists. The lookup relies on Kit.Label
    /// putting its Text on that same object, and a label without one would fail here.
    /// </summary>
    private static UiNode Label(string text, float size, FontWeight weight, Color color, Alignment align) =>
        Kit.Label(text, size, weight, color, align).Then(o => o.GetComponent<Text>()!.AutoSize = true);

    private static UiNode Plate(UiTheme theme) =>
        new UiNode("Plate").With<Image>(i =>
        {
            i.Sprite = Kit.PanelSprite(theme.Panel.WithAlpha(0.9f), theme.Edge);
            i.Type = ImageType.Sliced;
            i.RaycastTarget = false;
        });

    private static UiNode Badge(UiTheme theme) =>
        new UiNode("Badge").With<Image>(i =>
        {
            i.Sprite = Kit.PanelSprite(theme.Action, theme.Action, 10);
            i.Type = ImageType.Sliced;
            i.RaycastTarget = false;
        });

    /// <summary>
    /// An unfilled bar stops at a plain coloured rectangle, the backing. A filled one starts full
    /// and is shortened through FillAmount, so 0.5 would cover 150 of the 300 units while the
    /// layout stays as it is.
    /// </summary>
    private static UiNode Bar(Color color, bool filled) =>
        new UiNode("Bar").With<Image>(i =>
        {
            i.Color = color;
            i.RaycastTarget = false;
            if (!filled)
                return;
            i.Type = ImageType.Filled;
            i.FillMethod = FillMethod.Horizontal;
            i.FillAmount = 1f;
        });

    /// <summary>
    /// The key holds only the mark's name, so two marks of one name but different colours would
    /// share a key. The colour is converted once and captured, while the SKPaint is made and
    /// disposed on each paint.
    /// </summary>
    private static UiNode Mark(string name, Color color, Action<SKCanvas, float, float, SKPaint> shape) =>
        new UiNode(name)
            .With<Painted>(p =>
            {
                p.Key = "aimark:" + name;
                p.RaycastTarget = false;
                var fill = color.Sk();
                p.Paint = (c, a) =>
                {
                    using var paint = new SKPaint { Color = fill, IsAntialias = true };
                    shape(c, a.Width, a.Height, paint);
                };
            })
            .Hidden();

    /// <summary>
    /// Points are fractions of the box. At 20 by 44 the outline runs from (10, 8.8) to the shoulder
    /// at (20, 14.08), curves to the tip at (10, 37.4) and back up to the left shoulder; Close
    /// draws the last top edge.
    /// </summary>
    private static void Shield(SKCanvas c, float w, float h, SKPaint paint)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.5f, h * 0.2f);
        path.LineTo(w, h * 0.32f);
        path.QuadTo(w, h * 0.7f, w * 0.5f, h * 0.85f);
        path.QuadTo(0, h * 0.7f, 0, h * 0.32f);
        path.Close();
        c.Draw(path, paint);
    }

    /// <summary>
    /// The control points lie 5% outside the box, but a quadratic curve goes only halfway towards
    /// its control point. The flame therefore spans 0.225 to 0.775 of the width, 4.5 to 15.5 in a
    /// box of 20.
    /// </summary>
    private static void Flame(SKCanvas c, float w, float h, SKPaint paint)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.5f, h * 0.15f);
        path.QuadTo(w * 1.05f, h * 0.55f, w * 0.5f, h * 0.85f);
        path.QuadTo(-w * 0.05f, h * 0.55f, w * 0.5f, h * 0.15f);
        path.Close();
        c.Draw(path, paint);
    }
}
