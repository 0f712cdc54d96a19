using Vantora.Platform;

namespace Vantora.Art;

/// <summary>One stretch of a ringside board. Its ends match, so that it can repeat.</summary>
public sealed record Hoarding : Picture
{
    protected internal override void Paint(Painter painter, Rect bounds)
    {
        // The clear margin smooths the long edges when the board is seen at a slant.
        Rect board = bounds.Inset(0, 2);
        painter.Box(board, Theme.Hot);
        painter.Box(board.Inset(0, 2), Theme.Ground);

        Rect words = board with { Width = board.Width - board.Height };
        Rect gap = board with { X = words.Right, Width = board.Height };
        painter.Text("Vantora", words, Theme.Subheading.Sized(board.Height * 0.78f).Centred);
        painter.Picture(Icon.Sparkle.In(Theme.Cool), gap.Inset(board.Height / 5));
    }
}
