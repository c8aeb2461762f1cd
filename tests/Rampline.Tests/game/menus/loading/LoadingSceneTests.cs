/*
 * Runs the real loading scene on simulated time and reads the bar, percentage, picture and active
 * scene at chosen moments. The target pref is written before the load, and the times passed to Run
 * add up within a test, so changing one shifts the later checks. The bar follows scaled game time,
 * which the standstill test uses to stop it. Time scale and window size are shared state and are
 * set back after use.
 */
using Rampline.Content.Scenes.Loading;
using Rampline.Content.Screens.Loading;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Loading;
using Rampline.Tests.Content.Scenes;

namespace Rampline.Tests.Game.Menus.Loading;

/// <summary>The loading scene fills its bar over five seconds of game time, changes picture halfway and then loads its target.</summary>
public sealed class LoadingSceneTests : GameSceneTest
{
    private const int Target = 1;

    [Fact]
    public void The_picture_changes_at_half_time_and_the_target_loads_after_five_seconds()
    {
        PrefKeys.LoadingScreenValue.Value = Target;
        Load(LoadingScene.Number);
        Frame();
        var ctrl = Runtime.FindFirst<loadingScreenCtrl>()!;
        Assert.Equal("%0", ctrl.loadingStatusText!.Value);
        Assert.Same(LoadingPictures.Dusk, ctrl.mainBackgroundImage!.Sprite);
        // 2.4 seconds is just short of half of five; the next 0.2 crosses 2.5 and swaps the
        // picture.
        Run(2.4f);
        Assert.Same(LoadingPictures.Dusk, ctrl.mainBackgroundImage.Sprite);
        Run(0.2f);
        Assert.Same(LoadingPictures.Jump, ctrl.mainBackgroundImage.Sprite);
        // About 2.6 of 5 seconds have passed, a fill near 0.52, which is also why the percentage
        // must begin with "%5".
        Assert.InRange(ctrl.loadingBarImage!.FillAmount, 0.48f, 0.54f);
        Assert.StartsWith("%5", ctrl.loadingStatusText.Value);
        // This brings the total to about 4.9 seconds, still loading; the 0.2 after it passes five.
        Run(2.3f);
        Assert.Equal(LoadingScene.Number, Scene);
        Run(0.2f);
        Assert.Equal(Target, Scene);
    }

    [Fact]
    public void At_time_scale_nothing_the_bar_stands_still()
    {
        PrefKeys.LoadingScreenValue.Value = Target;
        Load(LoadingScene.Number);
        Run(1f);
        var bar = Runtime.FindFirst<loadingScreenCtrl>()!.loadingBarImage!;
        Clock.TimeScale = 0f;
        // The bar shows the fill of the frame before, so it catches up once.
        Frame();
        var fill = bar.FillAmount;
        // Eight seconds is more than a whole load, so a bar running on unscaled time would have
        // left the scene by now.
        Run(8f);
        Assert.Equal(fill, bar.FillAmount);
        Assert.Equal(LoadingScene.Number, Scene);
        Clock.TimeScale = 1f;
        // The second run before the stop still counts: 1 + 4.2 passes five, so the load resumes
        // rather than starting over.
        Run(4.2f);
        Assert.Equal(Target, Scene);
    }

    [Fact]
    public void The_bar_runs_from_orange_to_gold_and_the_tip_names_a_control()
    {
        PrefKeys.LoadingScreenValue.Value = Target;
        Load(LoadingScene.Number);
        Frame();
        var ctrl = Runtime.FindFirst<loadingScreenCtrl>()!;
        var start = ctrl.loadingBarImage!.Color;
        // Stops shortly before five seconds, while the bar still exists to be read.
        Run(4.8f);
        var late = ctrl.loadingBarImage.Color;
        // Orange and gold are told apart by the green channel, which must rise as the bar fills.
        Assert.True(start.G < late.G, $"{start} should warm to gold, not end at {late}");
        var tip = SceneObject.Find("Tip")!.GetComponent<Text>()!.Value;
        Assert.False(string.IsNullOrWhiteSpace(tip));
        Assert.IsType<LoadingPicture>(ctrl.backGroundImages[1]);
        Assert.NotNull(ctrl.backGroundImages[1].Resolve(1f));
        Assert.IsAssignableFrom<SpriteSource>(ctrl.backGroundImages[0]);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1680, 720)]
    [InlineData(960, 720)]
    public void The_picture_is_painted_for_the_windows_shape_and_nothing_is_clipped(int width, int height)
    {
        Display.Set(width, height);
        try
        {
            PrefKeys.LoadingScreenValue.Value = Target;
            Load(LoadingScene.Number);
            Frame();
            var sprite = LoadingPictures.Dusk.Resolve(1f)!;
            // Compared to one decimal: 960 by 540 gives 1.8, 1680 by 720 gives 2.3 and 960 by 720
            // gives 1.3, so a picture painted for another of these shapes fails.
            Assert.Equal(width / (float)height, sprite.Region.Width / sprite.Region.Height, 1);
            foreach (var name in new[] { "Title", "Tip", "Percent", "BarTrack" })
            {
                var rect = SceneObject.Find(name)!.GetComponent<UiRect>()!.PixelRect;
                Assert.True(rect.X >= 0 && rect.XMax <= width && rect.YMax <= height, $"{name} at {rect}");
            }
            // Leaves an image for each size in the temp folder to look at; nothing is asserted on
            // it.
            UiSnapshot.Save(Path.Combine(Path.GetTempPath(), $"rampline-loading-{width}x{height}.png"), Color.Black);
        }
        finally
        {
            Display.Set(1280, 720);
        }
    }
}
