using System.Numerics;
using Rampline.Engine.Animation;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Runner;

namespace Rampline.Content.Sidegame.Runner;

/// <summary>
/// Builds one of the side game's eight characters under a parent: a model root with its clips, and the parts
/// "Body", "LeftFoot" and "RightFoot", facing +z with its soles at the root. The character screen shows the same
/// model; the run's runner wears it.
/// </summary>
public static class RunnerModel
{
    /// <summary>How many characters there are.</summary>
    public static int Count => RunnerLooks.All.Count;

    private static readonly Dictionary<int, (Mesh Body, Mesh Foot)> Meshes = [];
    private static readonly object Gate = new();

    /// <summary>One material for every character: glossy toy plastic whose colours come from the meshes.</summary>
    private static readonly Material Plastic = new("runner plastic")
    {
        BaseColor = Color(1f),
        Smoothness = 0.55f,
        ClearCoat = 0.6f,
        VertexColors = true,
    };

    /// <summary>Builds character <paramref name="characterIndex"/> (0 to 7; others give the first) under <paramref name="parent"/>.</summary>
    public static SceneObject Build(int characterIndex, Transform? parent)
    {
        var look = RunnerLooks.At(characterIndex);
        var (body, foot) = MeshesOf(characterIndex);
        var root = new SceneObject("Runner Model " + look.Name, parent);
        Part(root, "Body", body, new Vector3(0f, RunnerMeshes.BodyCentre, 0f), 0.45f);
        Part(root, "LeftFoot", foot, new Vector3(-RunnerClips.FootX, RunnerClips.FootY, 0f), 0.1f);
        Part(root, "RightFoot", foot, new Vector3(RunnerClips.FootX, RunnerClips.FootY, 0f), 0.1f);
        root.With<Animation>(a =>
        {
            a.Clips = RunnerClips.All();
            a.PlayAutomatically = true;
        });
        return root;
    }

    /// <summary>A character's colours and name, as the character screen shows them.</summary>
    public static RunnerLook Look(int characterIndex) => RunnerLooks.At(characterIndex);

    private static void Part(SceneObject root, string name, Mesh mesh, Vector3 at, float restHeight)
    {
        var part = new SceneObject(name, root.Transform);
        part.Transform.LocalPosition = at;
        part.With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = Plastic;
        });
        part.With<RunnerPart>(p => p.restHeight = restHeight);
    }

    private static (Mesh, Mesh) MeshesOf(int index)
    {
        var key = index >= 0 && index < Count ? index : 0;
        lock (Gate)
        {
            if (!Meshes.TryGetValue(key, out var m))
                Meshes[key] = m = (RunnerMeshes.Body(RunnerLooks.At(key)), RunnerMeshes.Foot(RunnerLooks.At(key)));
            return m;
        }
    }

    private static Engine.Maths.Color Color(float v) => new(v, v, v);
}
