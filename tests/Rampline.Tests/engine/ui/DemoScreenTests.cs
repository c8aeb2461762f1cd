/*
 * Draws DemoScreen at three window sizes and saves each picture to the temp folder, checking that
 * the file exists but not what it shows.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Ui;

public sealed class DemoScreenTests : UiTest
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_demo_screen_renders_at_each_window_size(int width, int height)
    {
        // The size is set first, so the scene starts at the size under test.
        Display.Set(width, height);
        RunScene(_ => DemoScreen.Build());
        Frame();
        var path = Path.Combine(Path.GetTempPath(), $"rampline-demo-{width}x{height}.png");
        UiSnapshot.Save(path, Color.Black);
        Assert.True(File.Exists(path));
    }
}
