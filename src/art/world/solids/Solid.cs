using System.Numerics;
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A flat-shaded shape around its object, lit by the <see cref="Landscape"/> that it stands in.</summary>
public sealed class Solid(Mesh mesh, Vector3 size, SKColor colour) : Component
{
    /// <summary>Keeps its colour by night as by day.</summary>
    public bool Shines { get; init; }

    /// <summary>Too far off to cast a shadow, and partly lost in the haze.</summary>
    public bool IsDistant { get; init; }

    private Matrix4x4 ToWorld => Matrix4x4.CreateScale(size) * Transform.Matrix;

    internal void Draw(in PixelCanvas canvas, in Projection view, in Daylight daylight)
    {
        Matrix4x4 toWorld = ToWorld;
        foreach (Vector3[] face in mesh.Faces)
        {
            var normal = Vector3.Normalize(Vector3.Cross(
                Vector3.TransformNormal(face[2] - face[0], toWorld), Vector3.TransformNormal(face[3] - face[1], toWorld)));
            Vector3 lit = colour.ToVector() * (Shines ? new Vector3(0.9f + (0.1f * normal.Y)) : daylight.On(normal));
            canvas.FillFace(view, face, toWorld, IsDistant ? Vector3.Lerp(lit, daylight.Horizon, 0.3f) : lit);
        }

        if (Shines)
        {
            Vector3 centre = toWorld.Translation;
            var halo = new Vector2(size.Length() * view.ZoomAt(centre));
            SpriteBrush.Add(canvas, Sprite.Glow, view.ToLayout(centre), Vector2.UnitX, halo, colour.ToVector() * 0.4f);
        }
    }

    internal void DrawShadow(in PixelCanvas canvas, in Projection view, in Daylight daylight)
    {
        if (IsDistant)
        {
            return;
        }

        Matrix4x4 toGround = ToWorld * daylight.OntoGround;
        foreach (Vector3[] face in mesh.Faces)
        {
            canvas.FillFace(view, face, toGround, daylight.ShadedGround);
        }
    }
}
