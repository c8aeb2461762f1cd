using Rampline.Engine.Maths;

namespace Rampline.Engine.Animation;

/// <summary>One curve of a clip and what it drives: a property of the object at a path below the animated one.</summary>
public sealed class CurveBinding
{
    /// <param name="path">Slash-separated child names from the animated object; "" for the object itself.</param>
    /// <param name="property">Any property but <see cref="AnimatedProperty.Custom"/>, which takes the other constructor.</param>
    /// <param name="curve">
    /// Value by clip time in seconds. Euler curves are in degrees and each step between keys turns the shorter
    /// way round (350 → 10 passes 360), so a full turn takes keys less than half a turn apart.
    /// </param>
    public CurveBinding(string path, AnimatedProperty property, Curve curve)
    {
        if (property == AnimatedProperty.Custom)
            throw new ArgumentException("A custom property needs its CustomProperty.", nameof(property));
        Path = path;
        Property = property;
        Curve = property is AnimatedProperty.EulerX or AnimatedProperty.EulerY or AnimatedProperty.EulerZ
            ? AngleCurve.Unwrap(curve)
            : curve;
    }

    public CurveBinding(string path, CustomProperty custom, Curve curve)
    {
        Path = path;
        Property = AnimatedProperty.Custom;
        Custom = custom;
        Curve = curve;
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    /// <summary>The game's property when <see cref="Property"/> is <see cref="AnimatedProperty.Custom"/>.</summary>
    public CustomProperty? Custom { get; }

    public Curve Curve { get; }

    public override string ToString() =>
        $"{(Path.Length == 0 ? "(self)" : Path)}.{Custom?.Name ?? Property.ToString()}";
}
