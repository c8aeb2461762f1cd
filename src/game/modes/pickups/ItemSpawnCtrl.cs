using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Modes.Pickups;

/// <summary>
/// Puts one random pickup at a time on one of its child points: the first 5 s after it wakes, each later one 10 s
/// after the last was taken.
/// </summary>
public sealed class ItemSpawnCtrl : Component
{
    /// <summary>Seconds between a pickup taken and the next placed.</summary>
    public const float NextDelay = 10f;

    /// <summary>The pickup templates.</summary>
    public Template[] items = [];

    /// <summary>Where pickups appear: the spawner's children.</summary>
    public List<Transform> spawnPoints = [];

    /// <summary>The pickup on the track.</summary>
    public SceneObject? cloneItem;

    /// <summary>Seconds until the next pickup.</summary>
    public float CreateDelayTime = 5f;

    protected override void OnStart()
    {
        spawnPoints.Clear();
        foreach (var child in Transform.Children)
            spawnPoints.Add(child);
    }

    protected override void OnFrame()
    {
        if (OnTrack)
            return;
        CreateDelayTime -= Clock.DeltaTime;
        if (CreateDelayTime > 0f || items.Length == 0 || spawnPoints.Count == 0)
            return;
        CreateDelayTime = NextDelay;
        var chance = Chance.Play;
        var template = items[chance.Range(0, items.Length)];
        var at = spawnPoints[chance.Range(0, spawnPoints.Count)];
        cloneItem = template.Instantiate(at.Position, template.Prototype.Transform.Rotation);
    }

    private bool OnTrack => cloneItem is { IsDestroyed: false };
}
