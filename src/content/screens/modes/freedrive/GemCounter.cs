/*
 * Builds free driving's gem counter as a small canvas of its own: an icon, a caption and a number
 * that starts at 0. The count and the chime are left to the code that finds "keysText"; nothing
 * here updates the number or plays the sound.
 */
using Rampline.Content.Sounds.Pickups;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Screens.Modes.FreeDrive;

/// <summary>Free driving's gem counter at the top left, "keysText", which chimes as a gem is taken.</summary>
public static class GemCounter
{
    /// <summary>Over the in-race interface.</summary>
    public const int SortOrder = 12;

    /// <summary>
    /// The audio source is added to the label's own object, so whoever holds "keysText" reaches
    /// both the number and its sound. Moving it to the panel would part the two.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Canvas(
                SortOrder,
                Kit.Panel(
                        Place.TopLeft(20, 18, 176, 52),
                        Kit.IconImage(Icon.Gem, Kit.Theme.Cyan).At(Place.TopLeft(14, 12, 28, 28)),
                        Kit.SmallCaps("GEMS").At(Place.TopLeft(50, 17, 60, 20)),
                        Kit.Label("0", 22, FontWeight.Bold, Kit.Theme.Cyan, Alignment.Right, italic: true)
                            .At(Place.TopRight(14, 10, 70, 32))
                            .Named("keysText")
                            .Then(o => o.AddComponent(new AudioSource { Clip = PickupSounds.GemTaken, Volume = 0.7f }))
                    )
                    .Named("GemPanel")
            )
            .Named("GemCanvas")
            .Build();
}
