/*
 * Adds the arena's effects and two glowing shells to a finished car, sized from the look in its
 * catalogue record. Build gathers them under one holder, where one component keeps the references
 * and a second is added beside it. Shell makes both bubbles, which differ only in name, length and
 * colour.
 */
using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Computer;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Arena;
using MeshShapes = Rampline.Engine.Graphics.Shapes;

namespace Rampline.Content.Scenes.Arena;

/// <summary>
/// A player's car's arena parts under one holder: its smoke, fire and explosion, a see-through shield bubble and
/// a fire-power glow, all off until the fight calls for them.
/// </summary>
internal static class ArenaCarParts
{
    public static void Build(SceneObject car, CarRecord record)
    {
        var look = record.Look;
        var holder = new SceneObject("ArenaParts", car.Transform);
        var effects = CarEffects.Build(holder, look.Length * 0.3f, look.BonnetHeight);
        var shield = Shell(holder, "Shield", look.Length, Color.Hex("#27D3F5") with { A = 0.28f });
        // At 0.92 of the car's length this shell comes out smaller on every axis and sits just
        // inside the shield, so the two surfaces don't coincide when both are on.
        var fire = Shell(holder, "FirePower", look.Length * 0.92f, Color.Hex("#FF6B1A") with { A = 0.3f });
        holder.AddComponent(
            new arenaModeForPlayersElements
            {
                explosionEffect = effects.Explosion,
                smokeEffect = effects.Smoke,
                fireEffect = effects.Fire,
                shielObj = shield,
                firePower = fire,
            }
        );
        // Added after the elements component, which by then is on the same holder with its
        // references filled in.
        holder.AddComponent<arenaModeElementCtrl>();
    }

    /// <summary>A glowing see-through bubble round the car, off at first.</summary>
    private static SceneObject Shell(SceneObject holder, string name, float length, Color color)
    {
        var shell = new SceneObject(name, holder.Transform);
        shell.Transform.LocalPosition = new Vector3(0f, 0.7f, 0f);
        // All three axes scale with length alone, not the car's width or height: a length of 4
        // gives 2.2 across, 1.28 up and 2.48 along.
        shell.Transform.LocalScale = new Vector3(length * 0.55f, length * 0.32f, length * 0.62f);
        shell.AddComponent(
            new MeshRenderer
            {
                Mesh = MeshShapes.Sphere(1f, 24, 14),
                Material = new Material(name + " shell")
                {
                    BaseColor = color,
                    Unlit = true,
                    Blend = BlendMode.Additive,
                    DoubleSided = true,
                },
                CastShadows = false,
                ReceiveShadows = false,
            }
        );
        // Only the shell is switched off; the holder stays active, so its components are not
        // disabled along with the bubble.
        shell.SetActive(false);
        return shell;
    }
}
