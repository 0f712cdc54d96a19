using System.Numerics;

/// <summary>Keeps giving the body of its object a new random velocity.</summary>
public sealed class moveRandom : Component
{
    public float speed = 1;

    /// <summary>How long a velocity is kept, in frame times rather than seconds.</summary>
    public float timeUpdate = 2;
    private Body rb = null!;
    private float step;

    protected override void OnSceneStart() => rb = Owner.Find<Body>()!;

    protected override void OnLateFrame()
    {
        step += Clock.FrameTime;
        if (step > timeUpdate * Clock.FrameTime)
        {
            Random random = Engine.Random;
            rb.Velocity = new Vector3(random.Within(speed), random.Within(speed), random.Within(speed));
            step = 0;
        }
    }

    protected override void OnDisabled() => rb.Velocity = Vector3.Zero;
}
