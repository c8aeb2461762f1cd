using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>A part that wears another part's material: every physics step it takes <see cref="mainMat"/>'s.</summary>
public sealed class matAssigmentSubMeh : Component
{
    /// <summary>The object whose renderer's material is copied.</summary>
    public SceneObject? mainMat;

    private MeshRenderer? own;
    private Material? copied,
        copy;

    protected override void OnCreate() => own = GetComponent<MeshRenderer>();

    protected override void OnPhysicsStep()
    {
        if (own is null || mainMat?.GetComponent<MeshRenderer>() is not { } main)
            return;
        // One copy for as long as the source's material stays the same one, so nothing is made each step.
        if (!ReferenceEquals(copied, main.Material))
            (copied, copy) = (main.Material, main.Material.Copy());
        own.PutMaterial(copy!);
    }
}
