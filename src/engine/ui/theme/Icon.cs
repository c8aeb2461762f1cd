/*
 * Lists the shapes Icons.Paint can draw; Kit also builds node names and paint keys from these
 * names.
 */
namespace Rampline.Engine.Ui.Theme;

/// <summary>The kit's vector icons.</summary>
public enum Icon
{
    Coin,
    Gem,
    GoldBar,
    Star,
    StarEmpty,
    Lock,
    Gear,
    ChevronLeft,
    ChevronRight,
    ArrowLeft,
    ArrowRight,
    Pause,
    Play,
    Close,
    Check,
    Avatar,
    Home,
    Key,
}
