using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Stats;

namespace Rampline.Game.Menus.Shop;

public sealed partial class shopManager
{
    /// <summary>The garage cars' own figures in car order: what the stat keys are seeded from.</summary>
    public CarStatTable? carTemplates;

    /// <summary>Per car, the exact first-run value of each stat (steering with twice the car index added).</summary>
    public List<float> defaultValue_topSpeed = [];
    public List<float> defaultValue_Acceleration = [];
    public List<float> defaultValue_brakePower = [];
    public List<float> defaultValue_TireTraction = [];
    public List<float> defaultValue_steerSensivity = [];
    public List<float> defaultValue_maxHealt = [];
    public List<float> defaultValue_maxDamage = [];

    /// <summary>Each stat's least and greatest first-run value over all cars; the stat bars are scaled by them.</summary>
    public static float minDefaultValue_topSpeed,
        maxDefaultValue_topSpeed,
        minDefaultValue_Acceleration,
        maxDefaultValue_Acceleration,
        minDefaultValue_brakePower,
        maxDefaultValue_brakePower,
        minDefaultValue_TireTraction,
        maxDefaultValue_TireTraction,
        minDefaultValue_steerSensivity,
        maxDefaultValue_steerSensivity,
        minDefaultValue_maxHealt,
        maxDefaultValue_maxHealt,
        minDefaultValue_maxDamage,
        maxDefaultValue_maxDamage;

    /// <summary>The stat bars of the engine panel and their maximum twins.</summary>
    public Image? TopSpeedImage,
        AccelarationImage,
        BrakePowerImage,
        TireTractionImage,
        SteerSensivityImage,
        MaxHealtImage,
        MaxDamageImage;

    public Image? max_topSpeedImage,
        max_accelrationImage,
        max_brakePowerImage,
        max_tireTractionImag,
        max_steerSensivility,
        max_maxHealtImage,
        max_maxDamagImage;

    /// <summary>Per stat: the coin upgrade button, the ad-point upgrade button and the maximum label.</summary>
    public SceneObject? topSpeedUpdateButton_Money,
        topSpeedUpdateButton_ADS,
        maxInfoText_topSpeed,
        accelerationUpdateButton_Money,
        accelerationUpdateButton_ADS,
        maxInfoText_acceleration,
        brakeUpdateButton_Money,
        brakeUpdateButton_ADS,
        maxInfoText_brake,
        tireTractionUpdateButton_Money,
        tireTractionUpdateButton_ADS,
        maxInfoText_tireTraction,
        steerSensitvUpdateButton_Money,
        steerSensitvUpdateButton_ADS,
        maxInfoText_steerSen,
        HPUpdateButton_Money,
        HPUpdateButton_ADS,
        maxInfoText_HP,
        damageUpdateButton_Money,
        damageUpdateButton_ADS,
        maxInfoText_DAMAGE;

    /// <summary>The upgrade processes, in the engine panel's row order: the indices of the upgrade buttons.</summary>
    public static IReadOnlyList<int> StatProcesses { get; } = [0, 1, 2, 3, 4, 7, 8];

    /// <summary>One stat row as the panel fills it.</summary>
    private readonly record struct StatRow(
        Image? Level,
        Image? Max,
        SceneObject? Money,
        SceneObject? Ads,
        SceneObject? MaxLabel,
        float Step,
        List<float> Defaults,
        float Min,
        float MaxDefault
    );

    private StatRow Row(int process) =>
        process switch
        {
            0 => new(
                TopSpeedImage,
                max_topSpeedImage,
                topSpeedUpdateButton_Money,
                topSpeedUpdateButton_ADS,
                maxInfoText_topSpeed,
                increase_topSpeed,
                defaultValue_topSpeed,
                minDefaultValue_topSpeed,
                maxDefaultValue_topSpeed
            ),
            1 => new(
                AccelarationImage,
                max_accelrationImage,
                accelerationUpdateButton_Money,
                accelerationUpdateButton_ADS,
                maxInfoText_acceleration,
                increase_torque,
                defaultValue_Acceleration,
                minDefaultValue_Acceleration,
                maxDefaultValue_Acceleration
            ),
            2 => new(
                BrakePowerImage,
                max_brakePowerImage,
                brakeUpdateButton_Money,
                brakeUpdateButton_ADS,
                maxInfoText_brake,
                increase_brake,
                defaultValue_brakePower,
                minDefaultValue_brakePower,
                maxDefaultValue_brakePower
            ),
            3 => new(
                TireTractionImage,
                max_tireTractionImag,
                tireTractionUpdateButton_Money,
                tireTractionUpdateButton_ADS,
                maxInfoText_tireTraction,
                increase_tireTraction,
                defaultValue_TireTraction,
                minDefaultValue_TireTraction,
                maxDefaultValue_TireTraction
            ),
            4 => new(
                SteerSensivityImage,
                max_steerSensivility,
                steerSensitvUpdateButton_Money,
                steerSensitvUpdateButton_ADS,
                maxInfoText_steerSen,
                increase_steerSensitiv,
                defaultValue_steerSensivity,
                minDefaultValue_steerSensivity,
                maxDefaultValue_steerSensivity
            ),
            7 => new(
                MaxHealtImage,
                max_maxHealtImage,
                HPUpdateButton_Money,
                HPUpdateButton_ADS,
                maxInfoText_HP,
                increase_HP,
                defaultValue_maxHealt,
                minDefaultValue_maxHealt,
                maxDefaultValue_maxHealt
            ),
            _ => new(
                MaxDamageImage,
                max_maxDamagImage,
                damageUpdateButton_Money,
                damageUpdateButton_ADS,
                maxInfoText_DAMAGE,
                increase_damage,
                defaultValue_maxDamage,
                minDefaultValue_maxDamage,
                maxDefaultValue_maxDamage
            ),
        };

    /// <summary>
    /// Seeds the seven stat keys of every car on the first run ("engineData"), then always rebuilds the default
    /// tables and each stat's least and greatest default.
    /// </summary>
    public void GetDefaultValue()
    {
        if (carTemplates is not { } table)
            return;
        table.GetDefaultValue();
        List<float>[] lists =
        [
            defaultValue_topSpeed,
            defaultValue_Acceleration,
            defaultValue_brakePower,
            defaultValue_TireTraction,
            defaultValue_steerSensivity,
            defaultValue_maxHealt,
            defaultValue_maxDamage,
        ];
        foreach (var list in lists)
            list.Clear();
        foreach (var d in table.Defaults)
        {
            defaultValue_topSpeed.Add(d.TopSpeed);
            defaultValue_Acceleration.Add(d.Torque);
            defaultValue_brakePower.Add(d.Brake);
            defaultValue_TireTraction.Add(d.Traction);
            defaultValue_steerSensivity.Add(d.Steering);
            defaultValue_maxHealt.Add(d.Health);
            defaultValue_maxDamage.Add(d.Damage);
        }
        (minDefaultValue_topSpeed, maxDefaultValue_topSpeed) = (table.Min.TopSpeed, table.Max.TopSpeed);
        (minDefaultValue_Acceleration, maxDefaultValue_Acceleration) = (table.Min.Torque, table.Max.Torque);
        (minDefaultValue_brakePower, maxDefaultValue_brakePower) = (table.Min.Brake, table.Max.Brake);
        (minDefaultValue_TireTraction, maxDefaultValue_TireTraction) = (table.Min.Traction, table.Max.Traction);
        (minDefaultValue_steerSensivity, maxDefaultValue_steerSensivity) = (table.Min.Steering, table.Max.Steering);
        (minDefaultValue_maxHealt, maxDefaultValue_maxHealt) = (table.Min.Health, table.Max.Health);
        (minDefaultValue_maxDamage, maxDefaultValue_maxDamage) = (table.Min.Damage, table.Max.Damage);
    }

    /// <summary>The same first-run seeding, as the hub calls it when the main menu wakes.</summary>
    public void saveInıtıalData() => GetDefaultValue();

    /// <summary>Fills the engine panel for the shown car: each stat's level and maximum bars, and its buttons or "MAX".</summary>
    public void openEngineUpdatePanels()
    {
        foreach (var p in StatProcesses)
        {
            var row = Row(p);
            var (level, max) = Fills(p, Car);
            if (row.Level is { } l)
                l.FillAmount = level;
            if (row.Max is { } m)
                m.FillAmount = max;
            var atMax = AtMaximum(p, level, max);
            row.Money?.SetActive(!atMax);
            row.Ads?.SetActive(!atMax);
            row.MaxLabel?.SetActive(atMax);
        }
    }

    /// <summary>
    /// The level bar's and the maximum bar's fills of one stat of car <paramref name="car"/>, each clamped to 0..1
    /// as a filled image shows it. Steering's level bar is scaled by its greatest default plus 0.8 × its least, the
    /// others by the greatest plus 1.2 × the least.
    /// </summary>
    public (float Level, float Max) Fills(int process, int car)
    {
        var row = Row(process);
        var scale = row.MaxDefault + 1.2f * row.Min;
        var levelScale = process == 4 ? row.MaxDefault + 0.8f * row.Min : scale;
        var d = car >= 0 && car < row.Defaults.Count ? row.Defaults[car] : 0f;
        return (Mathx.Clamp01(StoredLevel(process, car) / levelScale), Mathx.Clamp01((d + 4f * row.Step) / scale));
    }

    /// <summary>Whether a stat row shows "MAX" in place of its buttons.</summary>
    public static bool AtMaximum(int process, float level, float max) => process == 4 ? level >= max : level == max;

    /// <summary>The stored level of a stat: traction as a float, the others as whole numbers.</summary>
    private static float StoredLevel(int process, int car) =>
        process switch
        {
            0 => PrefKeys.CarTopSpeed[car].Value,
            1 => PrefKeys.CarTorque[car].Value,
            2 => PrefKeys.CarBrake[car].Value,
            3 => PrefKeys.CarTireTraction[car].Value,
            4 => PrefKeys.CarSteerSensitivity[car].Value,
            7 => PrefKeys.CarMaxHealth[car].Value,
            _ => PrefKeys.CarMaxDamage[car].Value,
        };
}
