using System.Numerics;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>Draws the objects below its own as a camera sees them: solids and surfaces, then particles, then labels.</summary>
public sealed class WorldVisual(Camera camera) : Visual
{
    private readonly List<(float Distance, Component Thing)> standing = [];
    private readonly List<ParticleLook> looks = [];
    private readonly List<WorldLabel> labels = [];

    /// <summary>Solids need one for their light. Without it, what lies beneath the visual shows through.</summary>
    public Landscape? Landscape { get; init; }

    /// <summary>Draws the objects of the whole scene instead, wherever they are in its tree.</summary>
    public bool ShowsWholeScene { get; init; }

    public override void Draw(Painter painter)
    {
        Projection view = camera.Projection;
        standing.Clear();
        looks.Clear();
        labels.Clear();
        Collect(ShowsWholeScene ? Owner.Scene.Root : Owner, view);

        painter.Canvas.Save();
        painter.Canvas.ClipRect(camera.Owner.Bounds.ToSkia());
        PixelCanvas pixels = painter.Pixels;
        if (Landscape is not null)
        {
            DrawOutdoors(painter, pixels, view, Landscape);
        }

        foreach (ParticleLook look in looks)
        {
            look.Draw(pixels, view);
        }

        foreach (WorldLabel label in labels)
        {
            DrawLabel(painter, view.ToLayout(label.Transform.Position), label);
        }

        painter.Canvas.Restore();
    }

    private static void DrawLabel(Painter painter, Vector2 centre, WorldLabel label)
    {
        TextStyle style = Theme.Subheading.Sized(label.Size).Centred;
        float width = painter.Measure(label.Text, style) + label.Size;
        Rect plate = new Rect(centre.X, centre.Y, 0, 0).Centred(width, label.Size * 1.4f);
        painter.Slant(plate, Theme.Ink.Faded(0.7f));
        painter.Text(label.Text, plate, style);
    }

    private void Collect(SceneObject parent, in Projection view)
    {
        foreach (SceneObject child in parent.Children)
        {
            if (!child.IsShown)
            {
                continue;
            }

            foreach (Component component in child.Components)
            {
                switch (component)
                {
                    case ParticleLook look:
                        looks.Add(look);
                        break;
                    case WorldLabel label:
                        labels.Add(label);
                        break;
                    case Solid or Texture:
                        standing.Add((Vector3.Distance(view.Eye, child.Transform.Position), component));
                        break;
                }
            }

            Collect(child, view);
        }
    }

    private void DrawOutdoors(Painter painter, in PixelCanvas pixels, in Projection view, Landscape landscape)
    {
        Daylight daylight = landscape.Daylight;
        Landscape.DrawSkyAndGround(pixels, view, daylight);

        // Shadows are opaque, so that overlapping ones don't add up; the mat is see-through and goes over them.
        foreach ((_, Component thing) in standing)
        {
            (thing as Solid)?.DrawShadow(pixels, view, daylight);
        }

        landscape.DrawMat(pixels, view);
        standing.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach ((_, Component thing) in standing)
        {
            (thing as Solid)?.Draw(pixels, view, daylight);
            (thing as Texture)?.Draw(painter, view);
        }
    }
}
