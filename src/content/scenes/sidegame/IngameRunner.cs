/*
 * Assembles the side game's player in code and returns its PlayerController with the references
 * filled in. Build makes the root with its collider and body, hangs the chosen character's model
 * and two pile anchors under it, then looks up the model's named parts for the controller.
 * IngameScene.Build calls it before it adds the StackerManager, and passes the controller to the
 * follow camera.
 */
using System.Numerics;
using Rampline.Content.Sidegame.Runner;
using Rampline.Engine.Animation;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Runner;

namespace Rampline.Content.Scenes.Sidegame;

/// <summary>The runner: the chosen character, a body the touch boxes see, and the two piles on its back.</summary>
internal static class IngameRunner
{
    public static PlayerController Build(Vector3 at)
    {
        var o = new SceneObject("Player") { Tag = SideLayers.PlayerTag, Layer = SideLayers.Player };
        o.Transform.Position = at;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.35f;
        capsule.Height = 1.5f;
        // Half the height, which puts the capsule's foot at the object's origin; change the two
        // together.
        capsule.Center = new Vector3(0f, 0.75f, 0f);
        o.With<Body>(b =>
        {
            b.IsKinematic = true;
            b.UseGravity = false;
        });
        var model = RunnerModel.Build(PrefKeys.SideCharacter.Value, o.Transform);
        var stairs = new SceneObject("Stairs", o.Transform);
        // Negative z is behind the runner, and the piles sit 0.2 to either side of this point.
        stairs.Transform.LocalPosition = new Vector3(0f, 0.52f, -0.48f);
        var first = new SceneObject("First Pile", stairs.Transform);
        first.Transform.LocalPosition = new Vector3(-0.2f, 0f, 0f);
        var second = new SceneObject("Second Pile", stairs.Transform);
        second.Transform.LocalPosition = new Vector3(0.2f, 0f, 0f);
        var runner = o.AddComponent<PlayerController>();
        runner.characterController = capsule;
        runner.animator = model.GetComponent<Animation>();
        // The lookup goes by child name: a model without that part leaves the field null, and the
        // renderer taken from it below is null too.
        runner.characterBody = model.Transform.Find("Body")?.Object.GetComponent<RunnerPart>();
        runner.characterLeftFoot = model.Transform.Find("LeftFoot")?.Object.GetComponent<RunnerPart>();
        runner.characterRightFoot = model.Transform.Find("RightFoot")?.Object.GetComponent<RunnerPart>();
        runner.bodyMeshRenderer = runner.characterBody?.GetComponent<Engine.Graphics.MeshRenderer>();
        runner.leftFootMeshRenderer = runner.characterLeftFoot?.GetComponent<Engine.Graphics.MeshRenderer>();
        runner.rightFootMeshRenderer = runner.characterRightFoot?.GetComponent<Engine.Graphics.MeshRenderer>();
        runner.stairContainer = stairs.Transform;
        runner.firstStearTransform = first.Transform;
        runner.seconfStearTransform = second.Transform;
        return runner;
    }
}
