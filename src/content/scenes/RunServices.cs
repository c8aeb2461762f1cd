using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes;

/// <summary>
/// The objects that live for the whole run (the achievement list, the advert wrapper, the settings panel and the
/// like), kept under one object made by whichever scene comes first, so that a scene started on its own has them
/// too.
/// </summary>
public static partial class RunServices
{
    public const string Name = "RunServices";

    public static void Ensure()
    {
        if (SceneObject.Find(Name) is not null)
            return;
        var root = new SceneObject(Name);
        Runtime.Keep(root);
        Adverts(root);
        Achievements(root);
        Settings(root);
        Offer(root);
        Online(root);
    }

    /// <summary>The advert wrapper and its stand-in service.</summary>
    static partial void Adverts(SceneObject root);

    /// <summary>The achievement list and its play-time count.</summary>
    static partial void Achievements(SceneObject root);

    /// <summary>The settings panel and the music player.</summary>
    static partial void Settings(SceneObject root);

    /// <summary>The double-reward offer and its strip on the result screens.</summary>
    static partial void Offer(SceneObject root);

    /// <summary>The online account, its screens and the web leaderboard.</summary>
    static partial void Online(SceneObject root);
}
