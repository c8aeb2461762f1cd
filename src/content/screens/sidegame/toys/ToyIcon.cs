/*
 * Lists the pictures ToyIcons can paint; a value with no case in its Draw switch paints nothing.
 */
namespace Rampline.Content.Screens.Sidegame.Toys;

/// <summary>The side game's icons.</summary>
public enum ToyIcon
{
    Play,
    Pause,
    Home,
    Back,
    Close,
    Gear,
    Sound,
    SoundOff,
    Music,
    MusicOff,
    Share,
    Trophy,
    Gift,
    Shirt,
    Star,
    Video,
    Car,
    Lock,
    Stairs,
}
