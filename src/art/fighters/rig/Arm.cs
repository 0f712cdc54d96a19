namespace Vantora.Art.Fighters;

/// <summary>The angles of an arm against the picture, in degrees.</summary>
/// <param name="Upper">0 hangs down, 90 points forward, 180 up and -90 back.</param>
/// <param name="Fore">Measured like the upper arm.</param>
/// <param name="Gear">How what the hand holds is turned: 0 is upright and 90 points forward.</param>
internal readonly record struct Arm(float Upper, float Fore, float Gear = 0)
{
    public static Arm Lerp(Arm from, Arm to, float t) =>
        new(float.Lerp(from.Upper, to.Upper, t), float.Lerp(from.Fore, to.Fore, t), float.Lerp(from.Gear, to.Gear, t));

    /// <summary>Bends the arm further, and with it what it holds.</summary>
    public Arm Raised(float degrees) => new(Upper + degrees, Fore + (degrees * 1.5f), Gear - (degrees * 0.6f));
}
