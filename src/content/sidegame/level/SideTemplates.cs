/*
 * Each template pairs a name with a builder that fills in an empty scene object: first the visible
 * and solid parts, then the controller that refers to them. Solid is for pieces with a collider, a
 * layer and a tag, and it calls Renderer, which alone serves the stackers and pick-ups. The
 * helpers return what they made so that a builder can wire it into its controller. SideEffects and
 * SideFinish build with the same helpers.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Stack;

namespace Rampline.Content.Sidegame.Level;

/// <summary>The templates of the side game's level pieces, stair steps, stackers and pick-ups, each built once.</summary>
public static class SideTemplates
{
    /// <summary>
    /// These ids serve both as template names and as the id stored in the piece's controller, so
    /// the two cannot drift apart.
    /// </summary>
    public const string PlatformId = "Green_Platform_0";
    public const string ObstacleId = "ObstacleID_0";
    public const string FinishLineId = "Green_Finish_Line";

    public static readonly Template Platform = new(
        PlatformId,
        o =>
        {
            Solid(o, SideLayers.Platform, SideLayers.PlatformTag, SideMeshes.Platform.Value, SideMaterials.Toy);
            o.With<PlatformController>(p => p.platformID = PlatformId);
        }
    );

    public static readonly Template Obstacle = new(
        ObstacleId,
        o =>
        {
            // The renderer is kept because the controller below needs a reference to it.
            var r = Solid(
                o,
                SideLayers.Obstacle,
                SideLayers.ObstacleTag,
                SideMeshes.Obstacle.Value,
                SideMaterials.Obstacle
            );
            o.With<ObstacleController>(c =>
            {
                c.obstacleID = ObstacleId;
                c.meshRenderer = r;
                c.obstacleColor = SidePalette.Obstacle;
            });
        }
    );

    public static readonly Template Stair = new(
        "Stair",
        o =>
        {
            var r = Solid(o, SideLayers.Stair, SideLayers.StairTag, SideMeshes.Stair.Value, SideMaterials.Glossy);
            o.With<StairController>(s =>
            {
                s.meshRenderer = r;
                // Solid has already added the box collider by now; looked up before that call, it
                // would not be there to find.
                s.meshCollider = o.GetComponent<BoxCollider>();
            });
        }
    );

    public static readonly Template Stacker = new(
        "Stacker",
        o =>
        {
            // Only a renderer is added: no collider, layer or tag is set here, unlike on the stair
            // steps.
            var r = Renderer(o, SideMeshes.Stacker.Value, SideMaterials.Glossy);
            r.CastShadows = false;
            o.With<StackerController>(s => s.meshRenderer = r);
        }
    );

    public static readonly Template Coin = new(
        "Coin",
        o =>
        {
            // The builder gives pick-ups no collider either; the item type is what tells a coin
            // from a collectable stair.
            var r = Renderer(o, SideMeshes.Coin.Value, SideMaterials.Gold);
            o.With<ItemController>(i =>
            {
                i.itemType = ItemType.COIN;
                i.meshRender = r;
            });
        }
    );

    public static readonly Template StairItem = new(
        "Collectable_Stair",
        o =>
        {
            var r = Renderer(o, SideMeshes.StairItem.Value, SideMaterials.Glossy);
            o.With<ItemController>(i =>
            {
                i.itemType = ItemType.COLLECTABLE_STAIR;
                i.meshRender = r;
            });
        }
    );

    /// <summary>A piece with a solid box the size of its mesh, on its layer and with its tag.</summary>
    internal static MeshRenderer Solid(SceneObject o, int layer, string tag, Mesh mesh, Material material)
    {
        o.Layer = layer;
        o.Tag = tag;
        var r = Renderer(o, mesh, material);
        // The collider follows the mesh's real bounds, trim included. An obstacle's body is 1.7 by
        // 2 by 0.8, but its stripes stand out by 0.01 on each side, so the box becomes 1.72 by 2
        // by 0.82, centred at height 1.
        var box = mesh.Bounds;
        o.With<BoxCollider>(c =>
        {
            c.Size = box.Size;
            c.Center = box.Center;
        });
        return r;
    }

    internal static MeshRenderer Renderer(SceneObject o, Mesh mesh, Material material)
    {
        // Filled in by the callback, so the return value relies on With running that callback
        // before it returns.
        MeshRenderer made = null!;
        o.With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
            made = r;
        });
        return made;
    }

    /// <summary>A child object at a local position.</summary>
    internal static SceneObject Child(SceneObject parent, string name, Vector3 at)
    {
        // The parent is set first, so the position that follows is read in the parent's space.
        var c = new SceneObject(name, parent.Transform);
        c.Transform.LocalPosition = at;
        return c;
    }
}
