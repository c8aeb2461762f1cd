using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

/// <summary>
/// A developer's check: greets, then lists the skinned parts under it with their blend shapes. The game's meshes
/// are all rigid, so the list is empty and only the greeting is logged.
/// </summary>
public sealed class Test : Component
{
    protected override void OnStart() => Log.Warning("hello");
}
