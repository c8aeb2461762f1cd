using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Level;

/// <summary>An obstacle: a block the runner is knocked back by, or dies on without stackers. Known by its id.</summary>
public sealed class ObstacleController : Component
{
    /// <summary>Its colour, as the level tools set it.</summary>
    public Color obstacleColor = new(1f, 0f, 0f);

    /// <summary>The id level files name it by.</summary>
    public string obstacleID = "ObstacleID_0";

    /// <summary>Its renderer.</summary>
    public MeshRenderer? meshRenderer;

    /// <summary>The material it made for itself the first time it was coloured.</summary>
    public Material? tempMaterial;

    public string ObstacleID => obstacleID;

    public Color ObstacleColor => obstacleColor;

    /// <summary>Obstacles are drawn lower than their block: the height is cut to 0.55 once, when it starts.</summary>
    protected override void OnStart()
    {
        if (Authoring.LevelManager.EditMode)
            return;
        var s = Transform.LocalScale;
        Transform.LocalScale = s with { Y = s.Y * 0.55f };
    }

    /// <summary>Sets the obstacle's colour on a glowing material of its own.</summary>
    public void OnSetupColor(Color color)
    {
        obstacleColor = color;
        if (meshRenderer is null)
            return;
        if (tempMaterial is null)
        {
            tempMaterial = meshRenderer.Material.Copy("self-lit obstacle");
            meshRenderer.Material = tempMaterial;
        }
        tempMaterial.BaseColor = obstacleColor;
        tempMaterial.Emission = obstacleColor;
        tempMaterial.EmissionIntensity = 0.35f;
    }
}
