using Rampline.Content.Screens.Menu.Rewards;
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Menus.Achievements;

namespace Rampline.Content.Scenes;

public static partial class RunServices
{
    /// <summary>The achievement list with its 35 entries, its claim sound and its notices over every scene.</summary>
    static partial void Achievements(SceneObject root)
    {
        var holder = new SceneObject("ArcSystem", root.Transform);
        var claim = holder.AddComponent<AudioSource>();
        claim.Clip = GameSounds.Confirm;
        holder.With<ArcSystem>(list =>
        {
            list.aRCS = AchievementEntries.Create();
            list.soundSources = [claim];
            AchievementNotices.Build(holder.Transform, list);
        });
    }
}
