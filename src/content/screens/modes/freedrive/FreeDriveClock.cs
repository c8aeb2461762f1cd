using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Screens.Modes.FreeDrive;

/// <summary>
/// Free driving's countdown to the next reward at the top centre, "lapTimeText", which the in-race interface writes
/// every 0.2 s; free driving hides the interface's own clock with the level label's background.
/// </summary>
public static class FreeDriveClock
{
    /// <summary>Over the in-race interface, beside the gem counter.</summary>
    public const int SortOrder = 12;

    public static SceneObject Build() =>
        Kit.Canvas(
                SortOrder,
                Kit.Panel(
                        Place.Top(16, 168, 74),
                        Kit.Label("03:00", 34, FontWeight.Bold, Kit.Theme.TextColor, Alignment.Center, italic: true)
                            .At(Place.TopStrip(44, 6))
                            .Named("lapTimeText"),
                        Kit.SmallCaps("NEXT REWARD", Kit.Theme.Muted, Alignment.Center).At(Place.BottomStrip(20, 6))
                    )
                    .Named("RewardClock")
            )
            .Named("FreeDriveClockCanvas")
            .Build();
}
