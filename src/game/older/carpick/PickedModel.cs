using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.CarPick;

/// <summary>Of the cars under its object, wakes only the one the older car-pick menu shows, as it is shown.</summary>
public sealed class PickedModel : Component
{
    protected override void OnEnable()
    {
        var i = 0;
        foreach (var child in Transform.Children)
            child.Object.SetActive(i++ == carSelection.carIndex);
    }
}
