/*
 * Checks the small scripts that dress a scene, one behaviour per test. Each test writes the
 * preferences its script depends on before RunScene, so they are in place when the script starts,
 * then builds just the objects it needs and lets frames pass where needed. Results are read from
 * positions, from whether an object still exists, from text, colour and scale, and from the global
 * sound and clock settings.
 */
using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Modes.Panels;
using Rampline.Game.Modes.Start;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Modes.Start;

/// <summary>The small start components: the lone player's offset, the two-player panel, the blinking text, the map choice and the start button.</summary>
public sealed class StartDressingTests : EngineTest
{
    /// <summary>
    /// The group starts at x = 5: with Multi at 0 it moves to 7, with 1 it stays. Its z of 3 shows
    /// that the move leaves the other axes alone.
    /// </summary>
    [Theory]
    [InlineData(0, 7f)]
    [InlineData(1, 5f)]
    public void A_lone_players_car_group_moves_two_metres_along_x(int multi, float x)
    {
        PrefKeys.Multi.Value = multi;
        SceneObject? group = null;
        RunScene(_ =>
        {
            group = new SceneObject("cars1p");
            group.Transform.Position = new Vector3(5f, 0f, 3f);
            group.AddComponent<cars1pPosCtrl>();
            // On any other object it does nothing.
            new SceneObject("cars2p").AddComponent<cars1pPosCtrl>();
        });
        Assert.Equal(new Vector3(x, 0f, 3f), group!.Transform.Position);
        Assert.Equal(Vector3.Zero, SceneObject.Find("cars2p")!.Transform.Position);
    }

    /// <summary>
    /// Only the value 1 counts as two players; the case with 2 would catch a check for anything
    /// above zero.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_two_player_panel_shows_only_with_two_players(int multi, bool shown)
    {
        PrefKeys.Multi.Value = multi;
        RunScene(_ =>
        {
            new SceneObject("2p");
            new SceneObject("GameController").AddComponent<GameController>();
        });
        Frame();
        Assert.Equal(shown, SceneObject.Find("2p") is not null);
    }

    [Fact]
    public void The_start_text_blinks_from_grey_to_red_and_swells_then_stops()
    {
        PrefKeys.Mode.Value = 4;
        PrefKeys.NextLevel[4].Value = 12;
        SceneObject? label = null;
        RunScene(_ =>
        {
            label = new SceneObject("LevelText");
            label.Transform.LocalScale = new Vector3(1f, 2f, 3f);
            var text = label.AddComponent<Text>();
            label.AddComponent<startLevelTextCtrl>().levelInfo = text;
            // Both scripts work on the same label: one writes the level text, while startPointCtrl
            // changes the colour and scale.
            new SceneObject("Start").AddComponent(new startPointCtrl { levelText = label, time_ = 120f });
        });
        var text = label!.GetComponent<Text>()!;
        var ctrl = Runtime.FindFirst<startPointCtrl>()!;
        // A quarter second in, p is 0.25: a quarter of the way from grey to red, and a quarter of a unit over size.
        Run(0.25f);
        Assert.Equal("LEVEL 12", text.Value);
        // With grey at 0.5, a quarter of the way to red is 0.5 + 0.25 * 0.5 = 0.625, the middle of
        // this range.
        Assert.InRange(text.Color.R, 0.60f, 0.65f);
        Assert.InRange(label.Transform.LocalScale.X, 1.10f, 1.15f);
        // X and Y both gain 0.10 to 0.15 over their starts of 1 and 2, so the swell is added and
        // not multiplied; a factor would bring Y to 2.2 or more. Z keeps its 3.
        Assert.InRange(label.Transform.LocalScale.Y, 2.10f, 2.15f);
        Assert.Equal(3f, label.Transform.LocalScale.Z);
        Assert.False(ctrl.isOver);
        // 120 frame-times at 60 frames a second: two seconds.
        Run(1.8f);
        Assert.True(ctrl.isOver);
        // At 0.25 + 1.8 seconds the blink is just past its two seconds, so colour and scale must
        // hold still for another 0.3.
        var after = (text.Color, label.Transform.LocalScale);
        Run(0.3f);
        Assert.Equal(after, (text.Color, label.Transform.LocalScale));
    }

    [Fact]
    public void The_start_label_reads_level_nothing_before_any_level_is_played()
    {
        // NextLevel[2] is not written here, and the label then reads it as 0.
        PrefKeys.Mode.Value = 2;
        Text? text = null;
        RunScene(_ =>
        {
            var o = new SceneObject("LevelText");
            text = o.AddComponent<Text>();
            o.AddComponent<startLevelTextCtrl>().levelInfo = text;
        });
        Frame();
        Assert.Equal("LEVEL 0", text!.Value);
    }

    /// <summary>
    /// C# gives a remainder the sign of the dividend: -3 % 3 and 0 % 3 are 0 and go with map 3, 37
    /// % 3 is 1 and goes with map 4, the first of the second group, while -4 % 3 is -1, which
    /// matches no map, so none of its group is removed.
    /// </summary>
    [Theory]
    // A level below zero that three does not divide keeps all three of its group.
    [InlineData(-4, new[] { 1, 2, 3 })]
    [InlineData(-3, new[] { 3 })]
    [InlineData(0, new[] { 3 })]
    [InlineData(37, new[] { 4 })]
    public void The_map_choice_keeps_the_maps_of_the_rule(int level, int[] kept)
    {
        PrefKeys.Mode.Value = 3;
        PrefKeys.NextLevel[3].Value = level;
        var maps = new SceneObject[6];
        SceneObject? firstParts = null,
            secondParts = null;
        RunScene(_ =>
        {
            for (var k = 0; k < 6; k++)
                maps[k] = new SceneObject("Map" + (k + 1));
            firstParts = new SceneObject("Level1Parts");
            secondParts = new SceneObject("Level2Parts");
            new SceneObject("Choice").AddComponent(
                new MapLevelCtrl
                {
                    Map1 = maps[0],
                    Map2 = maps[1],
                    Map3 = maps[2],
                    Map4 = maps[3],
                    Map5 = maps[4],
                    Map6 = maps[5],
                    Level1Parts = firstParts,
                    Level2Parts = secondParts,
                }
            );
        });
        Frame();
        // Map k sits at index k - 1. The array keeps the references from the build, so a destroyed
        // map can still be asked about its state.
        Assert.Equal(kept, Enumerable.Range(1, 6).Where(k => !maps[k - 1].IsDestroyed));
        Assert.Equal(level > 18, firstParts!.IsDestroyed);
        Assert.Equal(level <= 18, secondParts!.IsDestroyed);
    }

    [Fact]
    public void The_special_modes_start_button_brings_the_sound_back_and_opens_the_controls_panel()
    {
        PrefKeys.InfoData.Value = 0;
        SceneObject? panel = null;
        RunScene(_ =>
        {
            panel = new SceneObject("InfoPanel");
            panel.AddComponent<infoCtrl>().Enabled = false;
            panel.SetActive(false);
            new SceneObject("Start").AddComponent(new startAdsCtrl { infoGm = panel });
        });
        // The sound is silenced after the scene has started and no frame runs in between, so only
        // callAdsFonk can bring it back.
        AudioListener.Pause = true;
        AudioListener.Volume = 0f;
        Runtime.FindFirst<startAdsCtrl>()!.callAdsFonk();
        Assert.False(AudioListener.Pause);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.True(panel!.ActiveSelf);
        Assert.True(panel.GetComponent<infoCtrl>()!.Enabled);
        Assert.Equal(0f, Clock.TimeScale);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Free_driving_interface_stays_only_in_free_driving(int free, bool stays)
    {
        PrefKeys.Free.Value = free;
        RunScene(_ => new SceneObject("FreeUi").AddComponent<freeModUiCtrl>());
        Frame();
        Assert.Equal(stays, SceneObject.Find("FreeUi") is not null);
    }

    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 1f)]
    public void A_free_driving_trigger_fires_the_far_away_shot_once_when_it_is_set_to(bool effect, float timeScale)
    {
        PrefKeys.Multi.Value = 0;
        RunScene(_ =>
        {
            // The area is 20 by 10 by 20 around the origin and the car starts inside it at height
            // 1. Without gravity it does not fall during the two frames the trigger gets.
            var area = new SceneObject("FarAwayArea");
            area.With<BoxCollider>(b => (b.IsTrigger, b.Size) = (true, new Vector3(20f, 10f, 20f)));
            area.AddComponent(new freeResultTemasCtrl { isCamEffect = effect });
            var car = new SceneObject("Car");
            car.Transform.Position = new Vector3(0f, 1f, 0f);
            car.AddComponent<BoxCollider>().Size = new Vector3(2f, 1f, 4f);
            car.AddComponent<Body>().UseGravity = false;
            car.AddComponent<Dravik_CameraConfig>();
        });
        Frame();
        Frame();
        // Both signs of the shot must agree: doOnce is set and the clock runs at a quarter speed,
        // or neither has changed.
        Assert.Equal(effect, Runtime.FindFirst<freeResultTemasCtrl>()!.doOnce);
        Assert.Equal(timeScale, Clock.TimeScale);
    }
}
