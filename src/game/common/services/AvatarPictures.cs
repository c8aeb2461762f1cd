using Rampline.Engine.Ui.Painting;

namespace Rampline.Game.Common.Services;

/// <summary>The avatar list's pictures by index (<c>avatarSprites</c>); set by the avatar list when it wakes.</summary>
public static class AvatarPictures
{
    /// <summary>The picture of an avatar, or null when the list has none for it.</summary>
    public static Func<int, SpriteSource?>? avatarSprites;

    public static SpriteSource? Of(int index) => avatarSprites?.Invoke(index);
}
