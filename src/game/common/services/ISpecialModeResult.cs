using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Common.Services;

/// <summary>A special mode's result canvas (hot pursuit, arena, police-man), which the doubled reward updates too.</summary>
public interface ISpecialModeResult
{
    /// <summary>Shows the new coin balance and pays the experience steps again with its points.</summary>
    void updadeTotalMoneyTextAfter2xAward();

    /// <summary>Its total-points text, which counts up.</summary>
    Text? TotalText { get; }

    /// <summary>Its increase text beside the level bar.</summary>
    Text? IncreaseText { get; }
}
