/*
 * Builds one or two chase rigs over a flat ground and checks which car, window half, sound
 * listener and view key go with each. StartSplit writes the multi preference, builds the rigs
 * inside the start callback, then adds the camera configs and hands the cars over. The tests work
 * through the fields it fills and step time with Run or Frame before they read a result.
 */
using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Content.Scenery.Race;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Registry;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Tests.Game.Driving.Cameras;

/// <summary>Two players: each rig shows its own car in its own half of the window, and only player 1's hears.</summary>
public sealed class SplitScreenTests : DrivingTest
{
    /// <summary>
    /// The second rig is assigned in split runs alone; in a one-player test it stays null despite
    /// the null-forgiving mark.
    /// </summary>
    private Dravik_Camera one = null!,
        two = null!;
    private Dravik_CameraConfig config1 = null!;

    private void StartSplit(bool split, Action<SceneObject>? dress = null)
    {
        PrefKeys.Multi.Value = split ? 1 : 0;
        Start(() =>
        {
            Ground(3000f, 50f);
            new SceneObject("_DravikSceneManager").AddComponent<Dravik_SceneManager>();
            one = ChaseCameraRig.Build(1);
            if (split)
                two = ChaseCameraRig.Build(2);
        });
        // Has to come before the camera config is added, so that views hung on the car here are
        // there for the config's set-up to find.
        dress?.Invoke(Car.Object);
        config1 = Car.Object.AddComponent<Dravik_CameraConfig>();
        one.playerCar = Car;
        if (split)
        {
            var holder = new SceneObject("cars2p");
            var second = CarRig.Build(
                FirstCar.Tuning,
                new Vector3(8f, 0.05f, -1400f),
                Quaternion.Identity,
                holder.Transform
            );
            second.Object.AddComponent<Dravik_CameraConfig>();
            two.playerCar = second;
        }
        Run(0.2f);
    }

    [Fact]
    public void Player_one_gets_the_right_half_and_player_two_the_left_and_each_follows_its_own_car()
    {
        StartSplit(split: true);
        var frame = new RenderFrame();
        frame.Gather(1280, 720);
        // Keying by car number doubles as a check: ToDictionary throws if two views carry the same
        // number.
        var halves = frame.Views.ToDictionary(
            v => v.Camera.Object.GetComponent<cameraSetting>()!.carNumber,
            v => v.PixelRect
        );
        // Half of 1280 is 640, so player 1 starts at x = 640 and player 2 at x = 0, both at full
        // height.
        Assert.Equal((640f, 640f, 720f), (halves["1"].X, halves["1"].Width, halves["1"].Height));
        Assert.Equal((0f, 640f, 720f), (halves["2"].X, halves["2"].Width, halves["2"].Height));
        Assert.Same(one.thisCam!.GetComponent<AudioListener>(), AudioListener.Current);
        Assert.False(two.thisCam!.GetComponent<AudioListener>()!.Enabled);
        // Each rig stands behind its own car.
        Assert.True(MathF.Abs(one.Transform.Position.X - Car.Transform.Position.X) < 0.5f);
        Assert.True(MathF.Abs(two.Transform.Position.X - two.playerCar!.Transform.Position.X) < 0.5f);
        Assert.Equal(("1", "2"), (one.carNumber, two.carNumber));
        Assert.Equal((Key.C, Key.Q), (config1.camKey, two.playerCar.GetComponent<Dravik_CameraConfig>()!.camKey));
    }

    [Fact]
    public void One_player_has_the_whole_window()
    {
        StartSplit(split: false);
        var frame = new RenderFrame();
        frame.Gather(1280, 720);
        var view = Assert.Single(frame.Views);
        Assert.Equal((0f, 1280f), (view.PixelRect.X, view.PixelRect.Width));
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 1f)]
    public void The_far_away_shot_runs_1_7_seconds_in_slow_motion_alone_and_at_full_speed_in_split_screen(
        bool split,
        float scale
    )
    {
        StartSplit(split);
        var far = new SceneObject("farAwayCam", Car.Transform);
        // Off beforehand, so finding it on later shows that the call switched it on.
        far.SetActive(false);
        config1.farAwayCam = far;
        config1.farAwayCamFonk();
        Run(0.1f);
        Assert.Equal(scale, Clock.TimeScale, 3);
        Assert.True(far.ActiveSelf);
        // Now 1.6 s in, just short of the 1.7 s end; the next 0.2 s makes 1.8 s and passes it. The
        // same run times serve both scales, so slow motion must not stretch the shot.
        Run(1.5f);
        Assert.True(config1.isFarAwayMode);
        Run(0.2f);
        Assert.False(config1.isFarAwayMode);
        Assert.False(far.ActiveSelf);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_view_key_steps_through_the_car_views_alone_and_does_nothing_in_split_screen(bool split)
    {
        StartSplit(
            split,
            car =>
            {
                for (var i = 1; i <= 3; i++)
                    new SceneObject("View-" + i, car.Transform).AddComponent<Camera>();
            }
        );
        var view1 = config1.viewsCamera[0]!;
        // The view was created switched on, so being off here is the config's doing.
        Assert.False(view1.ActiveSelf);
        Hold(Key.C);
        Frame();
        Release(Key.C);
        Run(0.1f);
        // Alone, one press moves the counter to 1, shows the first view and turns the rig's camera
        // off; in split screen all three stay as they were.
        Assert.Equal(split ? 0 : 1, config1.cameraCounter);
        Assert.Equal(!split, view1.ActiveSelf);
        Assert.Equal(split, one.thisCam!.Enabled);
    }
}
