namespace Rampline.Game.Common.Services;

/// <summary>The menu's custom-cursor flag (<c>MainMenuScript.deneme</c>), cleared by every race button.</summary>
public static class MenuCursor
{
    public static bool deneme;
}
