/*
 * Checks the registry that maps paths to loaders, by counting how often a loader runs and
 * comparing the assets returned. Register stores a loader, and Load runs it on the first request
 * of a fitting type and keeps the result.
 */
using Rampline.Engine.Animation;
using Rampline.Engine.Diagnostics;
using Rampline.Tests.Support;
using Res = Rampline.Engine.Resources.Resources;

namespace Rampline.Tests.Engine.Resources;

public sealed class ResourcesTests : EngineTest
{
    // The registry lives as long as the process, so every test uses paths of its own.

    [Fact]
    public void Missing_paths_and_other_types_give_null_without_running_the_loader()
    {
        var loads = 0;
        Res.Register("Tests/Missing/Level", () => $"level {++loads}");
        Assert.Null(Res.Load<string>("Tests/Missing/Nothing"));
        Assert.Null(Res.Load<string>(null));
        // The path exists but its loader yields a string, so the type alone rules it out and the
        // counter stays at zero.
        Assert.Null(Res.Load<AnimationClip>("Tests/Missing/Level"));
        Assert.Equal(0, loads);
        Assert.True(Res.Exists("Tests/Missing/Level"));
        Assert.False(Res.Exists("Tests/Missing/Nothing"));
    }

    [Fact]
    public void A_loader_runs_once_on_first_load_and_its_asset_is_kept()
    {
        var loads = 0;
        Res.Register("Tests/Lazy/Door", () => new AnimatorController($"door {++loads}"));
        Assert.Equal(0, loads);
        var first = Res.Load<AnimatorController>("Tests/Lazy/Door");
        Assert.Same(first, Res.Load<AnimatorController>("Tests/Lazy/Door"));
        // Asking for a base type of the asset also fits and returns the same kept instance.
        Assert.Same(first, Res.Load<object>("Tests/Lazy/Door"));
        Assert.Equal("door 1", first!.Name);
        // Registering a path again drops the kept asset, so the next load runs the new loader.
        Res.Register("Tests/Lazy/Door", () => new AnimatorController("new door"));
        Assert.Equal("new door", Res.Load<AnimatorController>("Tests/Lazy/Door")!.Name);
    }

    [Fact]
    public void A_failing_loader_is_logged_and_gives_null()
    {
        // The type is spelled out because a lambda that only throws gives the compiler nothing to
        // infer it from.
        Res.Register<string>("Tests/Broken/Level", () => throw new InvalidDataException("bad level"));
        Assert.Null(Res.Load<string>("Tests/Broken/Level"));
        Assert.Equal(1, Log.ErrorCount);
        Assert.Contains("Tests/Broken/Level", Log.LastError, StringComparison.Ordinal);
        Log.ResetErrors();
    }
}
