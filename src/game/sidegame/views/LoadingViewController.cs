using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Game.Sidegame.Views;

/// <summary>The side game's loading view: "LOADING..." and a bar that fills with the load.</summary>
public sealed class LoadingViewController : Component
{
    public Text? loadingTxt;
    public Image? loadingSliderImg;

    public void OnShow() => SetLoadingAmount(0.5f);

    public void SetLoadingText(string text)
    {
        if (loadingTxt is not null)
            loadingTxt.Value = text;
    }

    public void SetLoadingAmount(float amount)
    {
        if (loadingSliderImg is not null)
            loadingSliderImg.FillAmount = Math.Clamp(amount, 0f, 1f);
    }
}
