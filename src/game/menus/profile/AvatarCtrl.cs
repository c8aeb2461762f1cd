using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Services;

namespace Rampline.Game.Menus.Profile;

/// <summary>
/// The avatar pictures, indexed by "avatarIndex" everywhere: menu, race results, leaderboard. A stored index that
/// is out of range, as from an older or edited save, shows avatar 0.
/// </summary>
public sealed class AvatarCtrl : Component
{
    /// <summary>The live holder.</summary>
    public static AvatarCtrl? Static;

    /// <summary>The avatars' pictures, avatar 0 first.</summary>
    public List<SpriteSource> avatarSprites = [];

    protected override void OnCreate()
    {
        Static = this;
        AvatarPictures.avatarSprites = Picture;
    }

    protected override void OnDestroy()
    {
        if (Static != this)
            return;
        Static = null;
        AvatarPictures.avatarSprites = null;
    }

    /// <summary>The picture of an avatar; an index outside the list gives avatar 0, an empty list none.</summary>
    public SpriteSource? Picture(int index) =>
        avatarSprites.Count == 0 ? null : avatarSprites[Checked(index, avatarSprites.Count)];

    /// <summary>The index itself when it is one of <paramref name="count"/> avatars, else the default 0.</summary>
    public static int Checked(int index, int count) => index >= 0 && index < count ? index : 0;
}
