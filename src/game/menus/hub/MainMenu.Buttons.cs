/*
 * Turns a button's name into stored mode settings and a change of panel or scene. OnButtunClick is
 * the entry point: most play cases clear the race flags, write their own flag or the mode number,
 * then either show another panel or leave through openSubScreen. Nothing is handed over as an
 * argument on the way to the car selection; the choice travels in PrefKeys, so those values must
 * be complete before a scene is launched. Names ending in "Q" skip the car selection and launch at
 * once. Panels are optional throughout, and a missing one is passed over.
 */
using Rampline.Engine.Platform;
using Rampline.Engine.Scenes;
using Rampline.Game.Common;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Loading;
using Rampline.Game.Menus.Selection;
using Rampline.Game.Menus.Settings;

namespace Rampline.Game.Menus.Hub;

public sealed partial class MainMenu
{
    /// <summary>Free driving, hot pursuit, the derby arena and police-man mode.</summary>
    public const int FreeScene = 7,
        HotPursuitScene = 8,
        DerbyScene = 9,
        PolicemanScene = 10;

    /// <summary>The mode and navigation buttons, by name; any other name does nothing.</summary>
    public void OnButtunClick(string ButtonName)
    {
        // Runs ahead of the switch, so a name that matches no case still resets this.
        MenuCursor.deneme = false;
        switch (ButtonName)
        {
            // OnCreate also calls this case, after setting the mode to 0, so the menu starts in
            // mode 3 with the car selection in place of the hub when that panel exists.
            case "quickRacing":
                FlagsOff();
                PrefKeys.Mode.Value = 3;
                Hide(modeSelectionPanel_game, modeSelectionPanel_career);
                OpenSelection();
                Click();
                break;
            case "play":
                Click();
                Hide(MainMenuParent);
                modeSelectionPanel_game?.SetActive(true);
                break;
            case "Play1":
                FlagsOff();
                Click();
                Hide(MainMenuParent, modeSelectionPanel_game);
                modeSelectionPanel_career?.SetActive(true);
                break;
            case "Play2":
                FlagsOff();
                // Must follow FlagsOff, which clears Multi too. The mode is not written here, so
                // the stored one stays in force.
                PrefKeys.Multi.Value = 1;
                Click();
                OpenSelection();
                break;
            case "Play1Q":
                FlagsOff();
                Click();
                Hide(MainMenuParent, modeSelectionPanel_game, modeSelectionPanel_career);
                // Written before LaunchLevel, which reads the mode back from the preferences to
                // choose the level records and the scene.
                PrefKeys.Mode.Value = 3;
                LaunchLevel(1);
                break;
            case "timeTrial" or "stunt" or "racing" or "checkPoint" or "fly":
                Open(PlayerSelectionmenuParent, MainMenuParent, modeSelectionPanel_career);
                PrefKeys.Mode.Value = CareerMode(ButtonName);
                Click();
                break;
            case "free" or "hotPursuit" or "derby" or "policeman":
                FlagsOff();
                // Set after FlagsOff so that the chosen mode's flag is the one left on; mode 0
                // then marks a game outside the five career modes.
                Flag(ButtonName).Value = 1;
                PrefKeys.Mode.Value = 0;
                Click();
                Open(PlayerSelectionmenuParent, MainMenuParent, modeSelectionPanel_game);
                if (ButtonName == "policeman")
                    Sirens(true);
                break;
            case "VS":
                PrefKeys.Free.Value = 0;
                PrefKeys.HotPursuit.Value = 0;
                PrefKeys.Derby.Value = 0;
                PrefKeys.Policeman.Value = 0;
                PrefKeys.Multi.Value = 1;
                PrefKeys.Mode.Value = 0;
                Click();
                Open(PlayerSelectionmenuParent, MainMenuParent, modeSelectionPanel_game);
                break;
            case "freeQ" or "hotPursuitQ" or "derbyQ" or "policemanQ":
                // Drops the final "Q" so the name fits Flag and SpecialScene: "derbyQ" becomes
                // "derby", which sets the Derby flag and loads scene 9.
                var mode = ButtonName[..^1];
                FlagsOff();
                Flag(mode).Value = 1;
                PrefKeys.Mode.Value = 0;
                Click();
                Hide(MainMenuParent, modeSelectionPanel_game, PlayerSelectionmenuParent);
                if (mode == "policeman")
                    Sirens(false);
                openSubScreen(SpecialScene(mode));
                break;
            case "tutorial":
                Click();
                tutorialCanvas?.SetActive(true);
                break;
            case "credits":
                Click();
                creditCanvas?.SetActive(true);
                break;
            case "moreGames":
                Open(moreGamesPanel, MainMenuParent);
                break;
            case "profil":
                // No click sound here, because profile() already plays one before falling back to
                // this case.
                Open(profilPanel, MainMenuParent);
                break;
            case "stairs":
                Click();
                Sidegame.Views.ViewManager.EnterSideGame();
                break;
            case "More":
                WebLinks.Open(GameSettings.Current.Links.MoreGames);
                Click();
                break;
            case "Garage":
                Click();
                Open(Garage, MainMenuParent, PlayerSelectionmenuParent);
                break;
        }
    }

    /// <summary>Writes the hand-over key and leaves through the loading scene.</summary>
    public static void openSubScreen(int scene) => SceneHandOver.Leave(scene);

    /// <summary>Launches a racing level as the car selection's level buttons do.</summary>
    private static void LaunchLevel(int level)
    {
        if (Selection.Playerselection.Instance is { } selection)
            selection.briskoGamesAds(level);
        else
        {
            // No selection on this scene: the same launch by hand, keeping the levels already open.
            var mode = PrefKeys.Mode.Value;
            // Read before NextLevel is overwritten below, otherwise the progress would be lost.
            // With NextLevel 6, MaxScene 4 and at least 6 levels, MaxScene rises to 6 and
            // NextLevel then becomes the launched level. MaxScene is never lowered here.
            var reached = Math.Min(PrefKeys.NextLevel[mode].Value, Common.Progress.StarTotal.Levels);
            if (reached > PrefKeys.MaxScene[mode].Value)
                PrefKeys.MaxScene[mode].Value = reached;
            PrefKeys.SceneName.Value = level;
            PrefKeys.NextLevel[mode].Value = level;
            // Career scenes sit one above their mode number, so mode 3 loads scene 4.
            openSubScreen(mode + 1);
        }
    }

    private void OpenSelection() => Open(PlayerSelectionmenuParent, MainMenuParent);

    /// <summary>Shows a panel in place of others; a menu without that panel keeps what it shows, never a blank screen.</summary>
    private static void Open(SceneObject? panel, params SceneObject?[] instead)
    {
        // Checked before anything is hidden. The caller's mode and flags are stored even when this
        // returns early.
        if (panel is null || panel.IsDestroyed)
            return;
        Hide(instead);
        panel.SetActive(true);
    }

    /// <summary>
    /// Leaves the mode alone, so callers write that themselves, and any flag they want on must be
    /// set afterwards.
    /// </summary>
    private static void FlagsOff()
    {
        PrefKeys.Free.Value = 0;
        PrefKeys.Multi.Value = 0;
        PrefKeys.HotPursuit.Value = 0;
        PrefKeys.Derby.Value = 0;
        PrefKeys.Vs.Value = 0;
        PrefKeys.Policeman.Value = 0;
    }

    /// <summary>
    /// Returns the preference itself, so the caller can write to it. The last arm takes "policeman"
    /// and would take any unknown name as well, so a new mode needs its own arm here and in
    /// SpecialScene.
    /// </summary>
    private static Engine.Storage.IntPref Flag(string mode) =>
        mode switch
        {
            "free" => PrefKeys.Free,
            "hotPursuit" => PrefKeys.HotPursuit,
            "derby" => PrefKeys.Derby,
            _ => PrefKeys.Policeman,
        };

    private static int SpecialScene(string mode) =>
        mode switch
        {
            "free" => FreeScene,
            "hotPursuit" => HotPursuitScene,
            "derby" => DerbyScene,
            _ => PolicemanScene,
        };

    /// <summary>
    /// The numbers must agree with those SumStars passes to StarTotal.Count; "fly" falls to the
    /// last arm as 5.
    /// </summary>
    private static int CareerMode(string name) =>
        name switch
        {
            "timeTrial" => 1,
            "stunt" => 2,
            "racing" => 3,
            "checkPoint" => 4,
            _ => 5,
        };

    /// <summary>The garage cars' siren lights, on for the police-man mode.</summary>
    private static void Sirens(bool on)
    {
        if (Playerselection.Instance is not { } selection)
            return;
        // Null or destroyed entries are skipped, so a gap in the list does not stop the rest from
        // switching.
        foreach (var siren in selection.sirens)
            if (siren is { IsDestroyed: false })
                siren.SetActive(on);
    }

    private static void Hide(params SceneObject?[] panels)
    {
        foreach (var p in panels)
            p?.SetActive(false);
    }

    private void ShowOnly(SceneObject? panel)
    {
        Hide(PlayerSelectionmenuParent, modeSelectionPanel_game, modeSelectionPanel_career, Garage);
        panel?.SetActive(true);
    }

    private static void Click() => SoundController.Static?.PlayClickSound();
}
