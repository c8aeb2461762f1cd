/*
 * Carries out one level command at a time on the scene that StairLevelsApp has loaded. Run picks
 * the case by the first word and reads the others by position through Arg, At and the parsers F
 * and I, then drives the scene's level manager and item creators or places template objects
 * itself. Edits build up in the open scene from one command to the next, until one saves, clears
 * or loads. A missing or malformed argument throws a FormatException, which ends the run.
 */
using System.Numerics;
using Rampline.Content.Sidegame.Level;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Level.Authoring;
using Rampline.Game.Sidegame.Services;

namespace Rampline.StairLevels;

public static partial class StairLevelsApp
{
    /// <summary>The open level's tools and what each command does with them.</summary>
    private sealed class Tools
    {
        /// <summary>
        /// The three lookups run when Tools is constructed, so the authoring scene must be loaded
        /// by then; the instances found serve every later command.
        /// </summary>
        private readonly LevelManager levels = Runtime.FindFirst<LevelManager>()!;
        private readonly CoinCreater coins = Runtime.FindFirst<CoinCreater>()!;
        private readonly CollectableStairCreater stairs = Runtime.FindFirst<CollectableStairCreater>()!;

        public void Run(string[] a, TextWriter output)
        {
            // A blank command splits into no words and does nothing.
            if (a.Length == 0)
                return;
            switch (a[0])
            {
                case "count":
                    output.WriteLine(levels.GetTotalLevel());
                    break;
                case "new":
                    levels.CreateLevel();
                    output.WriteLine($"level {levels.GetTotalLevel()} created, empty");
                    break;
                case "empty":
                    output.WriteLine(LevelManager.IsLevelNullData(I(Arg(a, 1))) ? "empty" : "not empty");
                    break;
                case "load":
                    levels.LoadLevel(I(Arg(a, 1)));
                    break;
                case "clear":
                    levels.ClearScene();
                    break;
                case "first":
                    levels.firstStairsNumber = I(Arg(a, 1));
                    break;
                case "finish":
                    // Takes the old finish line out at once, so that the new one replaces it
                    // instead of standing beside it.
                    if (Runtime.FindFirst<FinishLineController>() is { } old)
                        SceneObject.DestroyImmediate(old.Object);
                    SideFinish.FinishLine.Instantiate(At(a, 1), Quaternion.Identity).Name = SideTemplates.FinishLineId;
                    break;
                case "platform":
                    var platform = SideTemplates.Platform.Instantiate(At(a, 1), Quaternion.Identity);
                    platform.Name = SideTemplates.PlatformId;
                    // The fifth word is the length. A platform is 10 long at scale 1, so "platform
                    // 0 0 40 25" gives a z scale of 2.5.
                    if (a.Length > 4)
                        platform.Transform.LocalScale = new Vector3(1f, 1f, F(a[4]) / 10f);
                    break;
                case "obstacle":
                    Obstacle(a);
                    break;
                case "coins":
                    // Count and position are set on the creator first, because CreateCoins takes
                    // no arguments and works from its state. The count is word 1, so the point
                    // starts at word 2.
                    coins.numberOfCoinItem = I(Arg(a, 1));
                    coins.Transform.Position = At(a, 2);
                    coins.CreateCoins();
                    break;
                case "stairs":
                    // In "stairs 4 2 0 0 30", 4 is the items in a row, 2 the rows, and the point
                    // starts at word 3.
                    stairs.numberOfCollectableStairItemToCreate = I(Arg(a, 1));
                    stairs.numberOfColumn = I(Arg(a, 2));
                    stairs.Transform.Position = At(a, 3);
                    stairs.CreateCollectableItems();
                    break;
                case "remove-coins":
                    Remove(a, coins, coins.DestroyAllCoinItems, coins.DestroyAllCoinItemsInRange);
                    break;
                case "remove-stairs":
                    Remove(
                        a,
                        stairs,
                        stairs.DestroyAllCollectableStairItems,
                        stairs.DestroyAllCollectableStairItemsInRange
                    );
                    break;
                case "save":
                    levels.SaveLevel(I(Arg(a, 1)));
                    // The preview picture is written at the end of a frame, so one must run before
                    // the path is reported or the runtime shuts down.
                    EndFrame();
                    output.WriteLine($"saved {LevelManager.JsonPath(I(a[1]))}");
                    break;
                case "shot":
                    levels.TakeScreenshot(I(Arg(a, 1)));
                    // Without this frame the picture would be started but not written.
                    EndFrame();
                    break;
                default:
                    throw new FormatException($"unknown command '{a[0]}'; --help lists them");
            }
        }

        private static void Obstacle(string[] a)
        {
            var o = SideTemplates.Obstacle.Instantiate(At(a, 1), Quaternion.Identity);
            o.Name = SideTemplates.ObstacleId;
            if (a.Length > 4)
                o.Transform.LocalScale = new Vector3(F(a[4]), 1f, 1f);
            // Words are read by position, so a colour can only follow a width, as in "obstacle 0 0
            // 40 2 FF8800".
            if (a.Length > 5)
            {
                // Checks length and digits before converting, so that a bad colour is reported by
                // its own text.
                if (a[5].Length != 6 || !a[5].All(Uri.IsHexDigit))
                    throw new FormatException($"'{a[5]}' is not a colour of six hexadecimal digits");
                o.GetComponent<ObstacleController>()!.OnSetupColor(Utilities.HexToColor(a[5]));
            }
        }

        private static void Remove(string[] a, Component tool, Action all, Action inRange)
        {
            // A range needs the command and three coordinates, four words in all; anything shorter
            // removes every item.
            if (a.Length < 4)
            {
                all();
                return;
            }
            // The tool must be moved first, since the range is measured from where it stands.
            tool.Transform.Position = At(a, 1);
            inRange();
        }

        /// <summary>Runs one frame, so that pictures started in it are written at its end.</summary>
        private static void EndFrame() => Runtime.Tick(1f / 60f);

        private static string Arg(string[] a, int i) =>
            i < a.Length ? a[i] : throw new FormatException($"'{a[0]}' needs more arguments; --help lists them");

        /// <summary>
        /// Reads three words in a row starting at i, as x, y and z; Arg rejects the command if any
        /// is missing.
        /// </summary>
        private static Vector3 At(string[] a, int i) => new(F(Arg(a, i)), F(Arg(a, i + 1)), F(Arg(a, i + 2)));
    }
}
