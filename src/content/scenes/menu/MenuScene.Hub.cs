using Rampline.Content.Screens.Menu.Hub;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Menus.Hub;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Scenes.Menu;

public static partial class MenuScene
{
    /// <summary>
    /// The hub, first over the showroom, with its two mode panels; over every menu screen the top bar; and above
    /// those the profile, the avatar shop, the tutorial and the credits. <see cref="MainMenu"/> sits on the
    /// manager object beside the car selection and is handed the panels once the canvas exists.
    /// </summary>
    static partial void Hub(MenuBuild menu)
    {
        var hub = menu.Manager.AddComponent<MainMenu>();
        menu.Manager.AddComponent<MainMenuScript>();
        menu.Panels.Add(HubScreen.Build());
        menu.Panels.Add(ModePanels.GamePanel());
        menu.Panels.Add(ModePanels.CareerPanel());
        // Under the garage, whose own bar of counters covers it while the garage is open.
        menu.Panels.Add(MenuTopBar.Build());
        menu.Wiring.Add(canvas =>
        {
            // Built last so they draw over the other screens' panels.
            foreach (
                var dialog in new[]
                {
                    ProfilePanel.Build(),
                    AvatarShop.Build(),
                    TutorialScreen.Build(),
                    CreditsScreen.Build(),
                }
            )
                dialog.Build(canvas.Transform);
            Hand(hub, canvas);
        });
    }

    private static void Hand(MainMenu hub, SceneObject canvas)
    {
        var main = At(canvas, "MainMenu")!;
        hub.MainMenuParent = main;
        hub.modeSelectionPanel_game = At(canvas, "modeSelectionPanel_game");
        hub.modeSelectionPanel_career = At(canvas, "modeSelectionPanel_career");
        hub.profilPanel = At(canvas, "profilPanel");
        hub.tutorialCanvas = At(canvas, "tutorialCanvas");
        hub.creditCanvas = At(canvas, "creditCanvas");
        // The other screens' panels, by the names they are built under.
        hub.PlayerSelectionmenuParent = At(canvas, "PlayerSelectionMenu");
        // As the selection shows, it resets to the stored car and the level is redrawn.
        hub.PlayerSelectionmenuParent?.AddComponent<playerSec>();
        hub.Garage = At(canvas, "GarageBasePanel");
        hub.dailyRewardViewControl = At(canvas, Screens.Menu.Rewards.CalendarPanel.Name);
        hub.playerAvatartImage = ImageAt(canvas, "profilPanel/Frame/Content/Avatar");
        hub.timeTraveStarText = TextAt(main, "CareerStars/Rows/timeTrialStarsRow/timeTrialStars");
        hub.stuntStarText = TextAt(main, "CareerStars/Rows/stuntStarsRow/stuntStars");
        hub.racingStarText = TextAt(main, "CareerStars/Rows/racingStarsRow/racingStars");
        hub.checkPointStarText = TextAt(main, "CareerStars/Rows/checkPointStarsRow/checkPointStars");
        hub.flyStarText = TextAt(main, "CareerStars/Rows/flyStarsRow/flyStars");
        hub.totalStartTextInPlayerSelection = TextAt(main, "CareerStars/Rows/TotalStarsRow/TotalStars");
        CareerFigures(canvas);
        // The panel reset as the menu opens: the car selection shown; the hub, garage, modes and levels hidden.
        var reset = hub.Object.AddComponent<MainMenuScreens>();
        reset.MainMenuParent = main;
        reset.PlayerSelectionParent = hub.PlayerSelectionmenuParent;
        reset.modeSelectionPanel = hub.modeSelectionPanel_game;
        reset.levelSelectionPanel = At(canvas, "levelSecPanel");
        reset.garagePanel = hub.Garage;
    }

    /// <summary>Each career tile shows the stars won of the 108 it holds.</summary>
    private static void CareerFigures(SceneObject canvas)
    {
        var sums = new[]
        {
            Game.Common.Progress.StarTotal.Count(1),
            Game.Common.Progress.StarTotal.Count(2),
            Game.Common.Progress.StarTotal.Count(3),
            Game.Common.Progress.StarTotal.Count(4),
            Game.Common.Progress.StarTotal.Count(5),
        };
        for (var i = 0; i < HubScreen.Careers.Length; i++)
            if (TextAt(canvas, $"modeSelectionPanel_career/Grid/{HubScreen.Careers[i].Button}/Figure") is Text t)
                t.Value = $"{sums[i]} / {3 * Game.Common.Progress.StarTotal.Levels} STARS";
    }
}
