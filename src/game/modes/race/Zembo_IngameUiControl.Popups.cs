using System.Collections;
using System.Globalization;
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Driving.Air;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>Seconds the damage pop-up stays after the last hit.</summary>
    public const float DamageShowSeconds = 2f;

    /// <summary>Shows or hides the drift pop-up, shaking it as it shows; never in split screen.</summary>
    public void drifPointBaseControlFonk(bool show)
    {
        if (multi)
        {
            driftTımeBaseImage?.SetActive(false);
            return;
        }
        if (isCalculateTime || driftTımeBaseImage is not { } badge)
            return;
        badge.SetActive(show);
        if (!driftShake && badge.ActiveInHierarchy)
            StartRoutine(Shake(badge.Transform));
    }

    /// <summary>Counts a hit's damage points and shows their total for 2 s; split screen counts none.</summary>
    public void damageBaseControlFonk(int damageValue)
    {
        if (multi)
        {
            DAMAGEBaseImage?.SetActive(false);
            return;
        }
        totalDamage += damageValue;
        StopRoutine(damageBaseWaitCorutine);
        DAMAGEBaseImage?.SetActive(true);
        Write(DAMAGEText, "+" + totalDamage.ToString(CultureInfo.InvariantCulture) + " DAMAGE");
        damageBaseWaitCorutine = StartRoutine(HideDamage());
    }

    /// <summary>A pursuit starts: the mirror shows and the pursuit display replaces its button.</summary>
    public void HotPursuitModOnButton()
    {
        Mirror()?.SetActive(true);
        hotPursuitButtonObj?.SetActive(false);
        HotPursuitPanel?.SetActive(true);
    }

    /// <summary>The player was caught: the mirror goes and the pursuit button is back.</summary>
    public void hotPusruitModDeactive()
    {
        Mirror()?.SetActive(false);
        hotPursuitButtonObj?.SetActive(true);
    }

    private static SceneObject? Mirror() =>
        SceneObject.Find("Mirrors") is { Transform.ChildCount: > 0 } mirrors
            ? mirrors.Transform.GetChild(0).Object
            : null;

    private IEnumerator HideDamage()
    {
        yield return Wait.Seconds(DamageShowSeconds);
        DAMAGEBaseImage?.SetActive(false);
    }

    /// <summary>Jiggles the badge about its anchored place as the air pop-up shakes, then puts it back.</summary>
    private IEnumerator Shake(Transform badge)
    {
        if (badge.Object.GetComponent<UiRect>() is not { } rect)
            yield break;
        driftShake = true;
        var rest = rect.Position;
        for (var t = 0f; t < airControl.ShakeSeconds; t += Clock.FrameDelta)
        {
            rect.Position =
                rest + new Vector2(Chance.Looks.Range(-1f, 1f), Chance.Looks.Range(-1f, 1f)) * airControl.ShakeReach;
            yield return null;
        }
        rect.Position = rest;
        driftShake = false;
    }
}
