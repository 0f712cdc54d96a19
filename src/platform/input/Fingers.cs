using System.Numerics;

namespace Vantora.Platform;

/// <summary>Tracks the fingers on a touch screen. Without any, the mouse wheel plays a pinch.</summary>
internal sealed class Fingers
{
    private const float SpreadPerNotch = 40;
    private const float WidestSpread = 4 * SpreadPerNotch;
    private const float PlaySeconds = 0.1f;
    private static readonly Vector2 HalfSpan = new(100, 0);

    private readonly List<long> ids = [];
    private readonly List<Touch> real = [];
    private readonly List<Touch> played = [];
    private float spreadToPlay;
    private float secondsToPlay;
    private bool playsThree;

    public IReadOnlyList<Touch> Touches => real.Count > 0 ? real : played;

    public void BeginFrame(Vector2 pointer, float seconds)
    {
        for (int i = 0; i < real.Count; i++)
        {
            real[i] = real[i] with { Delta = Vector2.Zero };
        }

        PlayWheel(pointer, seconds);
    }

    /// <summary>Adds to a pinch that goes the same way with the same fingers, and replaces any other.</summary>
    public void Turn(InputEvent.WheelTurned wheel)
    {
        float kept = wheel.WithShift == playsThree && wheel.Notches * spreadToPlay >= 0 ? spreadToPlay : 0;
        spreadToPlay = Math.Clamp(kept + (wheel.Notches * SpreadPerNotch), -WidestSpread, WidestSpread);
        secondsToPlay = PlaySeconds;
        playsThree = wheel.WithShift;
    }

    public void StopWheel()
    {
        spreadToPlay = 0;
        played.Clear();
    }

    public void Take(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.FingerMoved moved when ids.IndexOf(moved.Finger) is >= 0 and int i:
                real[i] = new Touch(moved.Position, real[i].Delta + moved.Position - real[i].Position);
                break;
            case InputEvent.FingerMoved moved:
                ids.Add(moved.Finger);
                real.Add(new Touch(moved.Position, Vector2.Zero));
                break;
            case InputEvent.FingerLifted lifted when ids.IndexOf(lifted.Finger) is >= 0 and int i:
                ids.RemoveAt(i);
                real.RemoveAt(i);
                break;
        }
    }

    // Turning the wheel away spreads the outer fingers. The spread is played evenly over a moment, as a hand would move.
    private void PlayWheel(Vector2 pointer, float seconds)
    {
        played.Clear();
        if (spreadToPlay == 0)
        {
            return;
        }

        float spread = seconds < secondsToPlay ? spreadToPlay * seconds / secondsToPlay : spreadToPlay;
        spreadToPlay -= spread;
        secondsToPlay -= seconds;
        var outwards = new Vector2(spread / 2, 0);
        played.Add(new Touch(pointer - HalfSpan, -outwards));
        if (playsThree)
        {
            played.Add(new Touch(pointer, Vector2.Zero));
        }

        played.Add(new Touch(pointer + HalfSpan, outwards));
    }
}
