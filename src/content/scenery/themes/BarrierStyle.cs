namespace Rampline.Content.Scenery.Themes;

/// <summary>What stands at the roadside edge: a steel guardrail on posts, or a concrete wall.</summary>
public enum BarrierStyle
{
    Guardrail,
    Concrete,
}
