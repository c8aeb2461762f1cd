using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Online.Account;

/// <summary>
/// The online profile's avatar chooser: as it shows, only the avatars owned are offered and the one in use is
/// marked; picking one makes it the avatar and publishes it.
/// </summary>
public sealed class AvatarChoice : Component
{
    /// <summary>One button per avatar, by avatar index, each with its mark of the one in use.</summary>
    public readonly List<(SceneObject Button, Image? Mark)> choices = [];

    protected override void OnEnable()
    {
        var current = PrefKeys.AvatarIndex.Value;
        for (var i = 0; i < choices.Count; i++)
        {
            var (button, mark) = choices[i];
            button.SetActive(i == 0 || PrefKeys.AvatarBought[i].Value == 1);
            if (mark is not null)
                mark.Color = i == current ? Color.Hex("#27D3F5") : Color.Clear;
        }
    }

    public void Pick(int index)
    {
        PrefKeys.AvatarIndex.Value = index;
        Lumbrell.Static?.avatarCanvasOnOff();
    }
}
