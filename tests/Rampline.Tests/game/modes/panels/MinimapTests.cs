/*
 * Builds the minimap around a parked car and checks when it exists, where it looks, how it zooms
 * and where its frame and buttons lie. Start writes the mode preferences, builds the scene and
 * returns the map, or null where the mode has none. Zoom is read from the camera's orthographic
 * size, so a larger number shows more ground. Release sends the pointer clicks that work the
 * buttons.
 */
using System.Numerics;
using Rampline.Content.Screens.Race.Minimap;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Panels;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Modes.Panels;

/// <summary>The minimap follows the player from high above, in free driving and the special modes only, and zooms in steps.</summary>
public sealed class MinimapTests : UiTest
{
    /// <summary>
    /// The preferences and finishCtrl.car1 are set before MinimapRig.Build, so the rig finds the
    /// mode and the player's car ready. The defaults give free driving.
    /// </summary>
    private static Minimap? Start(int mode = 0, int multi = 0, int free = 1)
    {
        (PrefKeys.Mode.Value, PrefKeys.Multi.Value, PrefKeys.Free.Value) = (mode, multi, free);
        RunScene(_ =>
        {
            var car = new SceneObject("Car");
            car.Transform.Position = new Vector3(120f, 3f, -40f);
            car.Transform.EulerAngles = new Vector3(0f, 135f, 0f);
            finishCtrl.car1 = car;
            MinimapRig.Build();
            new SceneObject("Icon").AddComponent<MinimapElement>();
        });
        Frame();
        return Runtime.FindFirst<Minimap>();
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(0, 1)]
    public void Career_races_and_split_screen_have_no_minimap(int mode, int multi)
    {
        Start(mode, multi, free: 0);
        Frame();
        Assert.Null(Runtime.FindFirst<Minimap>());
        Assert.Null(SceneObject.Find("MinimapCamera"));
    }

    /// <summary>
    /// The car's X and Z carry over while its height of 3 is replaced by 700, and its heading of
    /// 135 becomes the map's yaw. On a 720-pixel-high screen the 224-pixel square starts at 720 -
    /// 224 = 496 from the top. The icon's 45 and 22.5 are 0.2 and 0.1 of the view size 225.
    /// </summary>
    [Fact]
    public void It_looks_down_on_the_car_from_700_m_turned_with_it_in_the_bottom_left_square()
    {
        var map = Start()!;
        Assert.Equal(new Vector3(120f, 700f, -40f), map.Transform.Position);
        Assert.Equal(135f, map.Transform.EulerAngles.Y, 2);
        Assert.Equal(90f, map.Transform.EulerAngles.X, 2);
        var square = map.cam!.PixelRect(1280, 720);
        Assert.Equal(new Rampline.Engine.Maths.Rect(0f, 720f - 224f, 224f, 224f), square);
        // Icons keep their size on screen: scaled with the view's size.
        Assert.Equal(new Vector3(45f, 22.5f, 45f), SceneObject.Find("Icon")!.Transform.LocalScale);
        Assert.Equal(new Vector3(150f, 100f, 150f), map.playerCircle!.LocalScale);
    }

    /// <summary>
    /// Minus widens the view from 225 to 245 and plus narrows it from 60 to 40. Setting the size by
    /// hand puts the camera next to a limit without many clicks; at 40 and at 400 a further step
    /// leaves it unchanged.
    /// </summary>
    [Fact]
    public void In_free_driving_it_starts_at_225_and_zooms_in_steps_of_20_within_its_limits()
    {
        var map = Start()!;
        Assert.Equal(225f, map.cam!.OrthographicSize);
        Release(Minimap.MinusRect());
        Assert.Equal(245f, map.cam.OrthographicSize);
        map.cam.OrthographicSize = 60f;
        Release(Minimap.PlusRect());
        Assert.Equal(40f, map.cam.OrthographicSize);
        Release(Minimap.PlusRect());
        Assert.Equal(40f, map.cam.OrthographicSize);
        map.cam.OrthographicSize = 400f;
        Release(Minimap.MinusRect());
        Assert.Equal(400f, map.cam.OrthographicSize);
        // A release off the buttons changes nothing.
        Release(new Rampline.Engine.Maths.Rect(600f, 300f, 10f, 10f));
        Assert.Equal(400f, map.cam.OrthographicSize);
    }

    /// <summary>
    /// The same rectangles serve for hit testing and for placing the widgets, so a click lands on
    /// what is drawn; one pixel of difference is allowed.
    /// </summary>
    [Fact]
    public void Its_frame_and_buttons_lie_over_its_square()
    {
        var map = Start()!;
        Frame();
        AssertRect(Minimap.PixelSquare(), map.minimapFrame!.PixelRect, 1f);
        AssertRect(Minimap.PlusRect(), map.plusButton!.PixelRect, 1f);
        AssertRect(Minimap.MinusRect(), map.minusButton!.PixelRect, 1f);
    }

    [Fact]
    public void Outside_free_driving_there_are_no_zoom_buttons()
    {
        // Start does not touch this flag, and with free driving off it is what lets the map exist
        // here.
        PrefKeys.HotPursuit.Value = 1;
        var map = Start(free: 0)!;
        Frame();
        Assert.Equal(200f, map.cam!.OrthographicSize);
        Assert.False(map.plusButton!.Object.ActiveSelf);
        // Clicking where the hidden plus button would be must not zoom either: the size stays at
        // 200.
        Release(Minimap.PlusRect());
        Assert.Equal(200f, map.cam.OrthographicSize);
    }

    /// <summary>
    /// Presses and releases in separate frames, so the game sees both changes of the button, with
    /// the pointer already in the middle of the rectangle.
    /// </summary>
    private static void Release(Rampline.Engine.Maths.Rect at)
    {
        MovePointer(at.Center.X, at.Center.Y);
        Input.State.ButtonDown(PointerButton.Left);
        Frame();
        Input.State.ButtonUp(PointerButton.Left);
        Frame();
    }
}
