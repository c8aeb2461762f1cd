/*
 * Builds the avatar chooser as a dialog with one button per portrait and registers the buttons
 * with the AvatarChoice component on the same dialog. A click finds that component again through
 * the account object and passes it the portrait's index. The list of choices is filled in the same
 * index order, so position and portrait number agree.
 */
using Rampline.Content.Screens.Menu.Hub;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Online.Account;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Screens.Online;

/// <summary>The online profile's avatar chooser "avatarCanvas": the avatars owned, the one in use ringed in cyan.</summary>
public static class AvatarPanel
{
    private const float Size = 88,
        Gap = 12;

    public static UiNode Build()
    {
        var pictures = AvatarPortraits.All();
        // A grid, so the avatars not owned (hidden) leave no gaps.
        var row = new UiNode("Avatars")
            .At(Place.Fill(0, 30, 0, 0))
            .With<Engine.Ui.Layout.GridLayout>(g =>
            {
                g.CellSize = new System.Numerics.Vector2(Size, Size);
                // The extra 4 downwards makes room for the mark, which hangs below its picture and
                // reaches 8 past the edge; of the 16 between rows, 8 stay free.
                g.Spacing = new System.Numerics.Vector2(Gap, Gap + 4);
            });
        for (var i = 0; i < AvatarPortraits.Count; i++)
        {
            // A copy per round, because a for loop has a single variable that its lambdas share.
            // Handlers using i itself would see its final value, AvatarPortraits.Count, on a
            // click.
            var index = i;
            row.Add(
                new UiNode("Avatar" + i)
                    .With<Image>(im =>
                    {
                        im.Sprite = pictures[index];
                        im.PreserveAspect = true;
                    })
                    .With<Button>(b => b.OnClick.AddListener(() => Choice()?.Pick(index)))
                    .Holding(
                        new UiNode("Mark")
                            .At(Place.BottomStrip(4, -8, 8, 8))
                            .With<Image>(m =>
                            {
                                m.Sprite = Kit.PanelSprite(Color.White, Color.White, 2);
                                m.Type = ImageType.Sliced;
                                // Keeps the mark from catching the pointer, so it is decoration
                                // only.
                                m.RaycastTarget = false;
                            })
                    )
            );
        }
        // The width fits six columns: 6 * (88 + 12) - 12 = 588, plus 64 for the dialog's margins,
        // makes 652.
        return Dialog(
                "avatarCanvas",
                "CHOOSE AVATAR",
                6 * (Size + Gap) - Gap + 64,
                420,
                new UiNode("Content").Holding(
                    Kit.Caption("Buy more in the menu's avatar shop.").At(Place.TopStrip(20, 0)),
                    row
                ),
                Kit.GhostButton("CLOSE", () => Lumbrell.Static?.avatarCanvasOnOff()).Sized(120, 44).Named("Close")
            )
            .With<AvatarChoice>()
            .Then(o =>
            {
                // Runs on the built object, when the buttons can be found by path. They must be
                // added in ascending order, as skipping one would shift those after it; a missing
                // mark is stored as null.
                var choice = o.GetComponent<AvatarChoice>()!;
                for (var i = 0; i < AvatarPortraits.Count; i++)
                    if (o.Transform.Find($"Frame/Content/Avatars/Avatar{i}") is { } button)
                        choice.choices.Add((button.Object, button.Find("Mark")?.Object.GetComponent<Image>()));
            })
            .Keys(true, (Key.Escape, "Frame/Buttons/Close"));
    }

    /// <summary>
    /// Null if the account object, its avatar canvas or the component is missing, and the click is
    /// then ignored.
    /// </summary>
    private static AvatarChoice? Choice() => Lumbrell.Static?.avatarCanvas?.GetComponent<AvatarChoice>();
}
