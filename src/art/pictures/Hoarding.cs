using Vantora.Platform;

namespace Vantora.Art;

/// <summary>One stretch of a ringside board. Its ends match, so that it can repeat.</summary>
public sealed record Hoarding : Picture
{
    public override bool IsOpaque => true;

    protected internal override void Paint(Painter painter, Rect bounds)
    {
        painter.Box(bounds, Theme.Ground);
        painter.Box(bounds.Row(0, 2), Theme.Hot);
        painter.Box(bounds.Row(bounds.Height - 2, 2), Theme.Hot);
        float side = bounds.Height * 0.55f;
        painter.Text("Vantora", bounds with { Width = bounds.Width - bounds.Height }, Theme.Subheading.Sized(bounds.Height * 0.72f).Centred);
        painter.Picture(Icon.Sparkle.In(Theme.Cool), bounds.At(bounds.Width - bounds.Height, 0, bounds.Height, bounds.Height).Centred(side, side));
    }
}
