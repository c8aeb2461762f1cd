using Rampline.Engine.Animation;
using Rampline.Engine.Audio;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Modes.Start;

/// <summary>
/// The intro rig: holds the player cars in a short film, wheels slack, then shows the start texts, plays its sting
/// and lets the cars drop onto the track. Owns its own start flag, which the older arcade car reads.
/// </summary>
public sealed partial class startAnimCtrl : Component
{
    /// <summary>The intro is over and the cars are free; not the race's own running flag.</summary>
    public static bool startGame;

    /// <summary>The film the rig plays; the release follows its end.</summary>
    public Animator? animator;

    /// <summary>The sting played as the start texts show.</summary>
    public AudioSource? audioSource;

    /// <summary>The intro's own camera, switched off at the release.</summary>
    public SceneObject? animCam;

    /// <summary>The race interface "Canvas1" and the start texts "startCanvas".</summary>
    public SceneObject? canvas1,
        goCanvas;

    /// <summary>The player cars (tagged "Player"), and the wheels of the first and the second.</summary>
    public List<SceneObject> players = [];
    public List<Wheel> wheels1p = [],
        wheels2p = [];

    /// <summary>The suspension travel each player car's wheels get back at the release.</summary>
    public float WhellInitSupansiyonDistance_one,
        WhellInitSupansiyonDistance_two;

    /// <summary>The end of the film has been seen.</summary>
    public bool doOnce;

    /// <summary>Frame-times between the end of the film and the release.</summary>
    public float lastStepdECAY = 50f;

    /// <summary>How far into its pass the film must be before the cars go.</summary>
    private const float EndOfFilm = 0.98f;

    private static bool OlderTwoPlayers => PrefKeys.Multi.Value == 2;

    protected override void OnStart()
    {
        startGame = false;
        canvas1 = SceneObject.Find("Canvas1");
        // The race set-up hides the start canvas before this runs, and look-ups see active objects only.
        goCanvas = gameManager.Static?.startCavcasText ?? SceneObject.Find("startCanvas");
        goCanvas?.SetActive(false);
        if (canvas1?.GetComponent<Canvas>() is { } canvas)
            canvas.Enabled = false;
        players = SceneObject.FindAllWithTag("Player");
        wheels1p = Wheels(players.ElementAtOrDefault(0));
        WhellInitSupansiyonDistance_one = Slacken(wheels1p);
        if (OlderTwoPlayers)
        {
            wheels2p = Wheels(players.ElementAtOrDefault(1));
            WhellInitSupansiyonDistance_two = Slacken(wheels2p);
        }
        foreach (var player in players)
            player.Transform.SetParent(Transform);
    }

    protected override void OnFrame()
    {
        if (doOnce || animator is null || !FilmEnded(animator.GetCurrentState()))
            return;
        doOnce = true;
        goCanvas?.SetActive(true);
        audioSource?.Play();
        Invoke(Release, lastStepdECAY * Clock.FrameDelta);
    }

    /// <summary>
    /// The film is at its end: 98 % into a pass of a looping film, or of a film that plays once (its time stops at
    /// the end of the pass rather than wrapping, so it would otherwise never be seen there).
    /// </summary>
    private static bool FilmEnded(AnimatorStateInfo state) =>
        state.Length > 0f
        && (state.Loop ? state.NormalizedTime % 1f : MathF.Min(state.NormalizedTime, 1f)) >= EndOfFilm;

    private static List<Wheel> Wheels(SceneObject? car) =>
        car is null ? [] : car.GetComponentsInChildren<Wheel>(includeInactive: true);

    /// <summary>Records the wheels' travel (the last wheel's) and sets it to nothing while the film holds the car.</summary>
    private static float Slacken(List<Wheel> wheels)
    {
        var travel = 0f;
        foreach (var wheel in wheels)
        {
            travel = wheel.SuspensionDistance;
            wheel.SuspensionDistance = 0f;
        }
        return travel;
    }
}
