/*
 * Turns the engine's current state into one frame on a canvas of any pixel size. Draw fits the
 * layout into the window, gathers visuals from the scene's tree and then the overlay's, draws them
 * in that order through one painter, and lays the fade on top. The list is refilled for every
 * frame, while the last scene and its opening time carry over between frames to time the fade.
 */
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>Draws the scene and the overlay of a running game into a window of any size.</summary>
public sealed class Renderer : IDisposable
{
    private const double FadeSeconds = 0.22;

    private readonly Painter painter = new();
    private readonly List<Visual> visuals = [];
    private Scene? lastScene;
    private double sceneOpenedAt;

    public void Draw(Engine engine, SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        var viewport = Viewport.Fit(pixelWidth, pixelHeight);
        // Whole pixels, so that the cleared surround, the clip and the translation share the same
        // edges. It is used before the canvas is scaled.
        var picture = SKRectI.Create(
            (int)viewport.Origin.X,
            (int)viewport.Origin.Y,
            (int)MathF.Round(Layout.Width * viewport.Scale),
            (int)MathF.Round(Layout.Height * viewport.Scale));
        ClearAround(canvas, picture);

        canvas.Save();
        canvas.ClipRect(picture);
        canvas.Translate(picture.Left, picture.Top);
        canvas.Scale(viewport.Scale);
        painter.Begin(canvas, viewport.Scale);

        // The overlay is gathered second so that it lies on top; a covering visual in it drops the
        // scene's visuals too.
        visuals.Clear();
        Collect(engine.Scene.Root);
        Collect(engine.Overlay.Root);
        foreach (Visual visual in visuals)
        {
            visual.Draw(painter);
        }

        FadeIn(engine);
        canvas.Restore();
    }

    public void Dispose() => painter.Dispose();

    private static void ClearAround(SKCanvas canvas, SKRectI picture)
    {
        canvas.Save();
        canvas.ClipRect(picture, SKClipOperation.Difference);
        canvas.Clear(Theme.Ink);
        canvas.Restore();
    }

    private void Collect(SceneObject sceneObject)
    {
        if (!sceneObject.IsShown)
        {
            return;
        }

        foreach (Component component in sceneObject.Components)
        {
            if (component is Visual visual)
            {
                if (visual.CoversScreen)
                {
                    // Whatever was gathered earlier lies beneath. Of A, B and C, where B covers
                    // the screen, B and C remain.
                    visuals.Clear();
                }

                visuals.Add(visual);
            }
        }

        foreach (SceneObject child in sceneObject.Children)
        {
            Collect(child);
        }
    }

    // A scene's first picture is fully dark, which also hides the state it has before its scene starts have run.
    private void FadeIn(Engine engine)
    {
        // The field is null before the first frame, so the first scene fades in too. After 0.11
        // seconds the darkness is 0.5.
        if (engine.Scene != lastScene)
        {
            lastScene = engine.Scene;
            sceneOpenedAt = engine.Clock.RealTime;
        }

        double darkness = 1 - ((engine.Clock.RealTime - sceneOpenedAt) / FadeSeconds);
        if (darkness > 0)
        {
            painter.Box(Layout.Screen, Theme.Ink.Faded((float)darkness));
        }
    }
}
