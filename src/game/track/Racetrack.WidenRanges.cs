using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;
using Rampline.Game.Track.Warping;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>The widen ranges that hold for a template subtree, in template space; zero ranges where none is placed.</summary>
    public static RacetrackWidenRanges.Ranges GetWidenRangeSubtree(RacetrackMeshTemplate template, Component subtree)
    {
        var r = RacetrackUtil.FindEffectiveComponent<RacetrackWidenRanges>(subtree.Object, template.Object);
        return r is null
            ? RacetrackWidenRanges.Ranges.zero
            : r.GetRanges().Transform(template.GetTemplateFromSubtreeMatrix(r.Transform));
    }

    /// <summary>
    /// The widen ranges for a mesh inside a copy of a template subtree, in template space: those in the copy
    /// above the mesh, else those of the subtree in the template.
    /// </summary>
    public static RacetrackWidenRanges.Ranges GetWidenRangeMesh(
        RacetrackMeshTemplate template,
        Component subtree,
        SceneObject subtreeCopy,
        Component meshComponent
    )
    {
        var r = RacetrackUtil.FindEffectiveComponent<RacetrackWidenRanges>(meshComponent.Object, subtreeCopy);
        if (r is null)
            return GetWidenRangeSubtree(template, subtree);
        return r.GetRanges()
            .Transform(
                RacetrackUtil.GetAncestorFromDescendentMatrix(subtreeCopy.Transform, r.Transform)
                    * template.GetTemplateFromSubtreeMatrix(subtree.Transform)
            );
    }
}
