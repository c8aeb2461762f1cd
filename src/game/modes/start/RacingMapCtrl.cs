using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Start;

/// <summary>The Racing router: loads the one of its six map scenes that the chosen level ("sceenName") picks.</summary>
public sealed class RacingMapCtrl : Component
{
    /// <summary>Scene numbers of the six Racing maps: the first group for levels up to 18, the second after.</summary>
    public int level_1_1,
        level_1_2,
        level_1_3,
        level_2_1,
        level_2_2,
        level_2_3;

    protected override void OnCreate()
    {
        var scene = SceneFor(PrefKeys.SceneName.Value);
        if (scene is { } number)
            Runtime.Load(number);
    }

    /// <summary>The scene for level <paramref name="level"/>, or none for a negative remainder.</summary>
    public int? SceneFor(int level) =>
        MapChoice.Variant(level) switch
        {
            1 => level_1_1,
            2 => level_1_2,
            3 => level_1_3,
            4 => level_2_1,
            5 => level_2_2,
            6 => level_2_3,
            _ => null,
        };
}
