namespace Rampline.Game.Older.Records;

/// <summary>Marks a string setting that holds a tag, for tools that edit it as one.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TagSelectorAttribute : Attribute
{
    public bool UseDefaultTagFieldDrawer { get; init; }
}
