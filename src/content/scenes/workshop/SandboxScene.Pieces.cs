/*
 * Defines the templates for three props, each of which passes its own mesh, paint, box size and
 * lift to Fill, which puts the drawn shape and the collider on the new root object.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes.Workshop;

public static partial class SandboxScene
{
    /// <summary>The pieces the click spawner sets out: a traffic cone, a crate and an oil barrel.</summary>
    private static class Pieces
    {
        public static readonly Template Cone = new(
            "Cone",
            o =>
                Fill(
                    o,
                    Engine.Graphics.Shapes.Cylinder(0.3f, 0.8f),
                    WorkshopParts.Paint("cone", "#FF6B1A", 0.4f),
                    new(0.6f, 0.8f, 0.6f),
                    0f
                )
        );

        /// <summary>
        /// The box mesh is centred on its origin, so the 1.2 m crate is lifted by half its height,
        /// 0.6, to stand on its point; the two cylinders are given no lift.
        /// </summary>
        public static readonly Template Crate = new(
            "Crate",
            o =>
                Fill(
                    o,
                    Engine.Graphics.Shapes.Box(new Vector3(1.2f)),
                    WorkshopParts.Paint("crate", "#B07A45", 0.2f),
                    new(1.2f, 1.2f, 1.2f),
                    0.6f
                )
        );

        public static readonly Template Barrel = new(
            "Barrel",
            o =>
                Fill(
                    o,
                    Engine.Graphics.Shapes.Cylinder(0.45f, 1.2f),
                    WorkshopParts.Paint("barrel", "#27D3F5", 0.5f),
                    new(0.9f, 1.2f, 0.9f),
                    0f
                )
        );

        /// <summary>The shape stands on the point it is set at (raised by <paramref name="lift"/>); its box is what a click finds.</summary>
        private static void Fill(SceneObject root, Mesh mesh, Material paint, Vector3 size, float lift)
        {
            // The mesh goes on a child so that the lift moves the picture alone, while the root
            // stays at the point where the piece is set.
            var shape = new SceneObject("Shape", root.Transform);
            shape.Transform.LocalPosition = new Vector3(0f, lift, 0f);
            shape.With<MeshRenderer>(r => (r.Mesh, r.Materials) = (mesh, [paint]));
            // The box starts at the root's height whatever the lift: the barrel, 1.2 high, gets
            // its centre at 0.6 and so spans 0 to 1.2.
            root.With<BoxCollider>(b => (b.Size, b.Center) = (size, new Vector3(0f, size.Y / 2f, 0f)));
        }
    }
}
