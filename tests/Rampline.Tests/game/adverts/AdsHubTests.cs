/*
 * Runs the advert wrapper against a scripted service that answers inside the Show call, so results
 * can be read without waiting for a frame. Two askers sit on one scene object and count their
 * callbacks, which shows that the route number, and not just the object, decides who is told.
 * Start builds that scene for the routing tests; the between-scenes test sets up its own scene
 * table instead.
 */
using Rampline.Engine.Scenes;
using Rampline.Game.Adverts;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Loading;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Adverts;

/// <summary>The advert wrapper's routing: each answer goes to the asker's component of its route, once.</summary>
public sealed class AdsHubTests : EngineTest
{
    /// <summary>A service that is ready or not as told, and ends every show as told at once.</summary>
    private sealed class ScriptedService : IAdvertService
    {
        private IAdvertListener? listener;
        public bool Ready = true;
        public AdvertResult Result = AdvertResult.Finished;
        /// <summary>
        /// Placements in the order their loading was asked for.
        /// </summary>
        public readonly List<string> Loads = [];

        public void Initialize(string gameId, bool testMode, IAdvertListener l) => listener = l;

        public void Load(string placement) => Loads.Add(placement);

        public bool IsReady(string placement) => Ready;

        /// <summary>
        /// Needs the listener handed over in Initialize, and answers before returning to the
        /// caller.
        /// </summary>
        public void Show(string placement) => listener!.OnShowComplete(placement, Result);

        public void ShowBanner(string placement) { }

        public void HideBanner() { }
    }

    /// <summary>Stands in for the garage shop, the asker of route 4.</summary>
    private sealed class shopManager : Component, IRewardedCaller
    {
        public int Watched,
            Refused;

        public void successCallback_rewarded() => Watched++;

        public void errorCallback_rewarded() => Refused++;
    }

    /// <summary>Stands in for the turbo offer, the asker of route 3, on the same object.</summary>
    private sealed class epicCanvasCtrl : Component, IRewardedCaller
    {
        public int Calls;

        public void successCallback_rewarded() => Calls++;

        public void errorCallback_rewarded() => Calls++;
    }

    private readonly ScriptedService service = new();
    private shopManager shop = null!;
    private epicCanvasCtrl offer = null!;

    /// <summary>
    /// Must run before a test uses the shop or the offer. The frame lets the wrapper start up, and
    /// the loads it asked for by then are cleared so that tests see only their own.
    /// </summary>
    private void Start()
    {
        RunScene(_ =>
        {
            new SceneObject("AdsHub").With<AdsHub>(h => h.Service = service);
            var asker = new SceneObject("Garage");
            shop = asker.AddComponent<shopManager>();
            offer = asker.AddComponent<epicCanvasCtrl>();
        });
        Frame();
        service.Loads.Clear();
    }

    [Theory]
    [InlineData(AdvertResult.Finished, 1, 0)]
    [InlineData(AdvertResult.Skipped, 0, 1)]
    [InlineData(AdvertResult.Failed, 0, 1)]
    public void An_advert_answers_its_routes_asker_once_and_both_placements_load_again(
        AdvertResult result,
        int watched,
        int refused
    )
    {
        Start();
        service.Result = result;
        RewardedAdverts.Show(shop, 4);
        // The offer shares the shop's object but belongs to another route, so its count must stay
        // at zero.
        Assert.Equal((watched, refused, 0), (shop.Watched, shop.Refused, offer.Calls));
        Assert.Equal(["Interstitial", "Rewarded"], service.Loads);
    }

    [Fact]
    public void An_advert_that_is_not_ready_starts_loading_and_tells_the_asker_at_once()
    {
        Start();
        service.Ready = false;
        RewardedAdverts.Show(shop, 4);
        Assert.Equal((0, 1), (shop.Watched, shop.Refused));
        // The first load asked for is the placement that was wanted.
        Assert.Equal("Rewarded", service.Loads[0]);
    }

    [Fact]
    public void A_later_request_takes_the_answer_and_a_second_wrapper_removes_itself()
    {
        Start();
        var first = AdsHub.Static!;
        var copy = new SceneObject("AdsHub2").AddComponent<AdsHub>();
        Frame();
        // The newcomer gives way within a frame, and the wrapper that was there first stays the
        // shared one.
        Assert.True(copy.IsDestroyed);
        Assert.Same(first, AdsHub.Static);
        service.Ready = false;
        // No component here answers to route 9, so the refusal reaches nobody and must not fall to
        // the shop or the offer.
        first.ShowRewarded(offer.Object, 9);
        Assert.Equal((0, 0, 0), (shop.Watched, shop.Refused, offer.Calls));
        service.Ready = true;
        // Route 3 belongs to the offer. It is found even though the shop's object is passed,
        // because both components sit on the same object.
        first.ShowRewarded(shop.Object, 3);
        Assert.Equal((0, 1), (shop.Watched, offer.Calls));
    }

    [Theory]
    [InlineData(AdvertResult.Finished)]
    [InlineData(AdvertResult.Failed)]
    public void The_between_scenes_advert_goes_on_to_its_target_however_it_ends(AdvertResult result)
    {
        service.Result = result;
        // The advert scene reads its target's scene number from this preference, so it has to be
        // set before that scene loads.
        PrefKeys.LoadingScreenValue.Value = 31;
        PrefKeys.Sound.Value = 1;
        // Only the Start scene creates the wrapper, so it has to be loaded before the Advert
        // scene.
        Runtime.Start(
            new SceneTable()
                .Add(0, "Start", _ => new SceneObject("AdsHub").With<AdsHub>(h => h.Service = service))
                .Add(30, "Advert", _ => new SceneObject("Advert").AddComponent<midGaneAdsCtrl>())
                .Add(31, "Target", _ => { })
        );
        Runtime.LoadNow("Start");
        Frame();
        Runtime.LoadNow("Advert");
        Frame();
        Frame();
        Assert.Equal(31, Runtime.ActiveScene!.Number);
        // However the advert ended, the sound must not stay paused in the target scene.
        Assert.False(Rampline.Engine.Audio.AudioListener.Pause);
    }
}
