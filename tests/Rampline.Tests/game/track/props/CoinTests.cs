/*
 * Checks how coins are collected and counted, and how a container piece shifts its trigger boxes.
 * Start makes a scene with a row of coins and a car, and DriveThrough sends the car along it.
 * Counting uses static fields on coinCtrl plus a stored total in PrefKeys, so the constructor
 * resets both before a test. The stored total is read again after loading the empty scene, because
 * leaving the coin scene is what writes it.
 */
using System.Numerics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Track.Props;
using Rampline.Tests.Game.Track.Hazards;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Track.Props;

public sealed class CoinTests : EngineTest
{
    private readonly List<SceneObject> coins = [];
    private Body car = null!;
    private Text text = null!;

    /// <summary>
    /// The counters are static and would otherwise carry over from one test to the next. The stored
    /// 40 differs from the zeroed counter, which shows when a value was loaded from the
    /// preferences.
    /// </summary>
    public CoinTests()
    {
        coinCtrl.coinCount = coinCtrl.currentCoinCount = 0;
        PrefKeys.CoinCount.Value = 40;
    }

    /// <summary>Scene 0: a row of coins 10 m apart along z and a car that will run through them; scene 1: nothing.</summary>
    private void Start(int count = 3, int carColliders = 1, Action? more = null)
    {
        var table = new SceneTable()
            .Add(
                0,
                "Coins",
                _ =>
                {
                    text = new SceneObject("CoinText").AddComponent<Text>();
                    for (var k = 0; k < count; k++)
                        coins.Add(Coin(new Vector3(0f, 0f, 10f + 10f * k)));
                    car = HazardFixture.Car(new Vector3(0f, 0f, -5f), colliders: carColliders);
                    // Runs while the scene is still being made, before any coin has had its first
                    // frame.
                    more?.Invoke();
                }
            )
            .Add(1, "Elsewhere", _ => { });
        Runtime.Start(table, 1);
        Runtime.LoadNow("0");
    }

    /// <summary>
    /// The trigger sphere lets the car pass through without a bump, and its radius of 1.2 m is
    /// reached by a car driving along x 0.
    /// </summary>
    private static SceneObject Coin(Vector3 at)
    {
        var coin = new SceneObject("Coin") { Tag = "Coin" };
        coin.Transform.Position = at;
        coin.With<SphereCollider>(s => (s.IsTrigger, s.Radius) = (true, 1.2f));
        coin.AddComponent<coinCtrl>();
        return coin;
    }

    /// <summary>
    /// The frame comes first so that the coins have started before the car moves. At 25 m/s for 2.5
    /// s the car covers 62.5 m from z -5, well past the third coin at 30.
    /// </summary>
    private void DriveThrough()
    {
        Frame();
        car.Velocity = new Vector3(0f, 0f, 25f);
        Run(2.5f);
    }

    [Fact]
    public void Three_coins_raise_the_total_by_three_when_the_scene_ends_while_the_text_keeps_the_starting_total()
    {
        Start();
        DriveThrough();
        Assert.All(coins, c => Assert.True(c.IsDestroyed));
        Assert.Equal(3, coinCtrl.currentCoinCount);
        // The text shows the total from the start, 40, and is not raised as coins are taken.
        Assert.Equal("40", text.Value);
        Runtime.LoadNow("1");
        Assert.Equal(43, PrefKeys.CoinCount.Value);
    }

    /// <summary>
    /// Three colliders can enter the same trigger in one pass, yet the count must rise by one only:
    /// 40 loaded, then 41.
    /// </summary>
    [Fact]
    public void A_car_of_several_colliders_takes_a_coin_once()
    {
        Start(count: 1, carColliders: 3);
        DriveThrough();
        Assert.Equal(1, coinCtrl.currentCoinCount);
        Assert.Equal(41, coinCtrl.coinCount);
    }

    [Fact]
    public void In_split_screen_coins_are_switched_off_and_cannot_be_taken()
    {
        // Must be set before Start, since the coins read it when they start.
        PrefKeys.Multi.Value = 1;
        Start();
        DriveThrough();
        // The combined condition demands coins that still exist but are inactive, so a coin that
        // was taken would fail it as well.
        Assert.All(coins, c => Assert.False(c.IsDestroyed || c.ActiveSelf));
        Assert.Equal(0, coinCtrl.currentCoinCount);
        Runtime.LoadNow("1");
        Assert.Equal(40, PrefKeys.CoinCount.Value);
    }

    /// <summary>
    /// The counter loads the stored total only once a coin has started. If a coin that never
    /// started saved on its way out, the stale 7 would replace the 40.
    /// </summary>
    [Fact]
    public void A_coin_gone_before_its_first_frame_leaves_the_stored_total_alone()
    {
        // A total left over from an earlier scene, older than the stored one.
        coinCtrl.coinCount = 7;
        // A map variant that was not chosen takes its coins with it as the scene is made...
        Start(count: 2, more: () => SceneObject.DestroyImmediate(coins[0]));
        Assert.True(coins[0].IsDestroyed);
        Assert.Equal(40, PrefKeys.CoinCount.Value);
        // ... and a scene left before its first frame takes the rest.
        Runtime.LoadNow("1");
        Assert.Equal(40, PrefKeys.CoinCount.Value);
    }

    /// <summary>
    /// The object's name decides. The drop is added to the centre a box already has, so 2 becomes
    /// -8, and the third box, not being a trigger, keeps its centre.
    /// </summary>
    [Theory]
    [InlineData("Container_04", -10f)]
    [InlineData("Straight_04", 0f)]
    public void A_container_piece_lowers_both_its_trigger_boxes_by_10_m(string name, float drop)
    {
        BoxCollider[] boxes = [];
        BoxCollider solid = null!;
        RunScene(_ =>
        {
            var piece = new SceneObject(name);
            boxes = [piece.AddComponent<BoxCollider>(), piece.AddComponent<BoxCollider>()];
            boxes[0].IsTrigger = boxes[1].IsTrigger = true;
            boxes[1].Center = new Vector3(0f, 2f, 5f);
            solid = piece.AddComponent<BoxCollider>();
            piece.AddComponent<roadInfo>();
        });
        Frame();
        Assert.Equal(new Vector3(0f, drop, 0f), boxes[0].Center);
        Assert.Equal(new Vector3(0f, 2f + drop, 5f), boxes[1].Center);
        Assert.Equal(Vector3.Zero, solid.Center);
    }
}
