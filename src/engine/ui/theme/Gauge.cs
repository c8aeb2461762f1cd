using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui.Theme;

/// <summary>A speedometer ring: a 270° arc filled to <see cref="Fraction"/>, the speed in the middle and the gear below.</summary>
public sealed class Gauge : Component
{
    /// <summary>How much of a full turn the arc spans.</summary>
    public const float Sweep = 0.75f;

    public float Fraction;
    public int Speed;
    public string Gear = "1";
    public Image? Arc;
    public Text? Number;
    public Text? GearLabel;

    private int shownSpeed = int.MinValue;

    protected override void OnEnable() => Show();

    protected override void OnLateFrame() => Show();

    private void Show()
    {
        if (Arc is not null)
            Arc.FillAmount = Math.Clamp(Fraction, 0f, 1f) * Sweep;
        if (Number is not null && (Speed != shownSpeed || Number.Value.Length == 0))
        {
            shownSpeed = Speed;
            Number.Value = Speed.ToString(CultureInfo.InvariantCulture);
        }
        if (GearLabel is not null)
            GearLabel.Value = Gear;
    }
}
