using System.Numerics;
using SkiaSharp;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

/// <summary>
/// A head in three-quarter view. The crown is at -27, the eyes at -12 and the chin at 3; the middle of the face is at X = 8.
/// </summary>
internal sealed record Face(SKColor Skin, SKColor Brows, SKColor Iris, Mouth Mouth)
{
    /// <summary>Hair pulled tight over the skull, clear of the brow and the ear.</summary>
    public static readonly Curve SweptBackHair =
        "-8 -8!, -12 -15, -10 -25, 0 -29.4, 10 -27, 14 -20!, 8 -21.6, 1 -20.8, -2 -16, -2.6 -9!, -4.4 -14.6!, -7.6 -14";

    private const float EyeLine = -12;

    /// <summary>0 tapers to a point, 1 is square and 2 is all jowls.</summary>
    public float Jaw { get; init; } = 0.7f;

    /// <summary>How far the inner ends of the brows are pulled down. Below 0 they lift.</summary>
    public float Frown { get; init; } = 1;

    public float BrowWeight { get; init; } = 2;

    /// <summary>How wide the eyes are open.</summary>
    public float Eyes { get; init; } = 1;

    public float Nose { get; init; } = 1;

    /// <summary>Painted lips, which come with long lashes.</summary>
    public SKColor? Lips { get; init; }

    public bool Lined { get; init; }

    /// <summary>Adds head and features, and returns the head for masks and paint, which then lie under the features.</summary>
    public Shape AddTo(Outfit outfit)
    {
        Shape head = outfit.Add(Layer.Head, Skull(), Skin).Finished(Finish.Soft);
        if (Lips is null)
        {
            head.Shade("-12 -16!, -3 -17!, -2.6 -10, -0.6 -5.6, 1.6 -3.6!, 0.6 -0.6, 3 6!, -12 2!")
                .Shade("0 -14.6!, 8 -14!, 7.6 -10.4!, 6 -12.6, 0 -12.6!");
        }

        head.Sheen(Curve.Of("2 -8.6, 4 -8.8, 6 -8; 8.8 -12, 9.2 -9.6, 10 -7.4").Brushed(1.3f));
        if (Lined)
        {
            Curve wrinkles =
                "6.4 -6.4, 4 -4.4, 2.8 -1.4; 0.6 -9.4, 3 -8.6, 5.4 -9.4; 2 -19.4, 7 -20, 11.6 -19.2; -1.8 -10.4, 0 -11.2";
            head.Line(wrinkles, 0.5f);
        }

        outfit.Add(Layer.Head, "-3.4 -12.4~, -5.6 -14.2, -7.6 -12.2, -6.6 -8, -4.4 -6.2, -3 -7.6~", Skin)
            .Line("-4.4 -11.8, -6 -12, -5 -8.6", 0.7f);
        AddFeatures(outfit);
        AddEyes(outfit);
        return head;
    }

    private Curve Skull() => Curve.Of(
        new(1, -27),
        new(9, -25),
        new(13, -19.5f),
        new(13.8f, -15),
        new(13.3f, -12),
        new(13.7f, -8.5f),
        new(11.8f + (Jaw * 1.3f), -3),
        new(9.6f + (Jaw * 2), 1.6f + (Jaw * 0.4f)),
        new(7.8f + (Jaw * 0.8f), 3.2f + (Jaw * 0.8f)),
        new(4.6f - Jaw, 2.4f + (Jaw * 1.4f)),
        new(-1.6f - (Jaw * 2.2f), -2.2f + (Jaw * 1.9f)),
        new(-5.4f - (Jaw * 0.6f), -6.4f),
        new(-9.5f, -10.5f),
        new(-11, -17),
        new(-7.5f, -24.5f));

    private void AddFeatures(Outfit outfit)
    {
        Curve Sized(Curve nose) => nose.At(8.4f, -6.4f, Nose);

        float inner = -15.6f + Frown;
        Curve brows = Curve.Of(new(7, inner), new(2.6f, -16.2f), new(-1, -15.6f - (Frown * 0.5f)))
            + Curve.Of(new(9.4f, inner), new(12, -16.1f), new(14.2f, -16 - (Frown * 0.5f)));
        Shape features = outfit.Add(Layer.Head, brows.Strip(BrowWeight, BrowWeight * 0.45f), Brows)
            .Finished(Finish.Bare)
            .Spot(Sized("0 -5!, 0.2 -1.4, 2 0.8!, -0.4 1.9, -2.4 0.8!, -1 -1.4"), Wine.WithAlpha(60))
            .Line(Sized("0.6 -4.6, 1.6 -2, 2.7 0!, 0.8 1.2; -1.9 0.3, -0.9 0.7, 0.1 1.1"), 0.75f);
        Mouth.PaintOn(features, Lips);
    }

    private void AddEyes(Outfit outfit)
    {
        float height = Lips is null ? Eyes : Eyes * 1.2f;

        Curve Opened(Curve eyes) => eyes.Map(point => new Vector2(point.X, EyeLine + (point.Y * height)));

        Curve lids = Lips is null
            ? "6.4 0.7, 4.6 -1.3, 2 -1.5, -0.4 -0.6; 9.4 0.7, 10.6 -1.2, 12.2 -1.4, 13.4 -0.7"
            : "6.4 0.7, 4.6 -1.3, 1.6 -1.3, -1.4 -1.7; 9.4 0.7, 10.6 -1.2, 12.6 -1.3, 14.8 -1.8";
        Curve whites =
            "6.1 0.8!, 4.4 -1.2, 2 -1.4, 0.2 -0.5!, 1.6 1.2, 4 1.4; 9.7 0.8!, 10.7 -1.1, 12.2 -1.2, 12.9 -0.5!, 12 1.2";
        outfit.Add(Layer.Head, Opened(whites), White)
            .Finished(Finish.Bare)
            .Moving(Sway.Blink(EyeLine + 0.6f))
            .Spot(Opened(Curve.Oval(4.1f, 0, 1.45f, 1.4f) + Curve.Oval(11.7f, 0, 1.05f, 1.3f)), Iris)
            .Spot(Opened(Curve.Oval(4.3f, -0.2f, 0.8f, 0.95f) + Curve.Oval(11.85f, -0.2f, 0.6f, 0.9f)), Ink)
            .Spot(Opened(lids).Brushed(Lips is null ? 0.95f : 1.25f) + Opened("0.4 0, 1.8 1.4, 4.6 1.6").Brushed(0.4f), Ink)
            .Spot(Opened(Curve.Oval(4.8f, -0.3f, 0.36f, 0.3f) + Curve.Oval(12.2f, -0.3f, 0.28f, 0.28f)), White);
    }
}
