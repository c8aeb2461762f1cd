/*
 * Builds the gantry as one scene object set on the track ahead of the start, with its steel parts
 * and board as children in local coordinates. Build takes position, heading and road width from
 * the map, adds the boxes through Steel, then builds the UI tree from LevelBoard under the same
 * parent. The two controllers go on last, because they need the text object that exists only once
 * the board is built.
 */
using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Start;

namespace Rampline.Content.Screens.Race.Start;

/// <summary>
/// The start gantry of a career race: two posts outside the road's edges, a beam across, and under it a board
/// with "LEVEL n" that blinks and swells for the first seconds of the race.
/// </summary>
public static class StartGantry
{
    /// <summary>Metres ahead of the start, and the board's middle above the road.</summary>
    public const float Ahead = 16f,
        BoardHeight = 6.2f;

    /// <summary>The board in canvas units, and metres to the unit.</summary>
    private static readonly Vector2 Board = new(760, 190);

    /// <summary>
    /// 760 by 190 units come to 10.64 by 2.66 metres.
    /// </summary>
    private const float Scale = 0.014f;

    public static SceneObject Build(MapBuild map)
    {
        var start = map.Start;
        // Halfway between the two start positions, then 16 metres along the first one's heading,
        // so the gantry is centred on the pair and not on one car.
        var middle = (map.Start.Position + map.Start2.Position) / 2f + start.Forward * Ahead;
        var gantry = new SceneObject("StartGantry");
        gantry.Transform.SetPositionAndRotation(middle, start.Rotation);
        // Posts stand 0.6 beyond half the road width. For a width of 12 the span is 6.6 and a
        // post's inner face is at 6.375, clear of the edge at 6.
        var span = map.FinishWidth / 2f + 0.6f;
        Steel(gantry, "PostLeft", new Vector3(-span, 4f, 0f), new Vector3(0.45f, 8f, 0.45f));
        Steel(gantry, "PostRight", new Vector3(span, 4f, 0f), new Vector3(0.45f, 8f, 0.45f));
        // The extra 0.45 is one post's thickness, so the beam ends flush with both outer faces.
        Steel(gantry, "Beam", new Vector3(0f, 7.9f, 0f), new Vector3(span * 2f + 0.45f, 0.5f, 0.5f));
        var sign = LevelBoard().Build(gantry.Transform);
        // Centred at 6.2, the board's top is at 7.53, just under the beam's underside at 7.65. The
        // -0.3 brings it towards the start, past the beam's half depth of 0.25.
        sign.Transform.LocalPosition = new Vector3(0f, BoardHeight, -0.3f);
        // The path must match the names given in LevelBoard; a failed lookup throws here.
        var text = sign.Transform.Find("Face/LevelText")!.Object;
        text.AddComponent<startLevelTextCtrl>().levelInfo = text.GetComponent<Text>();
        sign.AddComponent(new startPointCtrl { levelText = text });
        return gantry;
    }

    private static UiNode LevelBoard()
    {
        var t = Kit.Theme;
        return new UiNode("StartBoard")
            .With<Canvas>(c =>
            {
                c.Mode = CanvasMode.World;
                c.WorldSize = Board;
                c.WorldScale = Scale;
                c.ReceivesPointer = false;
            })
            .Holding(
                Kit.Panel(Place.Fill())
                    .Named("Face")
                    .Holding(
                        Kit.Fill(t.Action).At(Place.TopStrip(10, 14, 24, 24)).Named("Stripe"),
                        Kit.Label("LEVEL 1", 104, FontWeight.Bold, t.TextColor, Alignment.Center, italic: true)
                            .At(Place.Fill(0, 24, 0, 0))
                            .Named("LevelText")
                    )
            );
    }

    private static void Steel(SceneObject parent, string name, Vector3 at, Vector3 size)
    {
        var part = new SceneObject(name, parent.Transform);
        part.Transform.LocalPosition = at;
        part.AddComponent(
            new MeshRenderer
            {
                Mesh = Engine.Graphics.Shapes.Box(size),
                Materials =
                [
                    new Material(name)
                    {
                        BaseColor = Color.Hex("#3A475F"),
                        Metallic = 0.6f,
                        Smoothness = 0.45f,
                    },
                ],
            }
        );
    }
}
