using Rampline.Engine.Scenes;

namespace Rampline.Tests.Game.Track.Hazards;

/// <summary>Notes when and where each copy of a template came into the scene.</summary>
internal sealed class Stamp : Component
{
    public static readonly List<(float Time, SceneObject Made)> Made = [];

    protected override void OnCreate() => Made.Add((Clock.Time, Object));

    /// <summary>A template of an empty object carrying a stamp.</summary>
    public static Template Template(string name) => new(name, root => root.AddComponent<Stamp>());
}
