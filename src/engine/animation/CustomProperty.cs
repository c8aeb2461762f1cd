using Rampline.Engine.Scenes;

namespace Rampline.Engine.Animation;

/// <summary>A float that game code lets clips drive, such as a material colour channel or a panel's alpha.</summary>
/// <param name="name">For log lines.</param>
/// <param name="set">Writes the value to the animated object (the one the curve's path leads to).</param>
/// <param name="get">Reads it back, so a cross-fade can start from the value it finds; optional.</param>
public sealed class CustomProperty(string name, Action<SceneObject, float> set, Func<SceneObject, float>? get = null)
{
    public string Name { get; } = name;

    public Action<SceneObject, float> Set { get; } = set;

    public Func<SceneObject, float>? Get { get; } = get;

    public override string ToString() => Name;
}
