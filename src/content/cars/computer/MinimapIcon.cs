using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Panels;
using MeshShapes = Rampline.Engine.Graphics.Shapes;

namespace Rampline.Content.Cars.Computer;

/// <summary>
/// A computer car's dot on the minimap: a flat red disc high over the car, on the layer only the minimap's camera
/// draws, scaled with the map's zoom so it keeps its size on screen.
/// </summary>
public static class MinimapIcon
{
    /// <summary>Metres over the car: under the player's own marker, far above anything on the ground.</summary>
    public const float Height = 40f;

    // A disc of radius 0.25: at the zoom's scaling of (s/5, s/10, s/5) it is s/20 metres across the map, a little
    // smaller than the player's marker.
    private static readonly Mesh Disc = MeshShapes.Cylinder(0.25f, 0.01f, 20);
    private static readonly Material Red = new("minimap icon") { BaseColor = Kit.Theme.Bad, Unlit = true };

    public static void Build(SceneObject car)
    {
        var icon = new SceneObject("MinimapIcon", car.Transform) { Layer = MinimapElement.IconLayer };
        icon.Transform.LocalPosition = new Vector3(0f, Height, 0f);
        icon.AddComponent(
            new MeshRenderer
            {
                Mesh = Disc,
                Materials = [Red],
                CastShadows = false,
                ReceiveShadows = false,
            }
        );
        icon.AddComponent<MinimapElement>();
    }
}
