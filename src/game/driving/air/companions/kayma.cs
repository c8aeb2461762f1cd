using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Air.Companions;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>A wheel's skid sound: made from its template while the tyre slides sideways, removed when it grips again.</summary>
public sealed class kayma : Component
#pragma warning restore CS8981
{
    /// <summary>Sideways slip above which the skid sound starts.</summary>
    public const float StartSlip = 0.18f;

    /// <summary>Sideways slip below which it stops.</summary>
    public const float StopSlip = 0.01f;

    /// <summary>Seconds of sliding of the rear-left, rear-right, front-left and front-right wheel; nothing reads them.</summary>
    public static float bir,
        iki,
        üc,
        dört;

    /// <summary>The wheel on the same object.</summary>
    public Wheel? CorrespondingCollider;

    /// <summary>Template of the skid sound object.</summary>
    public SceneObject? frenSes;

    /// <summary>A skid sound object exists.</summary>
    public bool over;

    public SceneObject? g;

    protected override void OnStart()
    {
        bir = iki = üc = dört = 0f;
        CorrespondingCollider ??= GetComponent<Wheel>();
    }

    protected override void OnFrame()
    {
        if (CorrespondingCollider is null)
            return;
        var slip = CorrespondingCollider.GetGroundHit(out var hit) ? Math.Abs(hit.SidewaysSlip) : 0f;
        if (slip > StartSlip)
        {
            if (!over && frenSes is not null)
            {
                g = SceneObject.Instantiate(frenSes);
                g.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
                over = true;
            }
            AddSlipTime(Clock.DeltaTime);
        }
        else if (slip < StopSlip && over)
        {
            SceneObject.Destroy(g);
            g = null;
            over = false;
        }
    }

    private void AddSlipTime(float dt)
    {
        switch (Name)
        {
            case "RL.Col":
                bir += dt;
                break;
            case "RR.Col":
                iki += dt;
                break;
            case "FL.Col":
                üc += dt;
                break;
            case "fr.Col":
                dört += dt;
                break;
        }
    }
}
