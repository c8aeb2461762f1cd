/*
 * Two tests drive the in-air component that AirTest puts on the car and check what it does to a
 * door animator, the sound hook, the air time label and image, and the stored record. Scene
 * objects are made in the callback given to Race, which runs as the scene loads, while preferences
 * and the sound hook are set beforehand so the component finds them when it starts.
 */
using System.Numerics;
using Rampline.Engine.Animation;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Air.Hooks;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>The in-air flag that opens the car's doors in flight, the start sound and the older per-scene record.</summary>
public sealed class CarRayControlTests : AirTest
{
    [Fact]
    public void The_doors_open_while_the_car_flies_and_shut_when_it_lands()
    {
        Animator doors = null!;
        Race(
            () =>
            {
                AirWorld.Road(-100f, 100f);
                doors = new SceneObject("doors").AddComponent<Animator>();
                doors.Controller = new AnimatorController("doors")
                {
                    States = { new AnimatorState("Shut") },
                    Parameters = { AnimatorParameter.Bool("doorState") },
                };
            },
            new Vector3(0f, 20f, 0f)
        );
        Ray.Playeranimator = doors;
        // Under gravity alone a 20 m drop takes about 2 s, so after 0.5 s the car is still high
        // up, and after 3 s in total it has landed.
        Run(0.5f);
        Assert.True(Ray.carInAir);
        Assert.True(doors.GetBool("doorState"));
        Run(2.5f);
        Assert.Equal(4, WheelsDown);
        Assert.False(Ray.carInAir);
        Assert.False(doors.GetBool("doorState"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_starting_plays_its_start_clip_and_keeps_its_scene_record(bool split)
    {
        PrefKeys.Player1SceneRecord[3].Value = 12.5f;
        if (split)
            PrefKeys.Multi.Value = 1;
        var asked = new List<(string, int)>();
        AirLinks.playSoundFromName = (name, index) => asked.Add((name, index));
        Text label = null!;
        SceneObject image = null!;
        Race(
            () =>
            {
                AirWorld.Road(-100f, 100f);
                label = new SceneObject("totalAirTxt").AddComponent<Text>();
                image = new SceneObject("totalAirImage");
            },
            new Vector3(0f, 0.05f, 0f),
            scene: 3
        );
        Frame();
        Assert.Equal([("start", 2)], asked);
        Assert.Equal("0 SEC", label.Value);
        Assert.Equal(!split, label.Object.ActiveSelf);
        Assert.Equal(!split, image.ActiveSelf);
        Assert.Equal(12.5f, Ray.bestRecord);
        // Reading the record again after shutdown also catches a write made while the scene is
        // torn down.
        Runtime.Shutdown();
        Assert.Equal(12.5f, PrefKeys.Player1SceneRecord[3].Value);
    }
}
