/*
 * Builds one canvas holding a plain image, wrapped rich text and a radially filled image, runs a
 * frame to paint them and saves the picture to a file. It asserts nothing, so it fails only when
 * building, painting or saving throws. Whether the picture looks right has to be judged by eye.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Ui;

public sealed class SmokeTests : UiTest
{
    [Fact]
    public void A_label_and_an_image_paint()
    {
        RunCanvas(root =>
        {
            var panel = Box(root, "panel", 40, 40, 400, 200);
            panel.Object.AddComponent(new Image { Color = Color.Hex("#182236") });
            var label = Box(panel.Transform, "label", 20, 20, 360, 160);
            label.Object.AddComponent(
                new Text
                {
                    Value =
                        "Hello <b>bold</b> <i>slanted</i> <color=#FF6B1A>orange</color> <size=40>big</size> and wrapped text that goes on",
                    FontSize = 24,
                }
            );
            // Three tenths of a full turn starting from the top, a sector of 108 degrees.
            var fill = Box(root, "fill", 500, 40, 200, 200);
            fill.Object.AddComponent(
                new Image
                {
                    Color = Color.Hex("#27D3F5"),
                    Type = ImageType.Filled,
                    FillMethod = FillMethod.Radial360,
                    FillOrigin = FillOrigin.Top,
                    FillAmount = 0.3f,
                }
            );
        });
        Frame();
        UiSnapshot.Save("/tmp/rampline-smoke.png", Color.Hex("#0E1420"));
    }
}
