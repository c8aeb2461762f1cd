using System.Collections;
using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Runner;

namespace Rampline.Game.Sidegame.Stack;

/// <summary>
/// The two piles of stackers on the runner's back: new stackers go on alternately (first pile first), and each
/// stair step takes one off, alternately from the second pile first, at most one a frame.
/// </summary>
public sealed class StackerManager : Component
{
    public static StackerManager? Instance { get; private set; }

    public Transform? firstStackerContainerTrans;
    public Transform? secondStackerContainerTrans;

    /// <summary>The pending removal, which clears a frame after it starts.</summary>
    public Routine? cRRemovingStackers;

    /// <summary>The first pile, bottom first.</summary>
    public List<StackerController> listStackerOfFirstContainer { get; } = [];

    /// <summary>The second pile, bottom first.</summary>
    public List<StackerController> listStackerOfSecondContainer { get; } = [];

    public int createStackerTurn = 1;
    public int removeStackerTurn = 1;

    /// <summary>Stackers carried in both piles.</summary>
    public int StackerCount => listStackerOfFirstContainer.Count + listStackerOfSecondContainer.Count;

    protected override void OnCreate()
    {
        Instance = Newest.Take(Instance, this);
        // The runner wakes first and holds the piles.
        if (PlayerController.Instance is { } runner)
        {
            firstStackerContainerTrans = runner.firstStearTransform;
            secondStackerContainerTrans = runner.seconfStearTransform;
        }
    }

    protected override void OnDestroy() => Instance = Newest.Release(Instance, this);

    /// <summary>Adds one stacker, to the first pile and the second in turn.</summary>
    public void CreateStacker()
    {
        createStackerTurn = -createStackerTurn;
        var first = createStackerTurn < 0;
        var pile = first ? listStackerOfFirstContainer : listStackerOfSecondContainer;
        var holder = first ? firstStackerContainerTrans : secondStackerContainerTrans;
        if (holder is null)
            return;
        StackerController? made;
        if (pile.Count == 0)
        {
            made = PoolManager.Instance?.GetStackerController();
            if (made is not null)
                StackerController.Place(made, holder, Vector3.Zero);
        }
        else
            made = pile[^1].CreateNextStacker(holder);
        if (made is not null)
            pile.Add(made);
    }

    /// <summary>Takes one stacker off, unless one was taken this frame.</summary>
    public void RemoveStacker()
    {
        if (cRRemovingStackers is { IsRunning: true })
            return;
        cRRemovingStackers = StartRoutine(Removing());
    }

    /// <summary>True while either pile holds a stacker.</summary>
    public bool IsRemovableStacker() => StackerCount > 0;

    /// <summary>Puts away every carried stacker; the turns keep their values.</summary>
    public void DisableAllStackers()
    {
        foreach (var s in listStackerOfFirstContainer)
            s.Object.SetActive(false);
        foreach (var s in listStackerOfSecondContainer)
            s.Object.SetActive(false);
        listStackerOfFirstContainer.Clear();
        listStackerOfSecondContainer.Clear();
    }

    private IEnumerator Removing()
    {
        List<StackerController>? pile = null;
        var one = listStackerOfFirstContainer;
        var two = listStackerOfSecondContainer;
        if (one.Count > 0 && two.Count > 0)
        {
            removeStackerTurn = -removeStackerTurn;
            pile = removeStackerTurn < 0 ? two : one;
        }
        else if (one.Count > 0)
            pile = one;
        else if (two.Count > 0)
            pile = two;
        if (pile is not null)
        {
            pile[^1].Object.SetActive(false);
            pile.RemoveAt(pile.Count - 1);
        }
        yield return null;
        cRRemovingStackers = null;
    }
}
