using System.Numerics;
using Rampline.Content.Sidegame.Level;
using Rampline.Content.Sidegame.World;
using Rampline.Content.Sounds.Sidegame.Music;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Runner;
using Rampline.Game.Sidegame.Stack;

namespace Rampline.Content.Scenes.Sidegame;

/// <summary>
/// The side game's "Ingame" scene: one level a visit. The runner is made first (the stacker piles hang on it),
/// then the pools, the run's manager, the follow camera, the world of the chosen sky and the services.
/// </summary>
public static partial class IngameScene
{
    public const int Number = 302;
    public const string Name = "Ingame";

    /// <summary>Where the runner starts: the middle lane at the start of the first platform.</summary>
    public static readonly Vector3 Start = new(0f, 0f, 0f);

    public static void Build(Scene scene)
    {
        SideScene.Begin();
        Notice();
        TextLabel.Painter = SideFinish.ZoneMaterial;
        var runner = IngameRunner.Build(Start);
        new SceneObject("StackerManager").AddComponent<StackerManager>();
        Pools();
        // The level-completed burst turns slowly as it falls, spreading the confetti round the finish.
        var effects = SideEffects.Confetti(null);
        effects.AddComponent<CameraRotator>();
        var run = new SceneObject("IngameManager").AddComponent<IngameManager>();
        run.completedLevelEffectsTrans = effects.Transform;
        run.completedLevelEffects = [.. effects.GetComponentsInChildren<ParticleSystem>(true)];
        run.environmentSelectionDatas = SideSkies.Records(type => SkyMusic.ClipIfMade((int)type));
        Camera(runner);
        IngameWorld.Build(IngameManager.EnvironmentType);
    }

    private static void Pools()
    {
        var pools = new SceneObject("PoolManager").AddComponent<PoolManager>();
        pools.stairTemplate = SideTemplates.Stair;
        pools.stackerTemplate = SideTemplates.Stacker;
        pools.coinTemplate = SideTemplates.Coin;
        pools.collectableStairTemplate = SideTemplates.StairItem;
        pools.platformTemplates = [SideTemplates.Platform];
        pools.obstacleTemplates = [SideTemplates.Obstacle];
        pools.finishLineTemplates = [SideFinish.FinishLine];
        var effects = new SceneObject("EffectManager").AddComponent<EffectManager>();
        effects.collectCoinEffectTemplate = SideEffects.CoinSparkle;
        effects.spriteFaderTemplate = SideEffects.LandingRing;
        effects.stairBuildFaderTemplate = SideEffects.StepPuff;
    }

    private static void Camera(PlayerController runner)
    {
        var follow = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var offset = new Vector3(11f, 8f, -5f);
        var eye = runner.Transform.Position + offset;
        follow.Transform.SetPositionAndRotation(
            eye,
            Engine.Maths.Vectors.LookRotation(runner.Transform.Position + new Vector3(0f, 0.8f, 4f) - eye)
        );
        follow.With<Camera>(c =>
        {
            c.FieldOfView = 42f;
            c.Far = 900f;
        });
        follow.With<CameraController>(c => c.offset = offset);
    }
}
