using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Looks;

namespace Rampline.Game.Menus.Shop;

public sealed partial class shopManager
{
    /// <summary>The paint sliders and the glow sliders, 0..1 each.</summary>
    public Slider? redSlider,
        greenSlider,
        blueSlider;

    public Slider? redSlider_carGlow,
        greenSlider_carGlow,
        blueSlider_carGlow;

    /// <summary>The paint and the glow colour being edited.</summary>
    public Color newCarColor = Color.White;
    public Color newCarColor_carGlow = new(1f, 1f, 1f, 0.2f);

    /// <summary>The shown car's body, and the glow the glow sliders colour (the shown car's neon).</summary>
    public MeshRenderer? body;
    public ParticleSystem? glow;

    public SceneObject? carPaintUpdatePurcuhaceConfirmPanels;
    public SceneObject? carGlowUpdatePurcuhaceConfirmPanels;

    /// <summary>Alpha of a saved glow colour.</summary>
    public const float GlowAlpha = 0.2f;

    /// <summary>The paint panel: 0 back to the stored paint, 1 save, 2 ask to save, −1 back to the garage.</summary>
    public void CarPaintButtonClick(int index)
    {
        Click();
        switch (index)
        {
            case 0:
                carPaintUpdatePurcuhaceConfirmPanels?.SetActive(false);
                carPaintSliderValueAssigment();
                break;
            case 1:
                carPaintUpdatePurcuhaceConfirmPanels?.SetActive(false);
                if (!IsOwned(Car))
                    return;
                PrefKeys.PaintRed[Car].Value = newCarColor.R;
                PrefKeys.PaintBlue[Car].Value = newCarColor.B;
                PrefKeys.PaintGreen[Car].Value = newCarColor.G;
                PrefKeys.PaintAlpha[Car].Value = newCarColor.A;
                PrefKeys.ColorData.Value = 1;
                break;
            case 2:
                carPaintUpdatePurcuhaceConfirmPanels?.SetActive(true);
                break;
            case -1:
                carPaintSliderValueAssigment();
                carPaintUpdatePurcuhaceConfirmPanels?.SetActive(false);
                BackToBase(CarPaintPanel);
                break;
        }
    }

    /// <summary>The glow painting: 0 back to the stored glow, 1 save, 2 ask to save, −1 back to the garage.</summary>
    public void CarGlowPaintButtonClick(int index)
    {
        Click();
        switch (index)
        {
            case 0:
                carGlowUpdatePurcuhaceConfirmPanels?.SetActive(false);
                glowPaintSliderValueAssigment();
                break;
            case 1:
                carGlowUpdatePurcuhaceConfirmPanels?.SetActive(false);
                if (!IsOwned(Car))
                    return;
                PrefKeys.GlowRed[Car].Value = newCarColor_carGlow.R;
                PrefKeys.GlowBlue[Car].Value = newCarColor_carGlow.B;
                PrefKeys.GlowGreen[Car].Value = newCarColor_carGlow.G;
                PrefKeys.GlowAlpha[Car].Value = GlowAlpha;
                break;
            case 2:
                carGlowUpdatePurcuhaceConfirmPanels?.SetActive(true);
                break;
            case -1:
                glowPaintSliderValueAssigment();
                carGlowUpdatePurcuhaceConfirmPanels?.SetActive(false);
                backButtonForCarNeon();
                break;
        }
    }

    /// <summary>The paint sliders from the shown car's stored paint, and the body shows it.</summary>
    public void carPaintSliderValueAssigment()
    {
        var stored = StoredLooks.Paint(Car) ?? (body is { } b ? b.MaterialFor(0).BaseColor : Color.White);
        redSlider?.SetWithoutNotify(stored.R);
        blueSlider?.SetWithoutNotify(stored.B);
        greenSlider?.SetWithoutNotify(stored.G);
        newCarColor = new Color(
            redSlider?.Value ?? stored.R,
            greenSlider?.Value ?? stored.G,
            blueSlider?.Value ?? stored.B,
            newCarColor.A
        );
        PaintBody();
    }

    /// <summary>The glow sliders from the shown car's glow keys (a missing key reads as black).</summary>
    public void glowPaintSliderValueAssigment()
    {
        var (r, g, b) = (PrefKeys.GlowRed[Car].Value, PrefKeys.GlowGreen[Car].Value, PrefKeys.GlowBlue[Car].Value);
        redSlider_carGlow?.SetWithoutNotify(r);
        blueSlider_carGlow?.SetWithoutNotify(b);
        greenSlider_carGlow?.SetWithoutNotify(g);
        newCarColor_carGlow = new Color(
            redSlider_carGlow?.Value ?? r,
            greenSlider_carGlow?.Value ?? g,
            blueSlider_carGlow?.Value ?? b,
            GlowAlpha
        );
        if (glow is not null)
            glow.StartColor = newCarColor_carGlow;
    }

    /// <summary>The shown car's body and neon become the ones the panels work on.</summary>
    public void findCarBody()
    {
        if (ShownCar() is not { } car)
            return;
        var found = Selection is { } s && Car < s.bodys.Count ? s.bodys[Car] : null;
        body = found ?? car.GetComponentInChildren<bodyMatControl>(true)?.GetComponent<MeshRenderer>();
        glow = car.GetComponentInChildren<neonCtrl>(true)?.GetComponent<ParticleSystem>();
        if (body is not null)
            RememberDefault(body);
    }

    /// <summary>The sliders drive the colours live while they are dragged.</summary>
    private void BindSliders()
    {
        foreach (var slider in new[] { redSlider, greenSlider, blueSlider })
            slider?.OnValueChanged.AddListener(_ => PaintFromSliders());
        foreach (var slider in new[] { redSlider_carGlow, greenSlider_carGlow, blueSlider_carGlow })
            slider?.OnValueChanged.AddListener(_ => GlowFromSliders());
    }

    private void PaintFromSliders()
    {
        newCarColor = new Color(redSlider?.Value ?? 1f, greenSlider?.Value ?? 1f, blueSlider?.Value ?? 1f, 1f);
        PaintBody();
    }

    private void GlowFromSliders()
    {
        newCarColor_carGlow = new Color(
            redSlider_carGlow?.Value ?? 1f,
            greenSlider_carGlow?.Value ?? 1f,
            blueSlider_carGlow?.Value ?? 1f,
            GlowAlpha
        );
        if (glow is null)
            return;
        glow.Object.SetActive(true);
        glow.StartColor = newCarColor_carGlow;
    }

    private void PaintBody()
    {
        if (body is not null && IsOwned(Car))
            body.OwnMaterial().BaseColor = newCarColor with { A = 1f };
    }

    /// <summary>Every garage car's body shows its stored paint and looks, as the garage opens on them.</summary>
    private void ApplyStoredPaint()
    {
        if (Selection is not { } s)
            return;
        for (var i = 0; i < s.cars.Count; i++)
        {
            foreach (var b in s.cars[i].Object.GetComponentsInChildren<bodyMatControl>(true))
                if (b.GetComponent<MeshRenderer>() is { } r)
                {
                    RememberDefault(r);
                    StoredLooks.PutSkin(r, i, StoredLooks.Skin(i));
                    StoredLooks.PutPaint(r, i);
                }
            foreach (var neon in s.cars[i].Object.GetComponentsInChildren<neonCtrl>(true))
                StoredLooks.PutNeon(neon, i);
        }
    }
}
