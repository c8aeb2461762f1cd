namespace Rampline.Engine.Storage;

/// <summary>The three kinds of value the preference store holds.</summary>
public enum PrefType
{
    Int,
    Float,
    String,
}

/// <summary>One stored preference: its kind and its value.</summary>
public readonly record struct PrefValue(PrefType Type, int Int, float Float, string? Text)
{
    public static PrefValue Of(int v) => new(PrefType.Int, v, 0f, null);

    public static PrefValue Of(float v) => new(PrefType.Float, 0, v, null);

    public static PrefValue Of(string v) => new(PrefType.String, 0, 0f, v);
}
