using Rampline.Content.Sounds.Interface;
using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds;

/// <summary>The splash's sting and the menus' sounds.</summary>
public static partial class GameSounds
{
    private static readonly Lazy<AudioClip> logoSting = new(Logo.LogoSting.Build);
    private static readonly Lazy<AudioClip> hoverTick = new(InterfaceSounds.HoverTick);
    private static readonly Lazy<AudioClip> click = new(InterfaceSounds.Click);
    private static readonly Lazy<AudioClip> back = new(InterfaceSounds.Back);
    private static readonly Lazy<AudioClip> confirm = new(InterfaceSounds.Confirm);
    private static readonly Lazy<AudioClip> error = new(InterfaceSounds.Error);

    private static Lazy<AudioClip>[] InterfaceMakers => [hoverTick, click, back, confirm, error];

    /// <summary>The splash's sting, 1.9 s: a rising shimmer into a bright chord with a soft impact at 0.8 s.</summary>
    public static AudioClip LogoSting => logoSting.Value;

    /// <summary>The pointer comes onto a control.</summary>
    public static AudioClip HoverTick => hoverTick.Value;

    /// <summary>A button is pressed.</summary>
    public static AudioClip Click => click.Value;

    /// <summary>Back out of a screen or close a panel.</summary>
    public static AudioClip Back => back.Value;

    /// <summary>A choice is made good: bought, chosen, collected.</summary>
    public static AudioClip Confirm => confirm.Value;

    /// <summary>Not allowed: too few coins, locked.</summary>
    public static AudioClip Error => error.Value;
}
