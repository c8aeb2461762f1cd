/*
 * Applies hudColor to the pictures once, at start. When all three sliders are present the colour
 * is written to them and read back, so the values they hold are the ones used. Without pictures
 * the component switches itself off.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;

namespace Rampline.Game.Driving.Dashboard;

/// <summary>Tints the dashboard's pictures with one colour, optionally picked on three sliders.</summary>
public sealed class Dravik_DashboardColors : Component
{
    public Image[] huds = [];
    public Color hudColor = Color.White;

    public Slider? hudColor_R,
        hudColor_G,
        hudColor_B;

    protected override void OnStart()
    {
        if (huds.Length == 0)
        {
            Enabled = false;
            return;
        }
        if (hudColor_R is not null && hudColor_G is not null && hudColor_B is not null)
        {
            hudColor_R.Value = hudColor.R;
            hudColor_G.Value = hudColor.G;
            hudColor_B.Value = hudColor.B;
            hudColor = new Color(hudColor_R.Value, hudColor_G.Value, hudColor_B.Value, 1f);
        }
        // Each picture keeps its own alpha, so a half-transparent one stays so.
        foreach (var image in huds)
            image.Color = hudColor with { A = image.Color.A };
    }
}
