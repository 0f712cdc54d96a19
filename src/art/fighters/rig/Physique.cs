using System.Numerics;

namespace Vantora.Art.Fighters;

/// <summary>
/// A fighter's build, as multiples of the standard body. Every body part and garment is drawn for that body and
/// stretched to fit by <see cref="Fit"/>.
/// </summary>
internal sealed record Physique
{
    public static readonly Physique Man = new();

    public static readonly Physique Woman = new()
    {
        Size = 0.97f,
        Head = 1.06f,
        Shoulders = 0.76f,
        Waist = 0.72f,
        Hips = 1,
        Bust = 4,
        Trunk = 0.92f,
        Arms = 0.76f,
        Legs = 0.98f,
        LegLength = 1.05f,
        Hands = 0.88f,
        Muscle = 0.55f,
    };

    public float Size { get; init; } = 1;

    public float Head { get; init; } = 1.08f;

    public float Shoulders { get; init; } = 1.05f;

    public float Waist { get; init; } = 1;

    public float Hips { get; init; } = 1;

    /// <summary>How far the bust stands out, in units of length.</summary>
    public float Bust { get; init; }

    /// <summary>The length from waist to neck.</summary>
    public float Trunk { get; init; } = 1;

    public float Arms { get; init; } = 1.08f;

    public float ArmLength { get; init; } = 1;

    public float Legs { get; init; } = 1.06f;

    public float LegLength { get; init; } = 1;

    /// <summary>The size of both hands and feet.</summary>
    public float Hands { get; init; } = 1.12f;

    /// <summary>How strongly the limbs bulge: 0 is an even taper.</summary>
    public float Muscle { get; init; } = 1;

    public Vector2 Fit(Layer layer, Vector2 point) => layer switch
    {
        Layer.Chest or Layer.Coat => FitChest(point),
        Layer.Hips or Layer.Tails => point * new Vector2(float.Lerp(Waist, Hips, Ease.Smooth(point.Y / 14)), 1),
        Layer.Head or Layer.BackHair => point * Head,
        _ when (Layer.UpperArms | Layer.Forearms).Includes(layer) => point * new Vector2(Arms, ArmLength),
        _ when (Layer.Thighs | Layer.Shins).Includes(layer) => point * new Vector2(Legs, LegLength),
        _ when (Layer.Hands | Layer.Feet).Includes(layer) => point * Hands,
        _ => point,
    };

    private Vector2 FitChest(Vector2 point)
    {
        float width = float.Lerp(Waist, Shoulders, Ease.Smooth((-point.Y - 4) / 32));
        float bust = Bust * Ease.Smooth(1 - (Math.Abs(point.Y + 28) / 12)) * Ease.Smooth((point.X + 4) / 22);
        return new Vector2((point.X * width) + bust, point.Y * Trunk);
    }
}
