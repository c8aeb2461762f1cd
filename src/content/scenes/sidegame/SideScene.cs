using Rampline.Content.Screens.Menu.Rewards;
using Rampline.Content.Screens.Sidegame;
using Rampline.Content.Screens.Sidegame.Character;
using Rampline.Content.Sounds.Sidegame.Music;
using Rampline.Content.Sounds.Sidegame.Screens;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common;
using Rampline.Game.Sidegame.Character;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Content.Scenes.Sidegame;

/// <summary>
/// What every side-game scene begins with: the run-long objects of both games (the advert layer among them), the
/// side game's kept views, its music started in the making, and the scene's own service locator with the coin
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
        SkyMusic.StartMakingAll();
        Services();
    }

    /// <summary>The scene's locator and its services.</summary>
    public static ServicesManager Services()
    {
        var o = new SceneObject("ServicesManager");
        var coins = Add(o, new CoinManager { initialCoins = InitialCoins });
        var sound = Add(o, Sound(o));
        var share = Add(o, new ShareManager { appUrl = GameSettings.Current.Links.MoreGames });
        var adverts = Add(o, new AdManager());
        var days = Add(o, new DailyRewardManager { dailyRewardItems = CalendarDays.Create() });
        var rewards = Add(o, new RewardCoinManager());
        var characters = Add(o, new CharacterContainer { characterInforControllers = Catalogue(o) });
        return Add(
            o,
            new ServicesManager
            {
                coinManager = coins,
                soundManager = sound,
                shareManager = share,
                adManager = adverts,
                characterContainer = characters,
                dailyRewardManager = days,
                rewardCoinManager = rewards,
            }
        );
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
