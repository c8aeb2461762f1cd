using Rampline.Content.Screens.Menu.Rewards;
using Rampline.Content.Screens.Sidegame;
using Rampline.Content.Screens.Sidegame.Character;
using Rampline.Content.Sounds.Sidegame.Music;
using Rampline.Content.Sounds.Sidegame.Play;
using Rampline.Content.Sounds.Sidegame.Screens;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common;
using Rampline.Game.Sidegame.Character;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Content.Scenes.Sidegame;

/// <summary>
/// What every side-game scene begins with: the run-long objects of both games (the advert layer among them), the
/// side game's kept views, the music of the sky chosen last started in the making, and the scene's own service locator with the coin
/// store, sound player, sharing, advert manager, character catalogue, reward calendar days and coin counts.
/// </summary>
public static class SideScene
{
    /// <summary>The side game's scene numbers: home, character, in-game, loading.</summary>
    public const int First = 300,
        Last = 303;

    /// <summary>Coins a new player starts the side game with.</summary>
    public const int InitialCoins = 200;

    public static void Begin()
    {
        RunServices.Ensure();
        SideViews.Ensure();
        // Only the song of the sky chosen last is made, from the home on, so that it is ready when a run starts
        // rather than taking cores from its first seconds; a sky chosen since starts its own on the way in.
        _ = SkyMusic.ClipIfMade((int)IngameManager.EnvironmentType);
        Services(new SceneObject("ServicesManager"));
    }

    /// <summary>The scene's locator and its services, on <paramref name="o"/>.</summary>
    public static ServicesManager Services(SceneObject o) => Fill(Add(o, new ServicesManager()));

    /// <summary>Adds to a locator's object each service it does not have yet.</summary>
    public static ServicesManager Fill(ServicesManager s)
    {
        var o = s.Object;
        s.coinManager ??= Add(o, new CoinManager { initialCoins = InitialCoins });
        s.soundManager ??= Add(o, Sound(o));
        s.shareManager ??= Add(o, Share());
        s.adManager ??= Add(o, new AdManager());
        s.dailyRewardManager ??= Add(o, new DailyRewardManager { dailyRewardItems = CalendarDays.Create() });
        s.rewardCoinManager ??= Add(o, new RewardCoinManager());
        s.characterContainer ??= Add(o, new CharacterContainer { characterInforControllers = Catalogue(o) });
        return s;
    }

    /// <summary>The sharing service with the store page, the feed dialog and the app id the settings give.</summary>
    private static ShareManager Share()
    {
        var links = GameSettings.Current.Links;
        return new ShareManager
        {
            appUrl = links.MoreGames,
            feedDialogAddress = links.ShareDialog,
            fbAppID = links.ShareAppId,
            pictureUrl = links.SharePicture,
        };
    }

    private static SoundManager Sound(SceneObject o)
    {
        var effects = Add(new SceneObject("Effects", o.Transform), new AudioSource());
        var music = Add(new SceneObject("Music", o.Transform), new AudioSource { Loop = true });
        return new SoundManager
        {
            soundSource = effects,
            musicSource = music,
            button = new(ScreenSounds.Button),
            tick = new(ScreenSounds.Tick),
            unlock = new(ScreenSounds.Unlock),
            rewarded = new(ScreenSounds.Rewarded),
            buildStair = new(PlaySounds.BuildStair),
            collectStair = new(PlaySounds.CollectStair),
            coin = new(PlaySounds.Coin),
            forceBack = new(PlaySounds.ForceBack),
            hitObstacle = new(PlaySounds.HitObstacle),
            completedLevel = new(PlaySounds.CompletedLevel),
            levelFailed = new(PlaySounds.LevelFailed),
        };
    }

    private static CharacterInforController[] Catalogue(SceneObject o)
    {
        var holder = new SceneObject("Characters", o.Transform);
        return
        [
            .. CharacterCatalogue.All.Select(
                (c, i) =>
                    Add(
                        new SceneObject(c.Name, holder.Transform),
                        new CharacterInforController
                        {
                            characterName = c.Name,
                            characterPrice = c.Price,
                            SequenceNumber = i,
                        }
                    )
            ),
        ];
    }

    private static T Add<T>(SceneObject o, T component)
        where T : Component
    {
        o.AddComponent(component);
        return component;
    }
}
