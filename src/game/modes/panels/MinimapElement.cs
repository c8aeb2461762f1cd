using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Modes.Panels;

/// <summary>An icon seen on the minimap, scaled with the map's zoom so that it keeps its size on screen.</summary>
public sealed class MinimapElement : Component
{
    /// <summary>The icons' layer: the minimap's camera draws it, the players' cameras leave it out.</summary>
    public const int IconLayer = 30;

    /// <summary>The camera of the object tagged "MinimapCamera".</summary>
    public Camera? minimapCamera;

    protected override void OnStart() =>
        minimapCamera ??= SceneObject.FindWithTag("MinimapCamera")?.GetComponent<Camera>();

    protected override void OnFrame()
    {
        if (minimapCamera is null || minimapCamera.IsDestroyed)
            return;
        var s = minimapCamera.OrthographicSize;
        Transform.LocalScale = new Vector3(s / 5f, s / 10f, s / 5f);
    }
}
