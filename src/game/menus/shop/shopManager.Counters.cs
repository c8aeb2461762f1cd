using Rampline.Engine.Audio;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;

namespace Rampline.Game.Menus.Shop;

public sealed partial class shopManager
{
    /// <summary>Achievements for the first and the fourth upgrade, and the first and third car bought.</summary>
    public const int FirstUpgrade = 4,
        FourthUpgrade = 16,
        FirstCar = 3,
        ThirdCar = 15;

    /// <summary>Counts a stat upgrade or turbo level bought.</summary>
    public void updateWeaponCounter()
    {
        var n = PrefKeys.UpdateCounter.Value + 1;
        PrefKeys.UpdateCounter.Value = n;
        if (n == 1)
            Common.Services.Achievements.Complete(FirstUpgrade);
        else if (n == 4)
            Common.Services.Achievements.Complete(FourthUpgrade);
    }

    /// <summary>Counts a car bought, here or in the car selection.</summary>
    public void buyWeaponCounter()
    {
        var n = PrefKeys.BuyCounter.Value + 1;
        PrefKeys.BuyCounter.Value = n;
        if (n == 1)
            Common.Services.Achievements.Complete(FirstCar);
        else if (n == 3)
            Common.Services.Achievements.Complete(ThirdCar);
    }

    /// <summary>The click sound, the menu's when there is one, else the garage's own.</summary>
    private void Click()
    {
        if (!(MenuMusic.click?.Invoke() ?? false))
            Play(clickSound);
    }

    private void Success() => Play(succesSound);

    private void Failure() => Play(failedSound);

    private static void Play(AudioSource? source)
    {
        if (source is null)
            return;
        source.Stop();
        source.Play();
    }
}
